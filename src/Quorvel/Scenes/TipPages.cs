/*
 * Holds the tips as a fixed list of loading screens. Tip wraps a title, a text, ingredients and a
 * result into one screen, Page lays them out with the chef above a window, and Shape draws the
 * matched pieces from rows of marks. The nodes are made only when a screen's builder runs, but the
 * pictures are looked up when the class is initialised.
 */
using Quorvel.Shell.Scenes;
using static Quorvel.Shell.Scenes.LoadingScreenType;

namespace Quorvel.Scenes;

/// <summary>The tips that are shown on the way into a level. The two mechanics make some power-ups from other shapes.</summary>
internal static class TipPages
{
    /// <summary>
    /// The longest match is five cells, or 520 units. With the arrow, the result and two gaps of 20
    /// the row comes to 860, before ShrinkToFit has its say.
    /// </summary>
    private const float Cell = 104;
    private const float ResultSize = 210;

    /// <summary>
    /// Static fields are set in the order they are written, and All reads the result pictures, such
    /// as Rocket and Bomb, while it is being built. They must stay above it, or the tips would be
    /// given unset results.
    /// </summary>
    private static readonly Picture Tomato = GridObjectFactory.PortraitOf(GridObjectType.Red);
    private static readonly Picture Broccoli = GridObjectFactory.PortraitOf(GridObjectType.Green);
    private static readonly Picture Grapes = GridObjectFactory.PortraitOf(GridObjectType.Purple);
    private static readonly Picture Carrot = GridObjectFactory.PortraitOf(GridObjectType.Orange);
    private static readonly Picture Rocket = GridObjectFactory.PortraitOf(GridObjectType.VerticalMissile);
    private static readonly Picture Bomb = GridObjectFactory.PortraitOf(GridObjectType.Bomb);
    private static readonly Picture Copter = GridObjectFactory.PortraitOf(GridObjectType.Propeller);
    private static readonly Picture Ball = GridObjectFactory.PortraitOf(GridObjectType.DiscoBall);
    private static readonly Picture RocketBomb = GridObjectFactory.PortraitOf(GridObjectType.NineWayMissile);

    /// <summary>
    /// A square of four makes a Bomburger in the SwipeOnly tip and a Cheese Copter in the
    /// SwitchOnly one, so a wrong type would teach a false rule. The first row of a shape sets the
    /// grid's width, so its rows must be equally long: "###" and ".#." become six cells in three
    /// columns, the fourth and sixth empty, and the fifth appears at 0.15 + 4 × 0.05 = 0.35.
    /// </summary>
    public static readonly IReadOnlyList<LoadingScreen> All =
    [
        Tip("Better Together", "Merge two power-ups for a far bigger blast!", Pair, RocketBomb),
        Tip(
            "Rocket",
            "Match four in a line to make a Rocket. It clears a whole line!",
            () => Shape(Tomato, "####"),
            Rocket
        ),
        Tip(
            "Bomburger",
            "Match four in a square to make a Bomburger.",
            () => Shape(Broccoli, "##", "##"),
            Bomb,
            SwipeOnly
        ),
        Tip(
            "Bomburger",
            "Match five in an L or a T to make a Bomburger.",
            () => Shape(Broccoli, "#..", "#..", "###"),
            Bomb,
            SwitchOnly
        ),
        Tip(
            "Cheese Copter",
            "Match four in a T to make a Cheese Copter.\nIt flies to a target!",
            () => Shape(Grapes, "###", ".#."),
            Copter,
            SwipeOnly
        ),
        Tip(
            "Cheese Copter",
            "Match four in a square to make a Cheese Copter.\nIt flies to a target!",
            () => Shape(Grapes, "##", "##"),
            Copter,
            SwitchOnly
        ),
        Tip(
            "Chocoball",
            "Match five in a line to make a Chocoball. It clears one kind!",
            () => Shape(Carrot, "#####"),
            Ball
        ),
    ];

    /// <summary>
    /// The ingredients come as a function, called inside the builder, so that each run gets fresh
    /// nodes and not ones that already sit in another page.
    /// </summary>
    private static LoadingScreen Tip(
        string title,
        string text,
        Func<Node> ingredients,
        Picture result,
        LoadingScreenType type = ShowAlways
    ) => new(() => Page(title, text, ingredients(), result), type);

    /// <summary>
    /// The negative spacing makes the window overlap the chef by 70 units.
    /// </summary>
    private static Node Page(string title, string text, Node ingredients, Picture result) =>
        Ui.Column(
                spacing: -70,
                Ui.Image(ChefArt.Presenting, height: 600),
                Ui.Window(
                    Ui.Header(title),
                    Ui.Well(
                            Ui.Row(
                                    spacing: 20,
                                    ingredients,
                                    Ui.Icon(Icons.Arrow, 90),
                                    Ui.Box(
                                        ResultSize,
                                        ResultSize,
                                        Ui.Rays(320),
                                        Ui.Icon(result, ResultSize).Pulsing(0.08f)
                                    )
                                )
                                .With(new ShrinkToFit(margin: 28))
                        )
                        .Sized(Ui.ContentWidth, 380),
                    Ui.Spacer(height: 4),
                    Ui.Text(text, TextStyle.Body)
                )
            )
            .At(0, 110);

    /// <summary>Draws a match from rows in which "#" is a piece.</summary>
    private static Node Shape(Picture piece, params string[] rows) =>
        Ui.Grid(
            rows[0].Length,
            new Vector2(Cell),
            spacing: 0,
            string.Concat(rows)
                .Select((mark, index) => Ui.Icon(mark == '#' ? piece : null, Cell).Appearing(0.15f + index * 0.05f))
        );

    /// <summary>
    /// Shape can repeat only one picture, so this pair is a row of its own, 150 + 70 + 150 = 370
    /// units wide.
    /// </summary>
    private static Node Pair() => Ui.Row(spacing: 0, Ui.Icon(Rocket, 150), Ui.Icon(Icons.Plus, 70), Ui.Icon(Bomb, 150));
}
