/*
 * Draws the cupboard as a body with glasses and two hinged doors laid over it. The glasses are
 * built once, shelf by shelf, and breaking one only hides its node, so that Restock can show the
 * same set again. The broken count links the methods: it is the number of hidden glasses and also
 * the index of the next one to break.
 */
namespace Quorvel.Board.Objects.Views;

/// <summary>A cupboard with two shelves of glasses behind two doors.</summary>
internal sealed class CupboardView : ObstacleView
{
    private const string Shut = "Shut";
    private const string Opening = "Open";

    /// <summary>An open door stands out past its hinge, seen almost edge on.</summary>
    private const float OpenDoorWidth = -0.2f;

    private static readonly Artboard Artboard = Artboard.TwoCells;
    private static readonly float[] Shelves = [96, 180];

    private readonly CupboardLook _look;
    private readonly SpriteRenderer[] _glasses;
    private readonly Animator _animator;
    private int _broken;

    public CupboardView(CupboardLook look)
        : base(look.Body)
    {
        _look = look;
        _glasses =
        [
            .. Shelves.SelectMany(y =>
                look.Places.Select(x => new SpriteRenderer(look.Glass).At(Artboard.Point(x, y)))
            ),
        ];
        var left = Artboard.Hinged(look.LeftDoor, 23, 128);
        var right = Artboard.Hinged(look.RightDoor, 233, 128);
        this.Containing([.. _glasses, left, right]);

        // A negative X scale mirrors a door past its hinge. Both doors overshoot to -0.2 * 1.9 =
        // -0.38 at 0.2 s, then settle at -0.2 by 0.4 s.
        Key[] swing = [(0, 1), (0.2f, OpenDoorWidth * 1.9f, Ease.OutQuad), (0.4f, OpenDoorWidth)];
        _animator = Node.Add(
            new Animator(new Clip(Shut, 0), new Clip(Opening, 0.4f).ScaleX(left, swing).ScaleX(right, swing))
        );
    }

    public int GlassesLeft => _glasses.Length - _broken;

    public void Open() => _animator.SetTrigger(Opening);

    /// <summary>
    /// Goes through the array in order, so the shelf at 96 empties before the one at 180. Call it
    /// only while GlassesLeft is above zero: past the last glass, the index throws.
    /// </summary>
    public void BreakGlass()
    {
        var glass = _glasses[_broken++].Node;
        _look.GlassShards.PlayAt(glass.WorldPosition);
        glass.Active = false;
    }

    /// <summary>Shuts the doors on a full set of glasses.</summary>
    public void Restock()
    {
        _animator.Rebind();
        _broken = 0;
        foreach (var glass in _glasses)
            glass.Node.Active = true;
    }
}
