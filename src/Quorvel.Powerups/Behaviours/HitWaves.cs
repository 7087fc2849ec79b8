namespace Quorvel.Powerups.Behaviours;

/// <summary>The pace of a blast that spreads in rings, and quickens as it goes.</summary>
internal static class HitWaves
{
    private const float HitWaveDelay = 0.01f;
    private const float HitWaveDelayDecrease = 0.0003f;

    /// <summary>The pause that goes with a wave, counted from 0 at the centre.</summary>
    public static Task Gap(int wave) => SceneSafeTask.Delay(Math.Max(0, HitWaveDelay - wave * HitWaveDelayDecrease));
}
