namespace Quorvel.Foundation.Data;

/// <summary>
/// The fault of a file that does not hold what it should, or is not there. Its message names the file and the fault,
/// which is all that anyone can act on: the code that found it did nothing wrong, and its stack is no help.
/// </summary>
public static class DamagedFile
{
    private const string FileKey = "DamagedFile";

    /// <summary>A fault that knows its file, for whoever has to say which one it was.</summary>
    public static InvalidDataException Fault(string fileName, string message, Exception? inner = null) =>
        new(message, inner) { Data = { [FileKey] = fileName } };

    /// <summary>The file at fault, or null when the failure is not that of a file.</summary>
    public static string? Of(Exception exception) =>
        exception switch
        {
            InvalidDataException when exception.Data[FileKey] is string fileName => fileName,
            FileNotFoundException { FileName: { } fileName } => fileName,
            _ => null,
        };
}
