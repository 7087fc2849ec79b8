/*
 * Animates a small board of seven by three cells as a function of time alone, with no state kept
 * between frames. The constructor gives each piece a step of -1, 0 or 1 cells, and the poses of
 * the pieces and the hand are worked out from Drag, Presence and Part. In a loop of 3 seconds the
 * drag runs from 0.6 to 1.2, the match from 1.5 to 1.85, and the last quarter second fades out.
 */
using static Quorvel.Foundation.Pieces.GridObjectType;

namespace Quorvel.Level.Popups;

/// <summary>A scrap of board on which a hand makes one matching move, over and over.</summary>
internal sealed class MoveDemonstration : Component
{
    private const float Cell = 104;
    private const float LoopSeconds = 3;
    private const float FadeSeconds = 0.25f;
    private const float DragStart = 0.6f;
    private const float DragSeconds = 0.6f;
    private const float MatchStart = 1.5f;

    /// <summary>The tomato left of the centre moves one cell to the right, between the other two.</summary>
    private static readonly GridObjectType[][] Rows =
    [
        [Yellow, Green, Blue, Red, Orange, Purple, Green],
        [Blue, Orange, Red, Purple, Green, Blue, Yellow],
        [Purple, Yellow, Green, Red, Yellow, Orange, Purple],
    ];

    /// <summary>
    /// Must stay below Rows, since static fields are initialised in the order they are written.
    /// </summary>
    private static readonly int Columns = Rows[0].Length;

    public MoveDemonstration(bool isSwitch)
    {
        var board = Ui.Box(Columns * Cell, Rows.Length * Cell).With(new ClipRect());
        // Fades the pieces as one layer, while the cells under them stay visible.
        var pieces = Ui.Layer().Posed((node, time) => node.Alpha = Presence(time));
        foreach (var (row, types) in Rows.Index())
        {
            foreach (var (column, type) in types.Index())
            {
                // Puts the origin at the centre cell: columns 0 to 6 become -3 to 3, and rows 0 to
                // 2 become 1 to -1.
                var at = new Vector2(column - Columns / 2, 1 - row);
                // A slide moves the whole middle row right. A swap moves only the red piece at -1
                // and its neighbour at 0, which trade places.
                var step = (at.X, at.Y, isSwitch) switch
                {
                    (_, 0, false) or (-1, 0, true) => 1,
                    (0, 0, true) => -1,
                    _ => 0,
                };
                board.AddChild(
                    Ui.Icon((row + column) % 2 == 0 ? BoardArt.CellLight : BoardArt.CellDark, Cell).At(at * Cell)
                );
                pieces.AddChild(Piece(type, at, step));

                // What a dragged line pushes out at one end comes in at the other.
                if (step == 1 && column == Columns - 1)
                    pieces.AddChild(Piece(type, at with { X = at.X - Columns }, step));
            }
        }
        Node.With(new ColumnLayout())
            .Containing(Ui.Surface(UiArt.Well, new Insets(26, 22), board.Containing(pieces), Hand()));
    }

    private static Image Piece(GridObjectType type, Vector2 at, int step) =>
        Ui.Icon(GridObjectFactory.PortraitOf(type), Cell * Constants.PieceSize)
            .Posed(
                (node, time) =>
                {
                    node.Position = (at + new Vector2(step * Drag(time), 0)) * Cell;
                    // Rows holds exactly three red pieces, the ones that match, so the colour
                    // alone tells which to shrink.
                    if (type == Red)
                        node.Scale = new Vector2(1 - Ease.InBack.At(Part(time, MatchStart, 0.35f)));
                }
            );

    private static Image Hand() =>
        Ui.Image(Art.PointingHand, height: 150)
            .Floating()
            .Pivoted(new Vector2(0.38f, 0.95f))
            .Turned(55)
            .Posed(
                (node, time) =>
                {
                    // Keeps 0.15 of a cell to the right of the red piece's centre as both travel
                    // from column -1 to 0.
                    node.Position = new Vector2(Drag(time) - 0.85f, -0.1f) * Cell;
                    node.Alpha = Math.Min(Presence(time), 1 - Part(time, MatchStart - FadeSeconds, FadeSeconds));
                }
            );

    /// <summary>
    /// Stays at 1 after the drag and falls back to 0 as the loop restarts, when Presence is 0 and
    /// the jump cannot be seen.
    /// </summary>
    private static float Drag(float time) => Ease.InOutSine.At(Part(time, DragStart, DragSeconds));

    /// <summary>
    /// Rises over the first quarter second and falls over the last: 0.5 at 0.125, 1 in between, and
    /// 0.5 again at 2.875.
    /// </summary>
    private static float Presence(float time) =>
        Part(time, 0, FadeSeconds) - Part(time, LoopSeconds - FadeSeconds, FadeSeconds);

    /// <summary>How far a stretch of the loop has come, from 0 to 1.</summary>
    private static float Part(float time, float start, float seconds) =>
        Math.Clamp((time % LoopSeconds - start) / seconds, 0, 1);
}
