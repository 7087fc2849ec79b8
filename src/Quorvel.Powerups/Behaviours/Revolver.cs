namespace Quorvel.Powerups.Behaviours;

/// <summary>Makes two nodes circle their parent in depth: each grows as it passes in front of the other.</summary>
internal sealed class Revolver(Node first, Node second)
{
    private const float QuarterDuration = 0.13f;
    private const float TiltDegrees = 25;

    /// <summary>Reaching its outermost point early lets a node hang there, which rounds the orbit.</summary>
    private const float OutwardShare = 0.8f;

    private static readonly float[] MovingDistances = [0.4f, 0, -0.4f, 0];
    private static readonly float[] ScalingAmounts = [1, 0.5f, 1, 1.5f];

    private Vector2 _direction = Vector2.UnitX;

    /// <summary>Circles for as long as a flight lasts, and then brings both back to the middle.</summary>
    public async Task Revolve(Task flight)
    {
        for (var quarter = 0; !flight.IsCompleted; quarter = (quarter + 1) % 4)
        {
            var step = Animate(quarter);
            await await Task.WhenAny(step.ToSceneSafeTask(), flight);
            step.Kill();
        }
        await flight;

        var finish = new Sequence(first);
        foreach (var node in new[] { first, second })
            Pose(finish, node, Vector2.Zero, 1, QuarterDuration);
        await finish.ToSceneSafeTask();
    }

    private static void Pose(Sequence sequence, Node node, Vector2 position, float scale, float moveSeconds) =>
        sequence
            .Join(node.SlideTo(position, moveSeconds).Eased(Ease.Linear))
            .Join(node.ScaleTo(scale, QuarterDuration).Eased(Ease.Linear));

    private Sequence Animate(int quarter)
    {
        var isOutward = int.IsEvenInteger(quarter);
        first.SortingOrder = quarter is 0 or 3 ? 1 : -1;
        if (isOutward)
            _direction = _direction.Rotated(TiltDegrees);

        var step = new Sequence(first);
        var moveSeconds = isOutward ? OutwardShare * QuarterDuration : QuarterDuration;
        foreach (var (node, index) in new[] { (first, quarter), (second, (quarter + 2) % 4) })
            Pose(step, node, MovingDistances[index] * _direction, ScalingAmounts[index], moveSeconds);
        return step;
    }
}
