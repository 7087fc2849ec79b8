/*
 * Builds a static help page: a looping MoveDemonstration, a line on how to move, and a grid of
 * four recipes. MatchLogic.IsSwitch chooses both the demonstration and the wording, so the two
 * agree. Each recipe looks up its shape in the match rules, and Pieces lays that shape out as
 * small icons beside the power-up it makes.
 */
namespace Quorvel.Level.Popups;

/// <summary>The rules of the player's mechanic at a glance: how to move, and which shape makes which power-up.</summary>
internal sealed class HowToPlayPopup() : PopupBase("How to play")
{
    private const float PieceSize = 50;

    private static readonly Vector2 RecipeSize = new(382, 250);

    /// <summary>
    /// Piece only sets which colour the shape is drawn in. Powerup must be the created piece of
    /// some shape in the rules, or the lookup in Recipe throws.
    /// </summary>
    private static readonly (string Name, GridObjectType Powerup, GridObjectType Piece)[] Recipes =
    [
        (ShopItems.Missile.ItemName, GridObjectType.VerticalMissile, GridObjectType.Red),
        ("Cheese Copter", GridObjectType.Propeller, GridObjectType.Purple),
        (ShopItems.Bomb.ItemName, GridObjectType.Bomb, GridObjectType.Green),
        (ShopItems.DiscoBall.ItemName, GridObjectType.DiscoBall, GridObjectType.Blue),
    ];

    protected override Node BuildBody() =>
        Ui.Column(
            spacing: 22,
            new MoveDemonstration(MatchLogic.IsSwitch),
            Ui.Text(
                MatchLogic.IsSwitch ? "Swap two neighbours to match 3!" : "Slide a row or column to match 3!",
                TextStyle.Body.Sized(46)
            ),
            Ui.Grid(
                columns: 2,
                RecipeSize,
                spacing: 16,
                Recipes.Select(recipe => Recipe(recipe.Name, recipe.Powerup, recipe.Piece))
            ),
            Ui.Text("Meet every target before your moves run out.", TextStyle.Note.Sized(34)),
            Ui.Button("Got it", ButtonStyle.Primary.Half(), OnCloseButtonClicked)
        );

    /// <summary>The shape is taken from the rules themselves, so the picture cannot disagree with the board.</summary>
    private static Node Recipe(string name, GridObjectType powerup, GridObjectType piece)
    {
        // Where several shapes create the same power-up, the first in priority order is drawn.
        var shape = MatchLogic.Constants.ShapesPriority.First(shape => shape.CreatedPiece == powerup);
        return Ui.Box(
                RecipeSize.X,
                RecipeSize.Y,
                Ui.Row(
                        spacing: 6,
                        Pieces(shape, piece),
                        Ui.Icon(Icons.Chevron, 40).Tinted(Palette.QuietInk),
                        Ui.Icon(GridObjectFactory.PortraitOf(powerup), 120).Pulsing()
                    )
                    .With(new ShrinkToFit(margin: 14))
                    .At(0, 24),
                Ui.Text(name, TextStyle.Body.Sized(38)).Pinned(Anchor.Bottom, y: 40)
            )
            .With(new Image(UiArt.Well));
    }

    private static Node Pieces(Shape shape, GridObjectType piece)
    {
        // Attached positions are offsets from the shape's own cell, which they are taken not to
        // list, so zero is put in front.
        Vector2[] cells = [Vector2.Zero, .. shape.AttachedPositions.Select(at => new Vector2(at.Column, at.Row))];
        // Minimum and maximum are taken per axis, giving the corners of the bounding box. Cells
        // (0,0), (1,0) and (2,0) give a size of 3 by 1, or 150 by 50, and a middle of (1,0), so
        // the icons sit at x -50, 0 and 50.
        var (min, max) = (cells.Aggregate(Vector2.Min), cells.Aggregate(Vector2.Max));
        var size = (max - min + Vector2.One) * PieceSize;
        return Ui.Box(
            size.X,
            size.Y,
            cells.Select(cell =>
                Ui.Icon(GridObjectFactory.PortraitOf(piece), PieceSize).At((cell - (min + max) / 2) * PieceSize)
            )
        );
    }
}
