/*
 * Plays clips through the app's mixer into a device that records what each stream was last told,
 * so that no sound is needed. The constructor puts that device in place before any source plays.
 * Each test then changes a source or its group, steps the driver so that the change reaches the
 * streams, and reads them in the order in which they were opened.
 */
namespace Quorvel.Tests.Engine;

public sealed class AudioTests : IDisposable
{
    private static readonly AudioClip Music = new("music/bonus");
    private static readonly AudioClip Pop = new("effects/board-appears");

    private readonly Driver _driver = new();
    private readonly RecordingDevice _device = new();

    public AudioTests() => _driver.App.Mixer.Device = _device;

    public void Dispose() => _driver.Dispose();

    [Fact]
    public void Voices_take_volume_pitch_and_group_decibels_and_one_shots_overlap()
    {
        var group = new MixerGroup { Decibels = -20 };
        var source = new AudioSource(group)
        {
            Clip = Music,
            Loops = true,
            Volume = 0.5f,
            Pitch = 1.5f,
        }.Spawn();

        source.Play();
        source.PlayOneShot(Pop, volume: 0.4f);
        source.PlayOneShot(Pop, volume: 0.4f);
        _driver.Step();

        // Minus 20 decibels is a factor of 0.1, so the loop gets 0.5 x 0.1 = 0.05. A one-shot's
        // own volume multiplies the source's: 0.4 x 0.5 x 0.1 = 0.02.
        Assert.Equal(
            [(true, 0.05f, 1.5f, false), (false, 0.02f, 1.5f, false), (false, 0.02f, 1.5f, false)],
            _device.Streams.Select(stream => (stream.Loops, Round(stream.Gain), stream.Pitch, stream.IsPaused))
        );

        group.Decibels = MixerGroup.Silence;
        _driver.Step();
        Assert.All(_device.Streams, stream => Assert.Equal(0, stream.Gain));

        static float Round(float gain) => MathF.Round(gain, 4);
    }

    [Fact]
    public void A_paused_loop_resumes_and_outlasts_a_stall_that_ends_the_one_shots()
    {
        var source = new AudioSource { Clip = Music, Loops = true }.Spawn();
        source.Play();
        source.PlayOneShot(Pop);
        _driver.Step();

        source.Pause();
        _driver.Step();
        Assert.Equal((false, true), (source.IsPlaying, _device.Streams[0].IsPaused));

        source.Resume();
        // One second more than the one-shot lasts, so its stream must be disposed while the loop's
        // stays open.
        _driver.StepBy(Pop.Seconds + 1);
        _driver.Step();

        Assert.Equal((true, false), (source.IsPlaying, _device.Streams[0].IsPaused));
        Assert.Equal([false, true], _device.Streams.Select(stream => stream.IsDisposed));
    }

    private sealed class RecordingDevice : IAudioDevice
    {
        public List<RecordingStream> Streams { get; } = [];

        public IAudioStream Open(SoundFile file, bool loops)
        {
            Streams.Add(new RecordingStream(loops));
            return Streams[^1];
        }
    }

    private sealed class RecordingStream(bool loops) : IAudioStream
    {
        public bool Loops => loops;
        public float Gain { get; private set; }
        public float Pitch { get; private set; }
        public bool IsPaused { get; private set; }
        public bool IsDisposed { get; private set; }

        /// <summary>
        /// The same for loops and one-shots, so it cannot be what keeps the loop alive when the
        /// one-shot ends.
        /// </summary>
        public bool HasMore => false;

        public string? Fault => null;

        public void Update(float gain, float pitch, bool isPaused) => (Gain, Pitch, IsPaused) = (gain, pitch, isPaused);

        public void Dispose() => IsDisposed = true;
    }
}
