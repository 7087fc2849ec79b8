namespace Quorvel.Platform.Device;

/// <summary>The vibrations that every device knows.</summary>
public enum HapticPreset
{
    Success,
    Warning,
    LightImpact,
}

/// <summary>A designed pattern of vibration, by its name.</summary>
public sealed record HapticClip(string Name);

/// <summary>The device's vibration motor.</summary>
public interface IHaptics
{
    void Play(HapticPreset preset);

    void Play(HapticClip clip);

    void PlayEmphasis(float amplitude, float frequency);
}

/// <summary>A desktop cannot vibrate, so each pulse is a line in the log.</summary>
public sealed class LocalHaptics : LocalService, IHaptics, IStaysInProcess
{
    public void Play(HapticPreset preset) => Pulse(preset.ToString());

    public void Play(HapticClip clip) => Pulse(clip.Name);

    public void PlayEmphasis(float amplitude, float frequency) =>
        Pulse(FormattableString.Invariant($"Emphasis {amplitude} at {frequency}"));

    private void Pulse(string name) => Attempt(() => Note($"Haptic pulse [{name}]."));
}
