namespace Quorvel.Platform.Storage;

/// <summary>The player's folder cannot be used, for a reason that the player should be told, with what to do.</summary>
public sealed class DataFolderException(string message, string advice, Exception cause) : Exception(message, cause)
{
    /// <summary>What the player can do about it: each reason has its own, since the wrong one costs their progress.</summary>
    public string Advice => advice;
}

/// <summary>Keeps other copies of the game out of the player's folder. The system lets go of it however we end.</summary>
public sealed class DataFolderLock : IDisposable, IStaysInProcess
{
    /// <summary>The file that a running game holds in its folder.</summary>
    public const string FileName = "game.lock";

    private readonly FileStream? _file;

    /// <summary>Makes the folder if need be, and claims it.</summary>
    /// <exception cref="DataFolderException">The folder cannot be made, or another copy holds it.</exception>
    public DataFolderLock(string directory)
    {
        var path = Path.Combine(directory, FileName);
        try
        {
            Directory.CreateDirectory(directory);
            _file = Open(path);
            if (!_file.CanSeek)
            {
                _file.Dispose();
                throw new DataFolderException(
                    $"Cannot lock the folder {directory}: {path} is not a file.",
                    "Move it away and start again.",
                    new IOException($"{path} cannot be locked.")
                );
            }
        }
        catch (IOException exception) when (File.Exists(path))
        {
            throw new DataFolderException(
                $"Another copy of the game is already running on {directory}.",
                "Switch to the game's window, which may be behind others or minimised, or close it and start again.",
                exception
            );
        }
        catch (Exception exception) when (exception.IsFileFailure)
        {
            if (!Directory.Exists(directory))
                throw new DataFolderException(
                    $"Cannot make the folder {directory}: {exception.Message}",
                    "Start the game with --data-dir and a folder that can be written to.",
                    exception
                );
            // Whatever stands there in the file's place, a second copy would pass it as easily as this one.
            if (Path.Exists(path))
                throw new DataFolderException(
                    $"Cannot lock the folder {directory}: {path} "
                        + (Directory.Exists(path) ? "is a folder." : $"cannot be opened: {exception.Message}"),
                    "Move it away and start again.",
                    exception
                );
            // A folder that takes no new file takes no save either, so it is safe to play on without the lock.
        }
    }

    /// <summary>
    /// Opens the lock for writing too where the disk allows it: opened for reading alone, a pipe made in the file's place
    /// would keep the game waiting for good for somebody to write into it.
    /// </summary>
    private static FileStream Open(string path)
    {
        try
        {
            return new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            return new FileStream(path, FileMode.OpenOrCreate, FileAccess.Read, FileShare.None);
        }
    }

    public void Dispose() => _file?.Dispose();
}
