using System.Diagnostics;
using System.Text;
using Microsoft.Win32.SafeHandles;

namespace Quorvel.Tools.Bench;

/// <summary>
/// Watches a process's resident memory for the most of it at any moment. The budget is for what the process keeps to
/// itself, its textures included. Libraries are shared with other programs and can be dropped by the system; those of
/// software GL alone are over 60 MB.
/// </summary>
internal sealed class PeakMemory : IDisposable
{
    /// <summary>Memory is taken and given back far more slowly than this.</summary>
    private static readonly TimeSpan ReadEvery = TimeSpan.FromMilliseconds(10);

    private static readonly byte[] Anonymous = Encoding.ASCII.GetBytes("RssAnon:");
    private static readonly byte[] Shared = Encoding.ASCII.GetBytes("RssShmem:");

    private readonly Process _process;
    private readonly SafeFileHandle? _status;
    private readonly byte[] _read = new byte[8192];
    private readonly Thread _reader;
    private volatile bool _isDone;
    private long? _most;

    /// <summary>Only Linux tells which memory is the process's own; elsewhere the libraries count against the budget.</summary>
    public PeakMemory(Process process)
    {
        _process = process;
        if (OperatingSystem.IsLinux())
            _status = File.OpenHandle($"/proc/{process.Id}/status");
        _reader = new Thread(Watch) { IsBackground = true, Name = "Memory watch" };
        _reader.Start();
    }

    public Measurement[] Measure(string when)
    {
        var name = $"The most without mapped files, read every {ReadEvery.TotalMilliseconds:0} ms";
        long? most;
        lock (_read)
        {
            Read();
            most = _most;
            _process.Refresh();
        }
        return
        [
            new($"Peak resident memory {when}", _process.PeakWorkingSet64 / 1e6, "MB"),
            most is { } bytes
                ? new(name, bytes / 1e6, "MB", AtMost: 300)
                : Measurement.Failed(name, "the process's memory could not be read"),
        ];
    }

    public void Dispose()
    {
        _isDone = true;
        _reader.Join();
        _status?.Dispose();
    }

    private void Watch()
    {
        while (!_isDone)
        {
            lock (_read)
                Read();
            Thread.Sleep(ReadEvery);
        }
    }

    private void Read()
    {
        if (OwnBytes() is { } bytes)
            _most = Math.Max(_most ?? 0, bytes);
    }

    /// <summary>
    /// What is resident and is not a mapped file: the process's own memory and its shared memory, which holds the
    /// textures of software GL. None when the process has ended or does not tell. It makes no garbage.
    /// </summary>
    private long? OwnBytes()
    {
        if (_status is null)
        {
            _process.Refresh();
            return _process.HasExited ? null : _process.WorkingSet64;
        }
        try
        {
            var status = _read.AsSpan(0, RandomAccess.Read(_status, _read, 0));
            return KilobytesAfter(status, Anonymous) is { } anonymous && KilobytesAfter(status, Shared) is { } shared
                ? 1024 * (anonymous + shared)
                : null;
        }
        catch (IOException)
        {
            return null;
        }
    }

    private static long? KilobytesAfter(ReadOnlySpan<byte> status, ReadOnlySpan<byte> key)
    {
        var at = status.IndexOf(key);
        if (at < 0)
            return null;
        var (value, index) = (0L, at + key.Length);
        for (; index < status.Length && status[index] is (byte)' ' or (byte)'\t'; index++) { }
        var first = index;
        for (; index < status.Length && char.IsAsciiDigit((char)status[index]); index++)
            value = value * 10 + status[index] - '0';
        return index > first ? value : null;
    }
}
