/*
 * Plays damaged sound files through the game and checks that each fault is reported once, in words
 * that name the file and place, while play goes on. DamagedOgg makes the broken copies, an
 * AudioSource plays them, and Hear steps the game and renders the mixing device in turn, so that
 * game time and sound advance together. The last tests skip the game and read a cut file and an
 * empty loop directly.
 */
using System.Globalization;
using System.Text.RegularExpressions;

namespace Quorvel.Tests.Engine;

public sealed class SoundFaultTests : IDisposable
{
    private const int Rate = 48_000;
    private const string Effect = "effects/board-appears";
    private const string Music = "music/bonus";

    private readonly DamagedOgg _files = new();
    private readonly Driver _driver = new();
    private readonly MixingDevice _mixing = new(Rate);

    /// <summary>
    /// Puts the mixer on the device that Hear renders from, before a test spawns a source.
    /// </summary>
    public SoundFaultTests() => _driver.App.Mixer.Device = _mixing;

    public void Dispose()
    {
        _driver.Dispose();
        _files.Dispose();
    }

    [Theory]
    [InlineData("setup", Effect, "cannot be decoded: ")]
    [InlineData("setup", Music, "cannot be decoded: ")]
    [InlineData("missing", Effect, "is missing")]
    [InlineData("not ogg", Effect, "cannot be read as Ogg Vorbis: ")]
    [InlineData("half", Effect, "is cut short at ")]
    [InlineData("half", Music, "is cut short at ")]
    [InlineData("half", "effects/piece-match", "is cut short at 0.00 s of its 0.34 s")]
    public void A_file_that_cannot_be_played_is_one_error_that_names_it_and_play_goes_on(
        string damage,
        string key,
        string fault
    )
    {
        // The key names the shipped file that is copied and damaged. "missing" copies nothing, and
        // "half" falls to the last case, which keeps the first half of the bytes.
        var clip = damage switch
        {
            "missing" => _files.Clip("missing"),
            "not ogg" => _files.Copy(key, _ => "RIFF and nothing more"u8.ToArray()),
            "setup" => _files.Copy(key, DamagedOgg.BreakSetup),
            _ => _files.Copy(key, bytes => bytes[..(bytes.Length / 2)]),
        };
        _driver.ExpectError(clip.Path);
        var source = new AudioSource { Clip = clip, Loops = key == Music }.Spawn();

        // Plays again after the fault is known: five attempts must still leave a single error in
        // the log.
        for (var play = 0; play < 5; play++)
        {
            if (source.Loops)
                source.Play();
            else
                source.PlayOneShot(clip);
            Hear(seconds: 0.5);
        }

        var error = Assert.Single(_driver.Logged, entry => entry.Type >= LogType.Error);
        Assert.StartsWith($"The sound file {clip.Path} {fault}", error.Message);
    }

    /// <param name="lost">Whether whole pages lose their capture pattern, rather than one page some of its bytes.</param>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Music_with_damaged_pages_plays_on_past_them_and_says_where_as_it_first_meets_them(bool lost)
    {
        const int FirstDamaged = 40;
        // Set inside the callback below, and read only after Copy has returned.
        var before = 0L;
        var clip = _files.Copy("music/celebration", bytes =>
        {
            // The page offsets are gathered before any byte is changed, since the damage may
            // overwrite the very patterns that mark the pages.
            var pages = DamagedOgg.Pages(bytes).ToList();
            // The granule position of the last page before the damage is the count of frames up to
            // its end; divided by the rate, it gives the time where the fault should be reported.
            before = DamagedOgg.Granule(bytes, pages[FirstDamaged - 1]);
            // The decoder skips a page whose capture pattern is lost or whose checksum fails, and reads on at the next.
            if (lost)
                foreach (var page in pages[FirstDamaged..(FirstDamaged + 20)])
                    bytes[page] = (byte)'X';
            else
                foreach (ref var value in bytes.AsSpan(pages[FirstDamaged] + 100, 256))
                    value = (byte)~value;
            return bytes;
        });
        _driver.ExpectError(clip.Path);
        new AudioSource { Clip = clip, Loops = true }
            .Spawn()
            .Play();
        var damagedAt = (double)before / Rate;

        // Half a second past the damage is enough for it to be met and logged, but well before the
        // loop comes round.
        Hear(damagedAt + 0.5);
        var error = Assert.Single(_driver.Logged, entry => entry.Type >= LogType.Error);
        // Two and a half more lengths take the loop over the damage again, and the log must still
        // hold one error.
        var heard = Hear(clip.Seconds * 2.5);

        Assert.Single(_driver.Logged, entry => entry.Type >= LogType.Error);
        var at = Regex.Match(
            error.Message,
            @" cannot be decoded at (\d+\.\d\d) s: \d+\.\d\d s of it are passed over\.$"
        );
        Assert.True(at.Success, error.Message);
        // The time is checked within 0.1 s, since the message rounds it and decoding need not
        // break exactly at a page's edge.
        Assert.InRange(
            double.Parse(at.Groups[1].Value, CultureInfo.InvariantCulture),
            damagedAt - 0.1,
            damagedAt + 0.1
        );
        // The last second is well into the third time round.
        Assert.Contains(heard[^(2 * Rate)..], sample => sample != 0);
    }

    [Fact]
    public void A_sound_cut_inside_its_audio_holds_what_comes_before_the_cut()
    {
        var bytes = File.ReadAllBytes(new AudioClip(Effect).Path);
        var last = DamagedOgg.Pages(bytes).Last();
        // Keeps 100 bytes of the last page, so the cut falls inside that page and the ones before
        // it are whole.
        var clip = _files.Copy(Effect, bytes => bytes[..(last + 100)]);

        var sound = clip.File!.Decode();

        // Up to the end of the last whole page, which is where the file is told to end.
        var whole = new AudioClip(Effect).File!.Decode().ToArray();
        var held = sound.ToArray();
        // The granule position counts frames, so it is multiplied by the channels to index the
        // interleaved samples.
        var beforeCut = (int)DamagedOgg.Granule(bytes, DamagedOgg.Pages(bytes).SkipLast(1).Last()) * sound.Channels;
        Assert.Equal(whole[..beforeCut], held);
        Assert.Matches(@"^is cut short at \d+\.\d\d s of its \d+\.\d\d s$", clip.Fault);
    }

    [Fact]
    public void A_loop_that_reads_nothing_from_its_start_gives_up_rather_than_go_round_for_ever()
    {
        using var frames = new EmptyLoop();

        Assert.Equal(0, frames.Read(new float[512]));
        // One rewind is allowed, as a loop may simply have reached its end. A second empty read
        // straight after it means there is nothing to play.
        Assert.Equal(1, frames.Rewinds);
    }

    /// <summary>Renders what the device hears over a stretch of frames of the game.</summary>
    private float[] Hear(double seconds)
    {
        // Stereo frames of sound for one step of the game; the buffer holds twice as many floats.
        const int FramesPerStep = Rate / Driver.FramesPerSecond;
        var heard = new float[2 * FramesPerStep * (int)Math.Ceiling(seconds * Driver.FramesPerSecond)];
        for (var at = 0; at < heard.Length; at += 2 * FramesPerStep)
        {
            // The game steps first, so that what it starts or changes is in the sound rendered for
            // that step.
            _driver.Step();
            _mixing.Render(heard.AsSpan(at, 2 * FramesPerStep));
        }
        return heard;
    }

    /// <summary>A loop with nothing in it, which would rewind for ever; it fails the test instead.</summary>
    private sealed class EmptyLoop() : FrameSource(channels: 2, loops: true)
    {
        public int Rewinds { get; private set; }

        protected override int ReadOnce(Span<float> samples) => 0;

        /// <summary>
        /// Lets the first 99 rewinds succeed and throws on the 100th, so a loop without end becomes
        /// a failure rather than a hang.
        /// </summary>
        protected override bool Rewind() =>
            ++Rewinds < 100 ? true : throw new InvalidOperationException("It went round and round.");
    }
}
