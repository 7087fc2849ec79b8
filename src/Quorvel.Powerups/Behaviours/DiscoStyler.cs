using Quorvel.Powerups.Effects;

namespace Quorvel.Powerups.Behaviours;

/// <summary>One show of a disco ball: lasers go out one by one, hold their pieces trembling, and pop them together.</summary>
internal sealed class DiscoStyler
{
    private const float LaserSpeed = 24;
    private const float HeldGlow = 0.6f;
    private const float FireRateSecondsMin = 0.03f;
    private const float FireRateSecondsMax = 0.055f;
    private const float DelayBeforeCellsHitSeconds = 0.3f;

    /// <summary>Lifts a held piece out of the gloom that the ball casts.</summary>
    private const int HeldLift = 2;

    private static readonly ShakeAnimationParams Tremble = new(0.4f, 0.06f, Vibrato: 30, FadeOut: false, Loop: true);

    private readonly Node _ball;
    private readonly Ramp _shades;
    private readonly ParticleSettings[] _impact;
    private readonly List<DiscoLaser> _lasers = [];
    private readonly List<(SpriteRenderer Sprite, Color OwnGlowColor, ShakeAnimation Shake)> _heldPieces = [];

    public DiscoStyler(Node ball, GridObjectType pieceType)
    {
        _ball = ball;
        _shades = (PieceColor.Of(pieceType) ?? PieceColor.Of(GridObjectType.Purple)!).Ramp;
        _impact = DiscoEffects.LaserImpact(_shades.Light);
    }

    /// <summary>Ends at the moment when the pieces are to be hit, with each of them at rest in its cell again.</summary>
    public async Task Activate(IReadOnlyList<GridObject> pieces, Action<GridObject> onPieceHit)
    {
        List<Task<Vector2>> flights = [];
        foreach (var piece in pieces)
        {
            flights.Add(Shoot(piece, onPieceHit));
            await SceneSafeTask.Delay(Rng.Game.Range(FireRateSecondsMin, FireRateSecondsMax));
        }
        var reached = await Task.WhenAll(flights);
        await SceneSafeTask.Delay(DelayBeforeCellsHitSeconds);

        var explosion = DiscoEffects.PieceExplosion(_shades.Light);
        foreach (var position in reached)
            explosion.Play(position);
        DestroyEffects();
    }

    /// <summary>Gives the point that the laser reached: the piece itself may be back in its pool before the end.</summary>
    private async Task<Vector2> Shoot(GridObject piece, Action<GridObject> onPieceHit)
    {
        EventBus.Dispatch(BusEventType.LaserShot);
        var target = piece.Node.WorldPosition;
        var laser = _ball.AddChild(new DiscoLaser(_shades));
        _lasers.Add(laser);
        await laser.Node.MoveTo(target, laser.Node.SecondsTo(target, LaserSpeed)).ToSceneSafeTask();

        _impact.Play(target);
        onPieceHit(piece);
        // It holds what the piece was turned into, if anything; but not a piece that was set free.
        if (piece.Cell.Piece is { } held && (held != piece || piece.GetCachedComponent<HitReceiver>().IsProtected))
            Hold(held);
        return target;
    }

    private void Hold(GridObject piece)
    {
        var (sprite, shake) = (piece.SpriteRenderer, piece.Node.Add(new ShakeAnimation()));
        _heldPieces.Add((sprite, sprite.GlowColor, shake));
        (sprite.GlowColor, sprite.Glow) = (_shades.Light, HeldGlow);
        sprite.Node.SortingOrder += HeldLift;
        shake.Play(Tremble);
    }

    private void DestroyEffects()
    {
        _lasers.ForEach(laser => laser.FadeAway());
        foreach (var (sprite, ownGlowColor, shake) in _heldPieces)
        {
            (sprite.GlowColor, sprite.Glow) = (ownGlowColor, 0);
            sprite.Node.SortingOrder -= HeldLift;
            shake.Kill();
        }
    }
}
