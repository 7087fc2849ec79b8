namespace Quorvel.Shell.Fitting;

/// <summary>
/// Carries a scene's place on into the sides of a window wider than the game, as one room: beyond the column the
/// drawing goes on to its own edges with its props fading out, and past those its room alone goes on, mirrored so that
/// it meets itself, with nothing that stands in the place shown twice. The sides are dimmed, so that the game stands
/// out; the dimming comes on over a stretch beyond the column's edge, so that what the place draws across that edge is
/// not cut there into a bright half and a dim one. Its node must reach the window, as that of
/// <see cref="Theme.Ui.SceneBackdrop"/> does. On a <see cref="SlidingPage"/> it reaches as far as the page, as far
/// while the page slides as at rest.
/// </summary>
public sealed class BackdropSides : Component, ILateUpdate
{
    /// <summary>Three a side reach past the edges of a window of 32 by 9, wider than any display.</summary>
    private const int MostASide = 3;

    /// <summary>
    /// Strips of the bare room on either side: as many as the widest window needs beside a drawing as narrow as the
    /// column, with one more for a strip that begins part of the way into a drawing.
    /// </summary>
    private const int MostRoomStrips = MostASide + 1;

    /// <summary>Less of the window than this beside a place or a strip, in units, is rounding, and needs no copy.</summary>
    internal const float Rounding = 0.5f;

    /// <summary>How far beyond the column's edge, in units, the sides darken to the full.</summary>
    private const float DimmingStretch = 300;

    /// <summary>Keeps half the light.</summary>
    private static readonly Color Dimming = Color.Black.WithAlpha(0.49f);

    /// <summary>On the left and on the right: where the drawing goes on past the column, then the strips of its room.</summary>
    private readonly (Image Beyond, Image[] Room)[] _strips = [Strips(), Strips()];

    /// <summary>Over the strips on the left and on the right: the dimming as it comes on, and the rest of it.</summary>
    private readonly (Image Rising, Image Full)[] _dims = [Dims(turned: 90), Dims(turned: -90)];
    private Image _backdrop = null!;
    private SlidingPage? _page;

    /// <summary>The place whose room and surroundings are drawn, the column's share of its width, and where its props are gone.</summary>
    private (Picture? Place, float Kept, float Gone) _drawn;
    private Picture? _room;
    private Picture? _surroundings;

    /// <summary>
    /// How many widths of the place, <paramref name="width"/> wide in the middle of the window, its sides take on
    /// either side to reach the window's edges: the last of them may be shown only in part.
    /// </summary>
    /// <param name="window">The whole window, in the same units around the place's middle.</param>
    public static int CopiesASide(float width, Rect window)
    {
        var beyond = Math.Max(-window.Min.X, window.Max.X) - width / 2;
        return width > 0 && beyond > Rounding ? (int)MathF.Ceiling(beyond / width) : 0;
    }

    /// <summary>How far from its middle a place reaches either way with its sides: half the room that a page of it takes.</summary>
    public static float Reach(float width, Rect window) => Reach(width, CopiesASide(width, window));

    /// <summary>How far from its middle a place reaches either way with <paramref name="copies"/> widths of sides.</summary>
    public static float Reach(float width, int copies) => width * (0.5f + copies);

    /// <summary>
    /// The parts of a drawing, <paramref name="whole"/> units wide as shown, that carry it on from
    /// <paramref name="from"/> to <paramref name="to"/> units out from its middle on its right: a part of the drawing
    /// itself up to its edge, numbered 0, then its mirror image, its own image again, and so on. Each part is given by
    /// the fractions of the drawing's width that it shows, and whether it shows them mirrored; the left side is the
    /// mirror image of all of it.
    /// </summary>
    private static (float From, float To, float Left, float Right, bool Mirrored) Strip(
        int number,
        float whole,
        float from,
        float to
    )
    {
        var (start, end) = (Math.Max(from, whole * (number - 0.5f)), Math.Min(to, whole * (number + 0.5f)));
        if (end - start <= Rounding)
            return default;
        var (left, right) = ((start - whole * (number - 0.5f)) / whole, (end - whole * (number - 0.5f)) / whole);
        return number % 2 == 0 ? (start, end, left, right, false) : (start, end, 1 - right, 1 - left, true);
    }

    public void LateUpdate()
    {
        var (width, height, picture) = (_backdrop.Node.Width, _backdrop.Node.Height, _backdrop.Picture);
        var (window, middle) = (Screen.WindowIn(Node), Node.Rect.Center);
        var copies = _page?.CopiesASide ?? CopiesASide(width, new Rect(window.Min - middle, window.Max - middle));
        var reach = Reach(width, copies);
        var shows = picture is not null && reach - width / 2 > Rounding && height > 0;
        var (whole, rows) = (width, 1f);
        if (shows)
        {
            var scale = Math.Max(width / picture!.Size.X, height / picture.Size.Y);
            (whole, rows) = (picture.Size.X * scale, height / (picture.Size.Y * scale));
            Prepare(picture, width / whole, (width + 2 * DimmingStretch) / whole);
        }
        for (var index = 0; index < _strips.Length; index++)
        {
            var (beyond, room) = _strips[index];
            // The drawing's own left lies on the window's right when it is flipped.
            var isLeft = (index == 0) ^ _backdrop.FlipX;
            var outward = index == 0 ? -1 : 1;
            Place(beyond, shows ? Strip(0, whole, width / 2, reach) : default, _surroundings);
            for (var number = 1; number <= room.Length; number++)
                Place(room[number - 1], shows ? Strip(number, whole, width / 2, reach) : default, _room);

            void Place(Image strip, (float From, float To, float Left, float Right, bool Mirrored) part, Picture? shown)
            {
                strip.Node.Active = part.To > part.From;
                if (!strip.Node.Active)
                    return;
                strip.Picture = shown;
                strip.Color = _backdrop.Color;
                strip.FlipX = part.Mirrored ^ isLeft ^ (outward == -1);
                var (left, right) = isLeft ? (1 - part.Right, 1 - part.Left) : (part.Left, part.Right);
                strip.Part = new Rect(new Vector2(left, (1 - rows) / 2), new Vector2(right, (1 + rows) / 2));
                strip.Node.Size = new Vector2(part.To - part.From, height);
                strip.Node.Position = new Vector2(outward * (part.From + part.To) / 2, 0);
            }
        }
        var (side, stretch) = (reach - width / 2, Math.Min(DimmingStretch, reach - width / 2));
        for (var index = 0; index < _dims.Length; index++)
        {
            var (rising, full) = _dims[index];
            var outward = index == 0 ? -1 : 1;
            rising.Node.Active = full.Node.Active = shows;
            // Turned a quarter, the fade's height runs across the side, and its width up the place.
            rising.Node.Size = new Vector2(height, stretch);
            rising.Node.Position = new Vector2(outward * (width + stretch) / 2, 0);
            full.Node.Size = new Vector2(side - stretch, height);
            full.Node.Position = new Vector2(outward * (width / 2 + (side + stretch) / 2), 0);
        }
    }

    /// <summary>
    /// Makes the two looks of a place that the sides show, only when the place or its shape changes. Its props fade out
    /// over as long a stretch as the dimming comes on over, <paramref name="gone"/> of the drawing's width: faded over
    /// less, a prop that stands across the column's edge would stand half seen through in a light hardly dimmed.
    /// </summary>
    private void Prepare(Picture place, float kept, float gone)
    {
        // Rounded up, so that a prop fades only beyond the column's edge, and to a step that a resize seldom changes.
        (kept, gone) = (Math.Min(MathF.Ceiling(kept * 256) / 256, 1), MathF.Ceiling(gone * 256) / 256);
        if (ReferenceEquals(_drawn.Place, place) && _drawn.Kept == kept && _drawn.Gone == gone)
            return;
        (_drawn, _room, _surroundings) = ((place, kept, gone), place.WithoutProps(), place.PropsFadingOut(kept, gone));
    }

    private static (Image, Image[]) Strips() =>
        (NewStrip(), [.. Enumerable.Range(0, MostRoomStrips).Select(_ => NewStrip())]);

    private static Image NewStrip() => new Image { Fit = ImageFit.Stretch }.Inactive();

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
        var strips = _strips.SelectMany(strips => strips.Room.Prepend(strips.Beyond)).ToList();
        // A place that stops the pointer in the column does so in the sides too.
        foreach (var strip in strips)
            strip.Node.BlocksPointer = Node.BlocksPointer;
        Node.Containing(strips).Containing(_dims.SelectMany(dims => new[] { dims.Rising, dims.Full }));
    }

    protected override void OnStart()
    {
        _page = Node.GetInParents<SlidingPage>();
        LateUpdate();
    }
}
