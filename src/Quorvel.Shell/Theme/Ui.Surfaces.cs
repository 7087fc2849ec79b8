using Quorvel.Shell.Fitting;

namespace Quorvel.Shell.Theme;

/// <summary>The side of a tooltip or a speech bubble from which its tail points.</summary>
public enum Tail
{
    Down,
    Up,
}

// What things lie on. Each surface is a column that grows around its children.
public static partial class Ui
{
    public const float SignHeight = 190;

    private const float SurfaceSpacing = 20;

    /// <summary>Any sliced picture as a surface.</summary>
    public static Node Surface(Picture picture, Insets padding, params IEnumerable<IHasNode?> children) =>
        Column(SurfaceSpacing, children).Padded(padding).With(new Image(picture)).Named(Path.GetFileName(picture.Key));

    /// <summary>A popup's frame, in its header's colour, for a dialogue that is not a popup.</summary>
    public static Node Window(Plaque header, params IEnumerable<IHasNode?> children) =>
        Surface(UiArt.Window.Recolored(header.Ramp), new Insets(90, 130, 90, 120), children)
            .Sized(ContentWidth + 180)
            .Blocking()
            .Containing(header.Pinned(Anchor.Top, y: -22));

    /// <summary>A wooden board with a page's title, across the top of its parent.</summary>
    public static Node Sign(string title) =>
        Box(
                Node.Auto,
                SignHeight,
                new Image(UiArt.TabBar.Recolored(Ramps.Wood)).Stretched().Turned(180).With(new WindowStrip()),
                Text(title, TextStyle.Display.Sized(100)).At(0, 16)
            )
            .Docked(Anchor.Top)
            .FullWidth();

    /// <summary>Cream in a wooden frame.</summary>
    public static Node Panel(params IEnumerable<IHasNode?> children) =>
        Surface(UiArt.PanelWood, new Insets(70, 66, 70, 86), children);

    /// <summary>A raised cream card.</summary>
    public static Node Card(params IEnumerable<IHasNode?> children) =>
        Surface(UiArt.Card, new Insets(32, 28, 32, 40), children);

    /// <summary>A glossy coloured card, for an offer or a row of the shop.</summary>
    public static Node Card(Ramp ramp, params IEnumerable<IHasNode?> children) =>
        Surface(UiArt.CardColor.Recolored(ramp), new Insets(36, 30, 36, 52), children);

    /// <summary>A hollow in cream, to group things in.</summary>
    public static Node Well(params IEnumerable<IHasNode?> children) =>
        Surface(UiArt.Well, new Insets(32, 28), children);

    /// <summary>A square seat for an item. To show it chosen, give it <see cref="UiArt.SlotSelected"/>.</summary>
    public static Image Slot(Picture? item, float size = 180) => Slot(new Image(item), size);

    /// <summary>A seat for an item whose picture will change.</summary>
    public static Image Slot(Image item, float size = 180) =>
        new Image(UiArt.Slot) { SliceScale = size / UiArt.Slot.Size.X }.Containing(
            item.Sized(size * 0.7f, size * 0.7f).At(0, size * 0.04f)
        );

    /// <summary>A note whose pivot is the tip of its tail: pin it to what it speaks of.</summary>
    public static Node Tooltip(Tail tail, params IEnumerable<IHasNode?> children) =>
        WithTail(Surface(UiArt.Tooltip, new Insets(36, 28, 36, 40), children), UiArt.TooltipTail, tail);

    /// <summary>A white bubble whose pivot is the tip of its tail: pin it to who speaks.</summary>
    public static Node SpeechBubble(Tail tail, params IEnumerable<IHasNode?> children) =>
        WithTail(Surface(UiArt.Bubble, new Insets(52, 42, 52, 54), children), UiArt.BubbleTail, tail);

    private static Node WithTail(Node body, Picture picture, Tail tail)
    {
        var isUp = tail == Tail.Up;
        var overlap = isUp ? 14 : 22;
        return new ColumnLayout(-overlap) { IsReversed = isUp }
            .Containing(body.Named("Body"), new Image(picture) { FlipY = isUp }.Named("Tail"))
            .Pivoted(isUp ? Anchor.Top : Anchor.Bottom);
    }
}
