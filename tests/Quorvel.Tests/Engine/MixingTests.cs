/*
 * Renders sounds through a MixingDevice without audio hardware and checks the samples that come
 * out. Each test opens clips as voices, sets them with Update, then pulls interleaved stereo
 * through Render, which keeps the device's block size. The expected samples come from decoding the
 * same file directly, so the two are compared shifted by the limiter's latency.
 */
namespace Quorvel.Tests.Engine;

public sealed class MixingTests
{
    private const int Rate = 48_000;

    /// <summary>
    /// One decibel below full scale as an amplitude: 10^(-1/20) is about 0.891.
    /// </summary>
    private static readonly float Ceiling = MathF.Pow(10, -1 / 20f);

    [Theory]
    [InlineData(5)]
    [InlineData(50)]
    public void Any_number_of_the_loudest_sounds_together_stay_under_the_ceiling(int count)
    {
        var mixing = new MixingDevice(Rate);
        for (var i = 0; i < count; i++)
            mixing.Open(Clip("effects/double-disco-finish"), loops: false)!.Update(gain: 1, pitch: 1, isPaused: false);

        // The first second holds the loud part that is measured. The three after it are rendered
        // and dropped, to give the limiter time to let its gain return to 1.
        var heard = Render(mixing, seconds: 1);
        Render(mixing, seconds: 3);

        // The lower bound keeps silence, or a limiter that squashes far too hard, from passing.
        Assert.InRange(heard.Max(MathF.Abs), 0.3f, Ceiling);
        Assert.Equal(1, mixing.LimiterGain);
    }

    [Theory]
    [InlineData("effects/piece-match")]
    [InlineData("effects/disco-create")]
    public void A_lone_quiet_sound_passes_unchanged_but_for_the_lookahead(string key)
    {
        const float Gain = 0.25f;
        var file = Clip(key);
        var mixing = new MixingDevice(Rate);
        mixing.Open(file, loops: false)!.Update(Gain, pitch: 1, isPaused: false);
        var latency = new MasterLimiter(Rate).LatencyFrames;

        var heard = Render(mixing, file.Seconds + 0.1);

        var samples = file.Decode().ToArray();
        // The output has two channels and the decoded effect one, so decoded sample i is heard on
        // the left at 2 * (i + latency).
        var left = Enumerable.Range(0, samples.Length).Select(i => heard[2 * (i + latency)]);
        Assert.Equal(samples.Select(sample => sample * Gain), left, (a, b) => MathF.Abs(a - b) < 1e-6f);
        Assert.Equal(1, mixing.LimiterGain);
    }

    [Fact]
    public void A_loop_goes_round_from_its_last_frame_to_its_first_past_the_lead_in_its_file()
    {
        var file = Clip("music/celebration");
        var mixing = new MixingDevice(Rate);
        mixing.Open(file, loops: true)!.Update(gain: 1, pitch: 1, isPaused: false);
        var latency = new MasterLimiter(Rate).LatencyFrames;

        var heard = Render(mixing, file.Seconds + 0.1);

        var loop = file.Decode().ToArray();
        var frames = (int)file.Frames;
        // The 50 frames on either side of the seam: the remainder maps frames - 1 to the last
        // frame and frames to 0.
        int[] around = [.. Enumerable.Range(frames - 50, 100)];
        // Without a lead-in before the loop, the test would not show that the lead-in is left out.
        Assert.True(file.FirstFrame > 0);
        Assert.Equal(
            around.Select(frame => loop[2 * (frame % frames)]),
            around.Select(frame => heard[2 * (frame + latency)]),
            (a, b) => MathF.Abs(a - b) < 1e-6f
        );
    }

    [Fact]
    public void A_muted_loop_plays_on_unheard_and_is_heard_again_where_it_has_got_to()
    {
        const float Gain = 0.25f;
        var file = Clip("music/celebration");
        var mixing = new MixingDevice(Rate);
        var voice = mixing.Open(file, loops: true)!;
        var latency = new MasterLimiter(Rate).LatencyFrames;

        voice.Update(Gain, pitch: 1, isPaused: false);
        var before = Render(mixing, seconds: 1).Length / 2;
        voice.Update(gain: 0, pitch: 1, isPaused: false);
        // Counts what was really rendered, which whole blocks make longer than asked: 48,128 +
        // 96,256 = 144,384 frames.
        before += Render(mixing, seconds: 2).Length / 2;
        voice.Update(Gain, pitch: 1, isPaused: false);
        var heard = Render(mixing, seconds: 0.5);

        // An unbroken read of the same loop, long enough to cover the stretch compared below.
        var played = new float[2 * (before + Rate)];
        using (var frames = new StreamedFrames(file, loops: true))
            frames.Read(played);
        // From when the turn back up has ramped in.
        int[] after = [.. Enumerable.Range(Rate / 100, Rate / 10)];
        Assert.Equal(
            after.Select(frame => played[2 * (before + frame - latency)] * Gain),
            after.Select(frame => heard[2 * frame]),
            (a, b) => MathF.Abs(a - b) < 1e-6f
        );
    }

    private static SoundFile Clip(string key) => new AudioClip(key).File!;

    private static float[] Render(MixingDevice mixing, double seconds)
    {
        // In the blocks that a device asks for, so that the limiter's state carries across them.
        var heard = new float[2 * (int)(seconds * Rate / 512 + 1) * 512];
        for (var at = 0; at < heard.Length; at += 1024)
            mixing.Render(heard.AsSpan(at, 1024));
        return heard;
    }
}
