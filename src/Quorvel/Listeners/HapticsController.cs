/*
 * Maps bus events to vibrations through fixed presets and three tables of clips. Init makes the
 * subscriptions, and nothing vibrates before it has run. Each handler asks Motor at the moment of
 * its event and does nothing when that is null. OnSwitched writes the setting that Motor reads, so
 * a change holds from the next event on without subscribing again.
 */
using Quorvel.Platform.Device;
using Quorvel.Powerups.Global;
using Quorvel.Services.Analytics;

namespace Quorvel.Listeners;

/// <summary>Lets the device vibrate at a few moments of the game, unless the player has switched that off.</summary>
internal sealed class HapticsController : Component
{
    private const float PortalAmplitude = 0.22f;
    private const float PortalFrequency = 0.85f;

    /// <summary>
    /// These three have names because two power-up types share each of them.
    /// </summary>
    private static readonly HapticClip Missile = new("missile");
    private static readonly HapticClip DiscoStart = new("disco-start");
    private static readonly HapticClip DiscoFinish = new("disco-finish");

    /// <summary>
    /// A type without an entry gives no vibration when it activates.
    /// </summary>
    private static readonly Dictionary<PowerupBehaviourType, HapticClip> PowerUpActivateToHaptic = new()
    {
        [PowerupBehaviourType.BombBehaviour] = new("bomb"),
        [PowerupBehaviourType.HorizontalMissileBehaviour] = Missile,
        [PowerupBehaviourType.VerticalMissileBehaviour] = Missile,
        [PowerupBehaviourType.DiscoBallBehaviour] = DiscoStart,
        [PowerupBehaviourType.SuperDiscoBallBehaviour] = DiscoStart,
    };

    /// <summary>
    /// Only the two disco balls are felt twice, at their start and at their finish; a bomb has no
    /// entry here and ends without a vibration.
    /// </summary>
    private static readonly Dictionary<PowerupBehaviourType, HapticClip> PowerUpFinishToHaptic = new()
    {
        [PowerupBehaviourType.DiscoBallBehaviour] = DiscoFinish,
        [PowerupBehaviourType.SuperDiscoBallBehaviour] = DiscoFinish,
    };

    /// <summary>
    /// Hammer and Brush have a sound in SoundTable but no clip here, so they are heard and not
    /// felt.
    /// </summary>
    private static readonly Dictionary<GlobalPowerUpType, HapticClip> GlobalPowerUpToHaptic = new()
    {
        [GlobalPowerUpType.Bucket] = new("bucket"),
        [GlobalPowerUpType.Spin] = new("spin"),
    };

    /// <summary>Null while haptics are off.</summary>
    private static IHaptics? Motor => DataParameters.HapticsOn.Get() ? App.Require<IHaptics>() : null;

    public void Init()
    {
        this.Listen<bool>(BusEventType.HapticsSwitch, OnSwitched);
        // Motor is read inside the handler; a value taken once in Init would miss later changes of
        // the setting.
        this.Listen(BusEventType.UIButtonClicked, () => Motor?.Play(HapticPreset.LightImpact));
        this.Listen(BusEventType.LogoCelebrationShown, () => Motor?.Play(HapticPreset.Success));
        this.Listen(BusEventType.PortalEntered, () => Motor?.PlayEmphasis(PortalAmplitude, PortalFrequency));
        this.Listen<State>(BusEventType.MachineStateEntered, OnStateEntered);
        this.Listen<PowerupBehaviourType>(BusEventType.PowerupBehaviourActivated, type =>
            Play(PowerUpActivateToHaptic, type)
        );
        this.Listen<PowerupBehaviourType>(BusEventType.PowerupBehaviourFinished, type =>
            Play(PowerUpFinishToHaptic, type)
        );
        this.Listen<GlobalPowerupController>(BusEventType.GlobalPowerUpActivated, controller =>
            Play(GlobalPowerUpToHaptic, controller.PowerUpSO.Type)
        );
    }

    private static void Play<TKey>(IReadOnlyDictionary<TKey, HapticClip> clips, TKey key)
    {
        // A missing key is a normal case and means no vibration.
        if (clips.TryGetValue(key, out var clip))
            Motor?.Play(clip);
    }

    private static void OnStateEntered(State state)
    {
        // The event comes with whichever state was entered, and the rest pass without effect.
        if (state is MovementBlocked)
            Motor?.Play(HapticPreset.Warning);
    }

    private static void OnSwitched(bool isOn)
    {
        Log.Info($"Haptics toggled: [{isOn}]");
        // Stored here for Motor to read, so the player's choice takes effect with the next event.
        DataParameters.HapticsOn.Set(isOn);
        AnalyticsManager.LogEvent(AnalyticsEvents.HapticsToggled, new Parameter(AnalyticsParameters.IsOn, isOn));
    }
}
