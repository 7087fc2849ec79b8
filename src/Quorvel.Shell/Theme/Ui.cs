using Quorvel.Shell.Fitting;

namespace Quorvel.Shell.Theme;

/// <summary>
/// The kit from which every screen is written. Things take the size of their content unless they are told otherwise,
/// and null children are skipped. This file has the canvas, layouts, pictures and texts.
/// </summary>
public static partial class Ui
{
    /// <summary>The room inside a popup, and so the widest that a text grows unless it is told otherwise.</summary>
    public const float ContentWidth = 780;

    /// <summary>The area that every canvas shows, whatever the window's shape; the rest is extra.</summary>
    public static readonly Vector2 ReferenceSize = new(1080, 1920);

    /// <summary>The root of an interface. It takes no clicks while any of the tags is locked.</summary>
    public static Canvas Canvas(SortingLayer layer, int order = 0, params InputLockTag[] lockedBy)
    {
        var canvas = new Canvas(ReferenceSize).Sorted(layer, order);
        return lockedBy is [] ? canvas : canvas.With(new RaycasterInputLocker(lockedBy));
    }

    /// <summary>A canvas that covers even the strip which the camera leaves to the advertisement banner.</summary>
    public static Canvas FullScreenCanvas(SortingLayer layer, int order = 0) =>
        new Canvas(ReferenceSize) { IsFullScreen = true }.Sorted(layer, order);

    /// <summary>A canvas for a scene's place: what it draws beyond the game's column fills a wide window's sides.</summary>
    public static Canvas BackdropCanvas(SortingLayer layer, bool isFullScreen = true) =>
        new Canvas(ReferenceSize) { IsFullScreen = isFullScreen }
            .Sorted(layer)
            .With(new WindowReach());

    public static Node Column(float spacing, params IEnumerable<IHasNode?> children) =>
        new ColumnLayout(spacing).Containing(children);

    public static Node Row(float spacing, params IEnumerable<IHasNode?> children) =>
        new RowLayout(spacing).Containing(children);

    public static Node Grid(int columns, Vector2 cell, float spacing, params IEnumerable<IHasNode?> children) =>
        new GridLayout(columns, cell, new Vector2(spacing)).Containing(children);

    /// <summary>A box of a fixed size whose children lie over one another, centred unless they are docked.</summary>
    public static Node Box(float width, float height, params IEnumerable<IHasNode?> children) =>
        new Node("Box").Sized(width, height).Containing(children);

    /// <summary>Covers its parent; its children lie over one another, centred unless they are docked.</summary>
    public static Node Layer(params IEnumerable<IHasNode?> children) =>
        new Node("Layer").Stretched().Containing(children);

    /// <summary>
    /// A layer for what belongs to the whole screen rather than to the game's column: a celebration, a prize screen,
    /// their light and their effects. Beside a column none of it stops at the column's edge; what it lays out still
    /// lies in the column, and what covers it is stretched over the window by <see cref="WindowCover"/>.
    /// </summary>
    public static Node WindowLayer(params IEnumerable<IHasNode?> children) => Layer(children).With(new WindowReach());

    /// <summary>Takes the room that the others leave in a row or a column of a fixed size.</summary>
    public static Node Spacer() => new Node("Spacer").Flexible();

    public static Node Spacer(float width = 0, float height = 0) => new Node("Spacer").Sized(width, height);

    /// <summary>Shows a tall content through whatever size it is given.</summary>
    public static ScrollView Scroll(Node content) => new(content);

    /// <summary>A picture at its own size, or in its own shape at a height or a width.</summary>
    public static Image Image(Picture? picture, float height = Node.Auto, float width = Node.Auto) =>
        new Image(picture).Sized(width, height);

    public static Image Icon(Picture? picture, float size = 96) => Image(picture, size, size);

    /// <summary>A picture that covers its parent, cropped as needed.</summary>
    public static Image Backdrop(Picture? picture) => new Image(picture) { Fit = ImageFit.Cover }.Stretched();

    /// <summary>A place that covers its parent, and whose room is carried on, dimmed, into the sides of a wide window.</summary>
    public static Image SceneBackdrop(Picture? picture) =>
        Backdrop(picture).With(new BackdropSides(), new WindowReach());

    /// <summary>Darkens its parent and stops the pointer.</summary>
    public static Image Dimmer(float alpha = 0.8f) =>
        new Image(Palette.Shade.WithAlpha(alpha)).Stretched().Blocking().With(new WindowCover());

    public static Image Divider() => Image(UiArt.Divider).FullWidth();

    /// <summary>At its widest, plain text wraps and outlined lettering shrinks.</summary>
    public static Label Text(string text, TextStyle style, float maxWidth = ContentWidth) =>
        new(text, style) { MaxWidth = maxWidth, Wraps = style.OutlineColor is null };

    extension(Node layout)
    {
        /// <summary>Sets the padding of a row, a column, a grid or a surface.</summary>
        public Node Padded(Insets padding)
        {
            layout.Get<Layout>()!.Padding = padding;
            return layout;
        }

        /// <summary>Gathers the children of a row, a column, a grid or a surface at an <see cref="Anchor"/>.</summary>
        public Node Aligned(Vector2 anchor)
        {
            layout.Get<Layout>()!.Alignment = anchor;
            return layout;
        }
    }

    extension(Label label)
    {
        public Label Aligned(Vector2 anchor)
        {
            label.Alignment = anchor;
            return label;
        }
    }

    extension(Image image)
    {
        public Image Tinted(Color color)
        {
            image.Color = color;
            return image;
        }

        public Image Mirrored()
        {
            image.FlipX = true;
            return image;
        }
    }
}
