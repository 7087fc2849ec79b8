using System.Text;

namespace Quorvel.Platform.Storage;

/// <summary>A file of lines that starts anew when it is full, keeping the one before it as "NAME.1".</summary>
public sealed class BoundedLog(string path, long maxBytes = 1 << 20) : IDisposable
{
    private FileStream? _file;

    /// <summary>Writes a line through to the system, so that it outlives a crash. A line that the disk refuses is dropped.</summary>
    public void Append(string line)
    {
        try
        {
            var bytes = Encoding.UTF8.GetBytes(line + '\n');
            _file ??= Open();
            if (_file.Position + bytes.Length > maxBytes)
            {
                Dispose();
                File.Move(path, path + ".1", overwrite: true);
                _file = Open();
            }
            _file.Write(bytes);
        }
        catch (Exception exception) when (exception.IsFileFailure)
        {
            // There is nowhere left to report this, and a log is never worth stopping the game for.
        }
    }

    public void Dispose()
    {
        _file?.Dispose();
        _file = null;
    }

    private FileStream Open() => new(path, FileMode.Append, FileAccess.Write, FileShare.ReadWrite, bufferSize: 0);
}
