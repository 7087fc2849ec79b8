using Quorvel.Services.Analytics;

namespace Quorvel.Services.Audio;

/// <summary>Follows and stores the player's two switches. What is switched off plays on unheard.</summary>
internal sealed class AudioMixerSilencer : Component
{
    /// <summary>The balance between music and effects is in their files.</summary>
    private const float DefaultVolumeDb = 0;

    public MixerGroup Music { get; } = new();
    public MixerGroup SoundEffects { get; } = new();

    public void Init()
    {
        Follow(BusEventType.MusicSwitch, Music, DataParameters.MusicOn, AnalyticsEvents.MusicToggled);
        Follow(BusEventType.SoundSwitch, SoundEffects, DataParameters.SoundOn, AnalyticsEvents.SoundToggled);
    }

    public void MuteMusic(bool isMuted) => MuteVolume(Music, isMuted);

    private static void MuteVolume(MixerGroup group, bool isMuted) =>
        group.Decibels = isMuted ? MixerGroup.Silence : DefaultVolumeDb;

    private void Follow(BusEventType flipped, MixerGroup group, DataBool stored, string analyticsEvent)
    {
        MuteVolume(group, !stored.Get());
        this.Listen<bool>(flipped, isOn =>
        {
            MuteVolume(group, !isOn);
            stored.Set(isOn);
            AnalyticsManager.LogEvent(analyticsEvent, new Parameter(AnalyticsParameters.IsOn, isOn));
        });
    }
}
