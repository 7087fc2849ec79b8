namespace Quorvel.Board.Objects.Views;

/// <summary>An obstacle that is drawn in moving parts. Its node is its middle.</summary>
public abstract class ObstacleView : Component
{
    private protected ObstacleView(Picture body) => Body = Node.Add(new SpriteRenderer(body));

    /// <summary>The object's main sprite, which carries the other parts.</summary>
    public SpriteRenderer Body { get; }
}
