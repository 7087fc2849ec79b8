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
    private long _most;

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
        _process.Refresh();
        lock (_read)
            _most = Math.Max(_most, Own());
        return
        [
            new($"Peak resident memory {when}", _process.PeakWorkingSet64 / 1e6, "MB"),
            new(
                $"The most without mapped files, read every {ReadEvery.TotalMilliseconds} ms",
                _most / 1e6,
                "MB",
                AtMost: 300
            ),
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
                _most = Math.Max(_most, Own());
            Thread.Sleep(ReadEvery);
        }
    }

    /// <summary>What is resident and backed by no file: the process's own and its shared memory. It makes no garbage.</summary>
    private long Own()
    {
        if (_status is null)
        {
            _process.Refresh();
            return _process.WorkingSet64;
        }
        try
        {
            var status = _read.AsSpan(0, RandomAccess.Read(_status, _read, 0));
            return 1024 * (KilobytesAfter(status, Anonymous) + KilobytesAfter(status, Shared));
        }
        catch (IOException)
        {
            // The process has ended.
            return 0;
        }
    }

    private static long KilobytesAfter(ReadOnlySpan<byte> status, ReadOnlySpan<byte> key)
    {
        var at = status.IndexOf(key);
        if (at < 0)
            return 0;
        var (value, index) = (0L, at + key.Length);
        for (; index < status.Length && status[index] is (byte)' ' or (byte)'\t'; index++) { }
        for (; index < status.Length && char.IsAsciiDigit((char)status[index]); index++)
            value = value * 10 + status[index] - '0';
        return value;
    }
}
