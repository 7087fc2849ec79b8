using NVorbis;
using Quorvel.Engine;
using Quorvel.Engine.Audio;

namespace Quorvel.Tests.Engine;

public sealed class SoundFileTests
{
    [Fact]
    public void Every_shipped_sound_reads_as_the_decoder_reads_it_at_a_small_cost()
    {
        var paths = Directory.GetFiles(ContentFolder.PathOf("audio"), "*.ogg", SearchOption.AllDirectories);
        long mostAllocated = 0;
        foreach (var path in paths)
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            var file = SoundFile.Open(path);
            mostAllocated = Math.Max(mostAllocated, GC.GetAllocatedBytesForCurrentThread() - before);

            using var decoder = new VorbisReader(path);
            var first = long.TryParse(decoder.Tags.GetTagSingle(SoundFile.LoopStartTag), out var start) ? start : 0;
            var frames = long.TryParse(decoder.Tags.GetTagSingle(SoundFile.LoopLengthTag), out var length)
                ? length
                : decoder.TotalSamples - first;
            Assert.Equal(new SoundFile(path, decoder.SampleRate, decoder.Channels, frames, first), file);
        }
        Assert.NotEmpty(paths);
        // Setting up a decoder costs megabytes a file, too much to spend when a clip is first played.
        Assert.InRange(mostAllocated, 0, 256 << 10);
    }

    [Fact]
    public void A_file_that_is_not_ogg_vorbis_is_no_sound()
    {
        var path = Path.GetTempFileName();
        try
        {
            File.WriteAllText(path, "RIFF and nothing more");
            Assert.Null(SoundFile.Open(path));
        }
        finally
        {
            File.Delete(path);
        }
    }
}
