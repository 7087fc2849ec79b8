namespace Quorvel.Tests.Engine;

public sealed class SoundFaultTests : IDisposable
{
    private const int Rate = 48_000;
    private const string Effect = "effects/board-appears";
    private const string Music = "music/bonus";

    private readonly DamagedOgg _files = new();
    private readonly Driver _driver = new();
    private readonly MixingDevice _mixing = new(Rate);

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
    [InlineData("half", Effect, "is cut short: its pages end ")]
    [InlineData("half", Music, "is cut short: its pages end ")]
    public void A_file_that_cannot_be_played_is_one_error_that_names_it_and_play_goes_on(
        string damage,
        string key,
        string fault
    )
    {
        var clip = damage switch
        {
            "missing" => _files.Clip("missing"),
            "not ogg" => _files.Copy(key, _ => "RIFF and nothing more"u8.ToArray()),
            "setup" => _files.Copy(key, DamagedOgg.BreakSetup),
            _ => _files.Copy(key, bytes => bytes[..(bytes.Length / 2)]),
        };
        _driver.ExpectError(clip.Path);
        var source = new AudioSource { Clip = clip, Loops = key == Music }.Spawn();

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

    [Fact]
    public void Music_that_ends_early_loops_what_it_holds_and_says_once_what_is_missing()
    {
        // Pages whose capture pattern is lost are skipped by the decoder, which finds the next page and reads on.
        var clip = _files.Copy("music/celebration", bytes =>
        {
            foreach (var page in DamagedOgg.Pages(bytes).Skip(10).Take(20))
                bytes[page] = (byte)'X';
            return bytes;
        });
        _driver.ExpectError(clip.Path);
        new AudioSource { Clip = clip, Loops = true }
            .Spawn()
            .Play();

        var heard = Hear(clip.Seconds * 2.5);

        var error = Assert.Single(_driver.Logged, entry => entry.Type >= LogType.Error);
        Assert.Matches(@" ends \d+\.\d\d s early, after \d+\.\d\d s of \d+\.\d\d s\.$", error.Message);
        // The last second is well into the third time round.
        Assert.Contains(heard[^(2 * Rate)..], sample => sample != 0);
    }

    [Fact]
    public void A_sound_cut_inside_its_audio_holds_what_comes_before_the_cut()
    {
        var bytes = File.ReadAllBytes(new AudioClip(Effect).Path);
        var last = DamagedOgg.Pages(bytes).Last();
        var clip = _files.Copy(Effect, bytes => bytes[..(last + 100)]);

        var sound = clip.File!.Decode();

        // Up to the end of the last whole page; after it the decoder ends the sound as best it can.
        var whole = new AudioClip(Effect).File!.Decode().ToArray();
        var held = sound.ToArray();
        var beforeCut = (int)DamagedOgg.Granule(bytes, DamagedOgg.Pages(bytes).SkipLast(1).Last()) * sound.Channels;
        Assert.InRange(held.Length, beforeCut, whole.Length - 1);
        Assert.Equal(whole[..beforeCut], held[..beforeCut]);
        Assert.StartsWith("ends ", sound.Fault);
    }

    [Fact]
    public void A_loop_that_reads_nothing_from_its_start_gives_up_rather_than_go_round_for_ever()
    {
        using var frames = new EmptyLoop();

        Assert.Equal(0, frames.Read(new float[512]));
        Assert.Equal(1, frames.Rewinds);
    }

    /// <summary>Renders what the device hears over a stretch of frames of the game.</summary>
    private float[] Hear(double seconds)
    {
        const int FramesPerStep = Rate / Driver.FramesPerSecond;
        var heard = new float[2 * FramesPerStep * (int)Math.Ceiling(seconds * Driver.FramesPerSecond)];
        for (var at = 0; at < heard.Length; at += 2 * FramesPerStep)
        {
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

        protected override bool Rewind() =>
            ++Rewinds < 100 ? true : throw new InvalidOperationException("It went round and round.");
    }
}
