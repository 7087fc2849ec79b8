/*
 * Arranges the editor's ready-made nodes on one canvas, with every measure derived from a
 * reference size of 1920 by 1080. Build only sizes and docks what it is given; behaviour stays
 * with the nodes themselves. Canvas is shared with the dark mode layers, so that they use the same
 * reference size.
 */
namespace Quorvel.Editor;

/// <summary>Where everything lies: palettes on the left, settings on the right, tools over the board.</summary>
internal static class EditorScreen
{
    public static readonly Vector2 ReferenceSize = new(1920, 1080);

    private const float Margin = 14;
    private const float SideWidth = 560;
    private const float ActionsHeight = 190;
    private const float NoticeHeight = 48;

    private const string Help =
        "Left: paint  |  Right: erase  |  Middle: pick up  |  Ctrl+drag: select  |  Ctrl+wheel: zoom";

    public static Canvas Canvas(SortingLayer layer) => new Canvas(ReferenceSize).Sorted(layer);

    /// <summary>On a plate of its own, since a zoomed board lies under it.</summary>
    private static Node HelpLine(float width) =>
        new RowLayout { Padding = new Insets(14, 5) }
            .With(new Image(UiArt.RoundedRect) { SliceScale = 0.5f, Color = Palette.Shade.WithAlpha(0.4f) })
            .Containing(Ui.Text(Help, TextStyle.Caption.Sized(19), width));

    public static Canvas Build(Node palettes, Node toolbox, Node actions, Node settings, Node box, Node notice)
    {
        // The side columns and four margins leave the middle 1920 - 1120 - 56 = 744 wide. The
        // height is 1080 - 28 = 1052, of which the settings get 1052 - 190 - 14 = 848. Their panel
        // starts 190 + 28 = 218 below the top, so it ends at 1066, one margin above the bottom
        // edge. A change to ActionsHeight must keep both sums in agreement.
        var height = ReferenceSize.Y - 2 * Margin;
        var middleWidth = ReferenceSize.X - 2 * SideWidth - 4 * Margin;
        var settingsSize = new Vector2(SideWidth, height - ActionsHeight - Margin);
        return Canvas(SortingLayers.UI)
            .Containing(
                box,
                HelpLine(middleWidth - 2 * Margin).Docked(Anchor.Bottom, y: Margin),
                new LockablePanel("Palette", palettes, ExpandType.Horizontal, new(SideWidth, height)).Docked(
                    Anchor.TopLeft,
                    Margin,
                    -Margin
                ),
                toolbox.Sized(middleWidth).Docked(Anchor.Top, y: -Margin),
                actions.Sized(SideWidth, ActionsHeight).Docked(Anchor.TopRight, -Margin, -Margin),
                new ExpandablePanel("Settings", settings, ExpandType.Vertical, settingsSize).Docked(
                    Anchor.TopRight,
                    -Margin,
                    -ActionsHeight - 2 * Margin
                ),
                notice.Sized(middleWidth, NoticeHeight).Docked(Anchor.Bottom, y: Margin / 2)
            );
    }
}
