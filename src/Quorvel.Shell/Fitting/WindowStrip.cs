namespace Quorvel.Shell.Fitting;

/// <summary>
/// Carries a strip that crosses the screen, such as a ribbon or bunting, on to the window's edges, tile by tile, so
/// that it crosses the sides of a window wider than the game's column too. Its node is one tile; the tiles beside it
/// take its size, and show its picture unless they are given one that carries it on.
/// </summary>
/// <param name="tile">What lies beyond the node, for a strip whose own tile has an end that must not repeat.</param>
/// <param name="overlap">How far each tile lies over the one before, so that no seam shows between them.</param>
public sealed class WindowStrip(Picture? tile = null, float overlap = 0) : Component, ILateUpdate
{
    /// <summary>More than the widest display needs of the smallest tile that goes across it.</summary>
    private const int MostTiles = 40;

    private readonly List<Image> _tiles = [];
    private Image _strip = null!;
    private SlidingPage? _page;

    /// <summary>Whether it goes on to the left of its node, to the right, or both ways.</summary>
    public bool ToLeft { get; init; } = true;

    public bool ToRight { get; init; } = true;

    public void LateUpdate()
    {
        if (Node.Parent is not { } parent || Node.Width <= overlap)
            return;
        // On a sliding page it runs on as far as the page's band, so that it ends where the page does and not partway
        // across the window while the page slides, and keeps its length while the page is out of view. The node is
        // measured as if it were not turned, so that a strip that falls away keeps its length too.
        var area = _page is null ? Screen.WindowIn(parent) : parent.ToLocal(_page.WorldBand);
        var (windowLeft, windowRight) = (area.Min.X, area.Max.X);
        var (at, scale) = (parent.ToLocal(Node.WorldPosition).X, Node.Scale.X);
        var (left, right) = (at + Node.Rect.Min.X * scale, at + Node.Rect.Max.X * scale);
        var step = Node.Width - overlap;
        var leftward = ToLeft ? Needed(left - windowLeft) : 0;
        var rightward = ToRight ? Needed(windowRight - right) : 0;
        while (_tiles.Count < leftward + rightward)
        {
            var added = Node.AddChild(new Image { Fit = _strip.Fit }.Stretched());
            // A strip that stops the pointer in the column does so all along.
            added.Node.BlocksPointer = Node.BlocksPointer;
            _tiles.Add(added);
        }
        for (var index = 0; index < _tiles.Count; index++)
        {
            var copy = _tiles[index];
            copy.Node.Active = index < leftward + rightward;
            if (!copy.Node.Active)
                continue;
            copy.Picture = tile ?? _strip.Picture;
            (copy.Color, copy.FlipX) = (_strip.Color, _strip.FlipX);
            var distance = index < leftward ? -(index + 1) : index - leftward + 1;
            copy.Node.Position = new Vector2(distance * step, 0);
        }
        // Whatever part of a tile that leaves, none shows past the page's band: a page that slides beside another
        // keeps its strip to itself.
        if (_page is not null)
        {
            _strip.Mask = _page.Band;
            foreach (var copy in _tiles)
                copy.Mask = _page.Band;
        }

        int Needed(float gap) =>
            gap > BackdropSides.Rounding ? Math.Min(MostTiles, (int)MathF.Ceiling(gap / (step * scale))) : 0;
    }

    protected override void OnCreated()
    {
        _strip = Node.Get<Image>() ?? throw new InvalidOperationException("A strip is a picture laid side by side.");
        Node.Add(new WindowReach());
    }

    protected override void OnStart()
    {
        _page = Node.GetInParents<SlidingPage>();
        LateUpdate();
    }
}
