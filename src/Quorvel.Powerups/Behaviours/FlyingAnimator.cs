namespace Quorvel.Powerups.Behaviours;

/// <summary>One flight of a propeller. It reserves a hit on whatever it aims at, so that others fly elsewhere.</summary>
internal sealed class FlyingAnimator(
    Func<GridObject, Vector2> getTargetPosition,
    Node flyer,
    SpriteRenderer renderer,
    MergeEffect mergeEffect
)
{
    private const float FlySeconds = 0.9f;
    private const float TakeOffSeconds = 0.3f;
    private const float LastDirectionMultiplier = 1;
    private const float LandingDistance = 1;
    private const int WidestBendDegrees = 20;

    private readonly SpriteRenderer _shadow = MergeEffect.CreateShadow(renderer);
    private Tween? _flyingTween;
    private Tween? _climb;
    private HitReceiver? _hitReceiver;
    private Vector2 _targetPosition;

    /// <summary>False once it is near enough to come down.</summary>
    public bool IsFlying =>
        _flyingTween is { IsActive: true } && Vector2.Distance(flyer.WorldPosition, _targetPosition) >= LandingDistance;

    public bool IsTargetHittable => _hitReceiver is { IsHittable: true };

    public void TakeOff(GridObject target)
    {
        var way = UpdateTarget(target);
        Follow(way.Rotated(Rng.Game.Range(-WidestBendDegrees, WidestBendDegrees)) / 2);
        _climb = ChangeHeight(mergeEffect.MaxScale, MergeEffect.ShadowMaxOffset, MergeEffect.HighShadowAlpha);
    }

    /// <summary>Keeps its heading for a moment, turns half-way, and curves into a new target.</summary>
    public void TurnTo(GridObject target)
    {
        var heading = Angles.Of(_targetPosition - flyer.WorldPosition);
        var turn = float.Ieee754Remainder(Angles.Of(UpdateTarget(target)) - heading, 360);
        Follow(Angles.Heading(heading) * LastDirectionMultiplier, Angles.Heading(heading + turn / 2) * 2);
    }

    public async Task Land()
    {
        _flyingTween?.Kill();
        _climb?.Kill();
        await ChangeHeight(1, Vector2.Zero, 0)
            .Join(flyer.MoveTo(_targetPosition, TakeOffSeconds).Eased(Ease.Linear))
            .ToSceneSafeTask();
        mergeEffect.CreateMergeEffect(_targetPosition);
        _shadow.Node.Destroy();
    }

    /// <summary>Gives the way from here to the target.</summary>
    private Vector2 UpdateTarget(GridObject target)
    {
        _targetPosition = getTargetPosition(target);
        _hitReceiver = target.GetCachedComponent<HitReceiver>();
        _hitReceiver.AddPossibleHit();
        return _targetPosition - flyer.WorldPosition;
    }

    /// <summary>Flies to the target by way of some points, given from here.</summary>
    private void Follow(params Vector2[] offsets)
    {
        _flyingTween?.Kill();
        _flyingTween = flyer
            .FollowPath([.. offsets.Select(offset => flyer.WorldPosition + offset), _targetPosition], FlySeconds)
            .Eased(Ease.Linear);
    }

    private Sequence ChangeHeight(float scale, Vector2 shadowOffset, float shadowAlpha) =>
        new Sequence(flyer)
            .Append(flyer.ScaleTo(scale, TakeOffSeconds).Eased(Ease.Linear))
            .Join(_shadow.Node.SlideTo(shadowOffset, TakeOffSeconds).Eased(Ease.Linear))
            .Join(_shadow.FadeTo(shadowAlpha, TakeOffSeconds).Eased(Ease.Linear));
}
