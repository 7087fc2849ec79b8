using System.Text.Json;

namespace Quorvel.Foundation.Data;

/// <summary>
/// JSON that was read whole, but whose record the game cannot use: a member is missing, or names nothing that the game
/// knows. A file gives way for it as for any JSON that cannot be read; a remote value tells it as a value that failed
/// its validation.
/// </summary>
public sealed class InvalidRecordException(string message) : JsonException(message);
