using Quorvel.Platform.Storage;

namespace Quorvel.Platform.Remote;

/// <summary>
/// Files of remote values, each read once. A file that can be read only once, such as a pipe on the command line,
/// then serves every app of the run alike, and all of them see the same values.
/// </summary>
public sealed class RemoteFiles
{
    private RemoteFiles(IReadOnlyList<RemoteFile> files) => Files = files;

    /// <summary>None at all.</summary>
    public static RemoteFiles None { get; } = new([]);

    internal IReadOnlyList<RemoteFile> Files { get; }

    /// <summary>Reads each file now. One that cannot be read is reported by the app that uses it, as one that cannot be parsed is.</summary>
    public static RemoteFiles Read(IEnumerable<string> paths) => new([.. paths.Select(RemoteFile.Read)]);

    /// <summary>These files, with <paramref name="over"/> laid over them.</summary>
    public RemoteFiles Then(RemoteFiles over) => new([.. Files, .. over.Files]);
}

/// <summary>The text of a file of remote values as it was last read, or why it could not be read.</summary>
internal sealed record RemoteFile(string Path, string? Text, string? Error, DateTime WrittenAt)
{
    public static RemoteFile Read(string path)
    {
        var writtenAt = File.GetLastWriteTimeUtc(path);
        try
        {
            return new RemoteFile(path, File.ReadAllText(path), null, writtenAt);
        }
        catch (Exception exception) when (exception.IsFileFailure)
        {
            return new RemoteFile(path, null, exception.Message, writtenAt);
        }
    }

    /// <summary>
    /// The file read again if it was written since: an edit is seen at the next fetch, while a pipe, which nobody
    /// writes again, is never read twice.
    /// </summary>
    public RemoteFile Refreshed() => File.GetLastWriteTimeUtc(Path) == WrittenAt ? this : Read(Path);
}
