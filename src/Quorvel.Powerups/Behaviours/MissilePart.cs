using Quorvel.Powerups.Effects;

namespace Quorvel.Powerups.Behaviours;

/// <summary>One half of a missile. It is only seen while it flies.</summary>
internal sealed class MissilePart : Component
{
    private const float StartingSpeed = 5;
    private const float SpeedIncrease = 60;
    private const float MaxDistance = 24;

    /// <summary>How far beyond the board's edge the rocket has faded from sight.</summary>
    private const float FadeDistance = 9;
    private const float RocketScale = 1.3f;

    private static readonly Picture Hull = new("powerups/rocket-half");
    private static readonly Picture Flame = new("powerups/rocket-exhaust");

    /// <summary>The nozzle, in the frame that the two drawings share.</summary>
    private static readonly Vector2 Nozzle = new(160 / 256f, 0.5f);

    private readonly Direction _direction;
    private readonly Node _rocket = new Node("Rocket").Inactive();
    private readonly SpriteRenderer _flame = new SpriteRenderer(Flame).Pivoted(Nozzle);
    private readonly ParticleSystem _exhaust = new(BlastEffects.Exhaust) { PlaysOnEnable = false };
    private float _travelled;

    public MissilePart(Direction direction)
    {
        _direction = direction;
        _rocket
            .Scaled(RocketScale)
            .Containing(
                new TrailRenderer(EffectArt.TrailStrip, width: 1.25f, seconds: 0.3f)
                {
                    Color = Sparks.Fire,
                    IsAdditive = true,
                },
                new TrailRenderer(EffectArt.BeamStrip, width: 0.5f, seconds: 0.2f)
                {
                    Color = Sparks.Cream,
                    IsAdditive = true,
                },
                _flame,
                new SpriteRenderer(Hull).Pivoted(Nozzle)
            );
        // A missile flies on past the board, and in a wide window past the column's edge, as the blasts' sparks do.
        this.Containing(_exhaust, _rocket)
            .With(new WindowReach())
            .Turned(Angles.Of(direction.Vector2))
            .Sorted(SortingLayers.WorldSpaceTop, 2);
    }

    /// <summary>Hits each cell beyond the start as it is passed. Ends with those hits, while the flight may go on.</summary>
    public async Task Move(GridPosition start, GameGrid gameGrid, Func<Cell, Task> hit)
    {
        List<Cell?> line = [.. gameGrid.GetCellsInDirection(start, _direction)];
        AnimateMove(fadeFrom: line.Count + 1).Forget();

        List<Task> hits = [];
        foreach (var (index, cell) in line.Index())
        {
            while (_travelled <= index + 1)
                await SceneSafeTask.Yield();
            if (cell is not null)
                hits.Add(hit(cell));
        }
        await Task.WhenAll(hits);
    }

    private async Task AnimateMove(float fadeFrom)
    {
        (_travelled, Node.Position, _rocket.Active) = (0, Vector2.Zero, true);
        _exhaust.Play();
        for (var speed = StartingSpeed; _travelled < MaxDistance; speed += SpeedIncrease * Time.Delta)
        {
            _travelled += speed * Time.Delta;
            Node.Position = _direction.Vector2 * _travelled;
            _flame.Node.Scale = new(Math.Min(_travelled / 2, 1.4f), Rng.Decoration.Range(0.9f, 1.25f));
            _rocket.Alpha = Math.Clamp(1 - (_travelled - fadeFrom) / FadeDistance, 0, 1);
            if (_travelled > fadeFrom)
                _exhaust.Stop();
            await SceneSafeTask.Yield();
        }
        _rocket.Active = false;
    }
}
