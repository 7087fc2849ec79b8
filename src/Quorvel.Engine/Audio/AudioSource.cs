namespace Quorvel.Engine.Audio;

/// <summary>Sources that are turned up and down together.</summary>
public sealed class MixerGroup
{
    /// <summary>The level at and below which nothing is heard.</summary>
    public const float Silence = -80;

    public float Decibels { get; set; }

    internal float Gain => Decibels <= Silence ? 0 : MathF.Pow(10, Decibels / 20);
}

/// <summary>Plays one clip that can loop, pause and stop, and any number of one-shots over it.</summary>
public sealed class AudioSource(MixerGroup? group = null) : Component
{
    private Voice? _main;

    public MixerGroup? Group => group;
    public AudioClip? Clip { get; set; }
    public float Volume { get; set; } = 1;
    public float Pitch { get; set; } = 1;

    /// <summary>Whether the clip starts again at its end. Read when it is played.</summary>
    public bool Loops { get; set; }

    /// <summary>Whether <see cref="Clip"/> is sounding: played, and not yet ended, paused or stopped.</summary>
    public bool IsPlaying => _main is { IsOver: false, IsPaused: false };

    private static AudioMixer Mixer => App.Current.Mixer;

    /// <summary>Plays <see cref="Clip"/> from its beginning.</summary>
    public void Play()
    {
        _main?.Stop();
        _main = Clip is null ? null : Mixer.Start(this, Clip, 1, Loops, pitch: null);
    }

    /// <summary>Plays a clip once, at the pitch that the source has now.</summary>
    public void PlayOneShot(AudioClip clip, float volume = 1) => Mixer.Start(this, clip, volume, loops: false, Pitch);

    public void Pause() => _main?.IsPaused = true;

    public void Resume() => _main?.IsPaused = false;

    /// <summary>Stops the clip and every one-shot.</summary>
    public void Stop() => Mixer.Stop(this);

    protected override void OnDisabled() => Stop();
}
