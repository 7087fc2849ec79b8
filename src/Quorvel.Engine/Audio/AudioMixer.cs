namespace Quorvel.Engine.Audio;

/// <summary>What makes voices audible.</summary>
internal interface IAudioDevice
{
    IAudioStream? Open(SoundFile file, bool loops);
}

/// <summary>One voice on the device. It is silent until its first update.</summary>
internal interface IAudioStream : IDisposable
{
    /// <summary>Whether the device has yet to play some of it.</summary>
    bool HasMore { get; }

    /// <summary>What is wrong with the file, once the device has met it, said as the end of a sentence that names it.</summary>
    string? Fault { get; }

    void Update(float gain, float pitch, bool isPaused);
}

/// <summary>Keeps an app's voices. It times them itself, so the game behaves the same with and without a device.</summary>
public sealed class AudioMixer
{
    private readonly List<Voice> _voices = [];

    /// <summary>Raised for every clip that starts, heard or not.</summary>
    public event Action<AudioClip>? Started;

    internal IAudioDevice? Device { get; set; }

    /// <summary>
    /// Gives the voices a device to be heard on, or says once why there is none. A machine without sound plays on
    /// silent, which is no fault of the game's, but its player should be able to find out why.
    /// </summary>
    internal void Use(IAudioDevice? device, string whyNone, AppLog log)
    {
        Device = device;
        if (device is null)
            log.WriteOnce(
                nameof(IAudioDevice),
                LogType.Warning,
                $"The game plays without sound: no sound device could be opened ({whyNone})."
            );
    }

    internal Voice? Start(AudioSource source, AudioClip clip, float volume, bool loops, float? pitch)
    {
        Tell(clip, clip.Fault);
        if (clip.File is not { } file)
            return null;
        var voice = new Voice(source, clip, loops ? double.PositiveInfinity : clip.Seconds, volume, pitch)
        {
            Stream = Device?.Open(file, loops),
        };
        _voices.Add(voice);
        Tell(clip, voice.Stream?.Fault);
        Started?.Invoke(clip);
        return voice;
    }

    internal void Stop(AudioSource source)
    {
        foreach (var voice in _voices)
            if (voice.Source == source)
                voice.Stop();
    }

    internal void StopAll() => _voices.ForEach(voice => voice.Stop());

    internal void Update(double realSeconds)
    {
        foreach (var voice in _voices)
        {
            // Before the update, which may let go of a stream that has just met the fault.
            Tell(voice.Clip, voice.Stream?.Fault);
            voice.Update(realSeconds);
        }
        _voices.RemoveAll(static voice => voice.IsOver && voice.Stream is null);
    }

    /// <summary>Once a run is enough to find the file, and a play goes on silent.</summary>
    private static void Tell(AudioClip clip, string? fault)
    {
        if (fault is not null)
            App.Current.Log.WriteOnce((nameof(AudioClip), clip), LogType.Error, $"The sound file {clip.Path} {fault}.");
    }
}

/// <summary>One playing of a clip.</summary>
internal sealed class Voice(AudioSource source, AudioClip clip, double seconds, float volume, float? pitch)
{
    private double _secondsLeft = seconds;
    private bool _wasSounding;

    public AudioSource Source => source;
    public AudioClip Clip => clip;
    public IAudioStream? Stream { get; set; }
    public bool IsPaused { get; set; }
    public bool IsOver => _secondsLeft <= 0;

    public void Stop()
    {
        _secondsLeft = 0;
        Stream?.Dispose();
        Stream = null;
    }

    public void Update(double realSeconds)
    {
        var speed = pitch ?? source.Pitch;
        // The time that has just passed counts only if the voice was heard in it: a stall before it began is not its own.
        if (_wasSounding)
            _secondsLeft -= realSeconds * speed;
        _wasSounding = !IsPaused;
        Stream?.Update(volume * source.Volume * (source.Group?.Gain ?? 1), speed, IsPaused);
        // The device runs a little behind the game, and is left to finish.
        if (IsOver && Stream?.HasMore == false)
            Stop();
    }
}
