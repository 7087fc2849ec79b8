namespace Quorvel.Shell.Fitting;

/// <summary>
/// Carries a scene's backdrop on into the sides of a window wider than the game: mirrored, so that it meets itself at
/// the column's edge, and dimmed, so that the game stands out. The dimming comes on over a stretch beyond the edge, so
/// that what the place draws across that edge is not cut there into a bright half and a dim one. Its node must reach
/// the window, as that of <see cref="Theme.Ui.SceneBackdrop"/> does. On a <see cref="SlidingPage"/> it has the page's
/// copies, as many while the page slides as at rest.
/// </summary>
public sealed class BackdropSides : Component, ILateUpdate
{
    /// <summary>Three a side reach past the edges of a window of 32 by 9, wider than any display.</summary>
    private const int MostASide = 3;

    /// <summary>Less of the window than this beside a place or a strip, in units, is rounding, and needs no copy.</summary>
    internal const float Rounding = 0.5f;

    /// <summary>How far beyond the column's edge, in units, the sides darken to the full.</summary>
    private const float DimmingStretch = 300;

    /// <summary>Keeps half the light.</summary>
    private static readonly Color Dimming = Color.Black.WithAlpha(0.49f);

    private readonly Image[] _copies = new Image[2 * MostASide];

    /// <summary>Over the copies on the left and on the right: the dimming as it comes on, and the rest of it.</summary>
    private readonly (Image Rising, Image Full)[] _dims = [Dims(turned: 90), Dims(turned: -90)];
    private Image _backdrop = null!;
    private SlidingPage? _page;

    /// <summary>How many whole copies on either side carry a place <paramref name="width"/> wide, in the middle of the window, to its edges.</summary>
    /// <param name="window">The whole window, in the same units around the place's middle.</param>
    public static int CopiesASide(float width, Rect window)
    {
        var beyond = Math.Max(-window.Min.X, window.Max.X) - width / 2;
        return width > 0 && beyond > Rounding ? (int)MathF.Ceiling(beyond / width) : 0;
    }

    /// <summary>How far from its middle a place reaches either way with its copies: half the room that a page of it takes.</summary>
    public static float Reach(float width, Rect window) => width * (0.5f + CopiesASide(width, window));

    public void LateUpdate()
    {
        var width = _backdrop.Node.Width;
        var (window, middle) = (Screen.WindowIn(Node), Node.Rect.Center);
        var needed = _page?.CopiesASide ?? CopiesASide(width, new Rect(window.Min - middle, window.Max - middle));
        for (var index = 0; index < _copies.Length; index++)
        {
            var copy = _copies[index];
            var distance = index / 2 + 1;
            copy.Node.Active = distance <= needed;
            if (!copy.Node.Active)
                continue;
            copy.Picture = _backdrop.Picture;
            copy.Color = _backdrop.Color;
            copy.FlipX = _backdrop.FlipX ^ (distance % 2 == 1);
            copy.Node.Position = new Vector2((index % 2 == 0 ? -1 : 1) * distance * width, 0);
        }
        var (side, height, stretch) = (needed * width, _backdrop.Node.Height, Math.Min(DimmingStretch, needed * width));
        for (var index = 0; index < _dims.Length; index++)
        {
            var (rising, full) = _dims[index];
            var outward = index == 0 ? -1 : 1;
            rising.Node.Active = full.Node.Active = needed > 0;
            // Turned a quarter, the fade's height runs across the side, and its width up the place.
            rising.Node.Size = new Vector2(height, stretch);
            rising.Node.Position = new Vector2(outward * (width + stretch) / 2, 0);
            full.Node.Size = new Vector2(side - stretch, height);
            full.Node.Position = new Vector2(outward * (width / 2 + (side + stretch) / 2), 0);
        }
    }

    /// <summary>A fade turned so that it is clear at the column's edge and dark away from it, and the dark beyond.</summary>
    private static (Image, Image) Dims(float turned) =>
        (
            new Image(UiArt.Fade) { Fit = ImageFit.Stretch, Color = Dimming }
                .Turned(turned)
                .Inactive(),
            new Image(Dimming).Inactive()
        );

    protected override void OnCreated()
    {
        _backdrop = Node.Get<Image>() ?? throw new InvalidOperationException("The sides continue an image.");
        for (var index = 0; index < _copies.Length; index++)
        {
            _copies[index] = new Image { Fit = _backdrop.Fit }
                .Stretched()
                .Inactive();
            // A place that stops the pointer in the column does so in the sides too.
            _copies[index].Node.BlocksPointer = Node.BlocksPointer;
        }
        Node.Containing(_copies).Containing(_dims.SelectMany(dims => new[] { dims.Rising, dims.Full }));
    }

    protected override void OnStart()
    {
        _page = Node.GetInParents<SlidingPage>();
        LateUpdate();
    }
}
