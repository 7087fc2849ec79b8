/*
 * Compares the game's own reading of Ogg Vorbis files with NVorbis as the reference.
 * SoundFile.Open reads the facts about a file, Decode yields a short sound in pieces, and
 * StreamedFrames reads music block by block; the tests run them over the shipped audio and check
 * samples, lengths and memory use.
 */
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
            // The counter covers this thread alone, and is read again before the reference decoder
            // is made so that its cost is left out.
            var before = GC.GetAllocatedBytesForCurrentThread();
            var file = SoundFile.Open(path, out var fault);
            mostAllocated = Math.Max(mostAllocated, GC.GetAllocatedBytesForCurrentThread() - before);
            Assert.Null(fault);

            using var decoder = new VorbisReader(path);
            // A file without the loop tags plays from frame 0 to its end. With a start but no
            // length, the loop runs from the start to the end: 1,000 of 10,000 frames leaves
            // 9,000.
            var first = long.TryParse(decoder.Tags.GetTagSingle(SoundFile.LoopStartTag), out var start) ? start : 0;
            var frames = long.TryParse(decoder.Tags.GetTagSingle(SoundFile.LoopLengthTag), out var length)
                ? length
                : decoder.TotalSamples - first;
            Assert.Equal(new SoundFile(path, decoder.SampleRate, decoder.Channels, frames, first), file);
        }
        // An empty folder would let the loop above pass without checking anything.
        Assert.NotEmpty(paths);
        // Setting up a decoder costs megabytes a file, too much to spend when a clip is first played.
        Assert.InRange(mostAllocated, 0, 256 << 10);
    }

    [Fact]
    public void A_short_sound_is_decoded_as_the_decoder_reads_it_in_pieces_that_are_no_large_objects()
    {
        // From 85,000 bytes, its header included, an array is a large object, and large objects bring full collections.
        const int LargestPieceBytes = 85_000 - 64;
        var paths = Directory.GetFiles(ContentFolder.PathOf("audio/effects"), "*.ogg");
        foreach (var path in paths)
        {
            var file = SoundFile.Open(path)!;
            var sound = file.Decode();
            Assert.Null(sound.Fault);

            using var decoder = new VorbisReader(path);
            var whole = new float[file.Frames * file.Channels];
            var read = 0;
            // ReadSamples may return fewer samples than asked, so it is called until the array is
            // full or it returns 0.
            while (read < whole.Length && decoder.ReadSamples(whole, read, whole.Length - read) is > 0 and var count)
                read += count;
            Assert.Equal(whole, sound.ToArray());
            Assert.All(sound.Pieces, piece => Assert.InRange(piece.Length * sizeof(float), 1, LargestPieceBytes));
        }
        // At least one effect must exceed a piece, 84,936 bytes or 21,234 samples, or the limit
        // would hold without any splitting.
        Assert.Contains(paths, path =>
            SoundFile.Open(path) is { } file && file.Frames * file.Channels * sizeof(float) > LargestPieceBytes
        );
    }

    [Theory]
    [MemberData(nameof(Music))]
    public void Shipped_music_decodes_to_the_end_of_its_loop_as_its_pages_say(string key)
    {
        var file = new AudioClip(key).File!;
        // Without looping the stream ends, so the count of samples read can be held against the
        // file's stated length.
        using var frames = new StreamedFrames(file, loops: false);

        var read = 0L;
        var block = new float[1 << 16];
        while (frames.Read(block) is > 0 and var count)
            read += count;

        // Were the pages' count of frames off, every player's game would log the music as cut short.
        Assert.Equal((file.Frames * file.Channels, null), (read, frames.Fault));
    }

    /// <summary>
    /// Turns each path into the key that AudioClip takes, such as music/bonus, so new music is
    /// tested without being listed here.
    /// </summary>
    public static TheoryData<string> Music =>
        [
            .. Directory
                .GetFiles(ContentFolder.PathOf("audio/music"), "*.ogg")
                .Select(path => $"music/{Path.GetFileNameWithoutExtension(path)}"),
        ];

    [Fact]
    public void A_file_that_is_not_ogg_vorbis_is_no_sound()
    {
        // This creates the file on disk, so it is deleted even when the assertion fails.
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
