/*
 * Shakes the screen and plays its effects, then starts hits on the active cells wave by wave, with
 * pauses from HitWaves that shrink as the index grows.
 */
using Quorvel.Powerups.Effects;

namespace Quorvel.Powerups.Behaviours;

/// <summary>Two disco balls in one: they whirl up, and then a wave hits every cell of the board.</summary>
internal sealed class DoubleDiscoBehaviour()
    : ExplodingBehaviour(
        PowerupBehaviourType.DoubleDiscoBallBehaviour,
        GridObjectType.DoubleDiscoBall,
        new(Seconds: 0.95f, Swell: 3.2f, [Sparks.Candy, .. Sparks.Rainbow]) { Spin = 1080, Gloom = 0.85f }
    )
{
    private const float BurstScale = 1.9f;
    private const float RingsScale = 3.6f;

    protected override async Task Activate()
    {
        Explode(new(Duration: 0.8f, Strength: 0.36f, Vibrato: 26));
        DiscoEffects.RainbowRings.Play(Node.WorldPosition, RingsScale);
        DiscoEffects.Burst.Play(Node.WorldPosition, BurstScale);
        DiscoEffects.Confetti.Play(Node.WorldPosition);

        List<Task> hits = [];
        foreach (var (index, wave) in GetHitWaves(GameGrid.CellMatrix.ActiveCells).Index())
        {
            // Not awaited here, so a slow hit cannot hold back the next wave; the tasks are
            // gathered and awaited at the end.
            hits.AddRange(wave.Select(HitCell));
            await HitWaves.Gap(index);
        }
        // Sent once the last wave has started, though its hits may still be running.
        EventBus.Dispatch(BusEventType.PowerupBehaviourFinished, PowerupType);
        await Task.WhenAll(hits);
    }
}
