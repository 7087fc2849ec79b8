namespace Quorvel.Platform;

/// <summary>
/// A service that reaches nothing outside the process but the folder that it was given: no network, no other program,
/// nobody who would hear of its requests. An app that nobody sees is given only these.
/// </summary>
public interface IStaysInProcess;
