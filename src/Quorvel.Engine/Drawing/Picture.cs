namespace Quorvel.Engine.Drawing;

/// <summary>An SVG drawing under content/art, by its path without the extension.</summary>
public sealed record Picture(string Key)
{
    /// <summary>How many units of a drawing make one unit of the world.</summary>
    public const float UnitsPerCell = 128;

    private readonly Lookup _lookup = new();

    private Picture(Picture original)
    {
        (Key, Slices, Ramp, Finish) = (original.Key, original.Slices, original.Ramp, original.Finish);
        (Crop, Stamp, StandIn, Props, PropsGone, _lookup) = (
            original.Crop,
            original.Stamp,
            original.StandIn,
            original.Props,
            original.PropsGone,
            new Lookup()
        );
    }

    /// <summary>The borders that keep their size when an image stretches the picture: a nine-slice.</summary>
    public Insets Slices { get; init; }

    public bool Exists => Source.Exists;

    /// <summary>The drawing's own size, in its own units.</summary>
    public Vector2 Size => Source.Bounds.Size;

    internal SvgSource Source =>
        _lookup.Source ??= SvgSource.Of(new SvgVariant(Key, Ramp, Finish, Crop, Stamp, StandIn, Props, PropsGone));

    private Ramp? Ramp { get; init; }
    private SvgFinish Finish { get; init; }
    private Rect? Crop { get; init; }
    private Stamp? Stamp { get; init; }
    private Ramp? StandIn { get; init; }
    private float Props { get; init; } = 1;
    private float PropsGone { get; init; } = 1;

    private static readonly WorkAhead Reading = new();

    /// <summary>Whether drawings are still being read on another thread.</summary>
    public static bool IsReadingAhead => Reading.IsRunning;

    /// <summary>
    /// Starts to read drawings on another thread, so that no frame has to when they are first shown: the given ones
    /// first, then all the rest.
    /// </summary>
    public static void ReadAhead(WorkAheadFailures failures, params Picture[] first)
    {
        // On one thread: on three, reading took a quarter less time but left the process up to 50 MB larger.
        Reading.Start("Drawings", failures, () =>
        {
            foreach (var picture in first.Concat(All()))
                picture.Source.Parse();
        });

        // A folder that cannot be listed leaves each picture to be read, and found wanting, where it is shown.
        static IEnumerable<Picture> All()
        {
            var root = ContentFolder.PathOf("art");
            try
            {
                return
                [
                    .. Directory
                        .EnumerateFiles(root, "*.svg", SearchOption.AllDirectories)
                        .OrderBy(path => new FileInfo(path).Length)
                        .Select(path => new Picture(
                            Path.ChangeExtension(Path.GetRelativePath(root, path), null).Replace('\\', '/')
                        )),
                ];
            }
            catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
            {
                return [];
            }
        }
    }

    /// <summary>A part of the drawing, given as fractions of it from its lower left. Only that part is baked.</summary>
    public Picture Cropped(Rect part) => this with { Crop = part };

    /// <summary>The same drawing with its <see cref="Ramp.Drawn"/> shades swapped for others.</summary>
    public Picture Recolored(Ramp ramp) => this with { Ramp = ramp };

    /// <summary>The same drawing with another on it, centred on a point in its own units from its top left.</summary>
    public Picture Stamped(Picture mark, float x, float y, float scale) =>
        this with
        {
            Stamp = new(mark.Source, new(x, y), scale),
        };

    /// <summary>
    /// The same drawing, with a plain round piece in the given shades painted in its place should its file be missing
    /// or unreadable, where any other drawing shows a soft tile: a piece must still be told apart by its colour.
    /// </summary>
    public Picture OrStandIn(Ramp shades) => this with { StandIn = shades };

    /// <summary>
    /// A place without what stands in it: the drawing's room alone, with every element that it marks as a prop left
    /// out, so that the room can go on beside it without a second of anything. A drawing that marks none is itself.
    /// </summary>
    public Picture WithoutProps() => Source.HasProps ? this with { Props = 0 } : this;

    /// <summary>
    /// A place whose props stand whole across the middle <paramref name="kept"/> of its width, from 0 to 1, and fade out
    /// from there to nothing across the middle <paramref name="gone"/> of it: at its sides, where its room alone goes on,
    /// at 1, and further out, where they are cut off at its sides still part of the way faded, beyond 1.
    /// </summary>
    public Picture PropsFadingOut(float kept, float gone = 1) =>
        Source.HasProps && kept < 1 ? this with { Props = Math.Max(kept, 0), PropsGone = Math.Max(gone, kept) } : this;

    public Picture Greyed() => this with { Finish = SvgFinish.Grey };

    /// <summary>The drawing's shape in plain white, for shadows and flashes.</summary>
    public Picture Silhouette() => this with { Finish = SvgFinish.Silhouette };

    /// <summary>Remembers the source without counting for equality.</summary>
    private sealed class Lookup
    {
        public SvgSource? Source { get; set; }

        public override bool Equals(object? obj) => obj is Lookup;

        public override int GetHashCode() => 0;
    }
}
