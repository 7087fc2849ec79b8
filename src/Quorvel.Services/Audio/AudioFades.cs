namespace Quorvel.Services.Audio;

/// <summary>Changes of volume over time.</summary>
internal static class AudioFades
{
    /// <summary>Fades evenly. A change of scene cancels the fade where it stands.</summary>
    public static Task FadeTo(this AudioSource source, float volume, float seconds) =>
        Tween
            .To(source.Node, () => source.Volume, value => source.Volume = value, volume, seconds)
            .Eased(Ease.Linear)
            .ToSceneSafeTask();
}
