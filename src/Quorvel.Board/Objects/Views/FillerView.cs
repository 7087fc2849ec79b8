namespace Quorvel.Board.Objects.Views;

/// <summary>An obstacle that throws things: where they leave it, and the moment at which they do.</summary>
public abstract class FillerView : ObstacleView
{
    private protected const string Filling = "Fill";
    private protected const float LaunchTime = 0.2f;

    private Trigger _launch = new();

    private protected FillerView(Picture body)
        : base(body) { }

    /// <summary>Where thrown objects start, and at what scale.</summary>
    public IReadOnlyList<Node> Pivots { get; private protected init; } = [];

    /// <summary>Whether it shows that it is ready to throw.</summary>
    public bool IsWaiting { get; set; }

    private protected Animator Animator { get; init; } = null!;

    /// <summary>Winds up. The trigger is activated when the objects are to leave.</summary>
    public Trigger PlayFill()
    {
        _launch = new();
        Animator.SetTrigger(Filling);
        return _launch;
    }

    /// <summary>The clip of a throw: the obstacle crouches, and lets go as it springs up.</summary>
    private protected Clip FillClip(ParticleSettings[] puff)
    {
        return new Clip(Filling, 0.55f)
            .ScaleX(Node, (0, 1), (LaunchTime - 0.04f, 1.1f), (LaunchTime + 0.05f, 0.93f), (0.55f, 1, Ease.OutBack))
            .ScaleY(Node, (0, 1), (LaunchTime - 0.04f, 0.86f), (LaunchTime + 0.05f, 1.12f), (0.55f, 1, Ease.OutBack))
            .Event(LaunchTime, () =>
            {
                puff.PlayAt(Pivots[Pivots.Count / 2].WorldPosition);
                _launch.Activate();
            });
    }

    private protected Node[] AddPivots(float scale, params Vector2[] points) =>
        [.. points.Select(point => Node.AddChild(new Node("Pivot").At(point).Scaled(scale)))];
}
