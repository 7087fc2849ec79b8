namespace Quorvel.Shell.Fitting;

/// <summary>
/// A page of a strip of pages that slide across the screen (<see cref="SlidingPages"/>), each a column wide and
/// carried into a wide window's sides by whole copies of its place. All that the page carries on into the sides, its
/// place's copies and any <see cref="WindowStrip"/> on it, goes as far as its <see cref="Band"/> and no farther, so
/// that while the pages slide each ends with its own page and not partway across the window.
/// </summary>
public sealed class SlidingPage : Component
{
    /// <summary>How many whole copies of its place lie on either side of it, as many while it slides as at rest.</summary>
    public int CopiesASide { get; private set; }

    /// <summary>The part of the world that the page takes with its copies, as tall as the window.</summary>
    public Rect WorldBand { get; private set; }

    /// <summary>Shows what it masks only in <see cref="WorldBand"/>.</summary>
    public Mask Band { get; } = new(default(Rect));

    /// <summary>While it slides, lets all of the page be seen as far as the window reaches.</summary>
    internal WindowReach Reach { get; } = new() { Enabled = false };

    protected override void OnCreated() => Node.Add(Reach);

    internal void Lay(int copiesASide, float worldReach)
    {
        CopiesASide = copiesASide;
        var (middle, window) = (Node.WorldRect.Center.X, Screen.WorldWindow);
        WorldBand = new Rect(
            new Vector2(middle - worldReach, window.Min.Y),
            new Vector2(middle + worldReach, window.Max.Y)
        );
        Band.MoveTo(WorldBand);
    }
}

/// <summary>
/// Lays pages side by side and slides them. Beside a column the pages lie as far apart as their places reach with
/// their copies (<see cref="BackdropSides.Reach"/>), so that each page's place fills the sides while it is in view and
/// none shows beside another. While they slide, all of each page is seen as far as the window reaches, its buttons and
/// texts as much as its place, so that none is cut at the column's edge; at rest, a page's own keep to the column. Its
/// node covers the parent, which does not slide.
/// </summary>
public sealed class SlidingPages : Component, ILateUpdate
{
    private readonly List<SlidingPage> _pages = [];

    /// <summary>The order of the page in view, which is fractional during a slide.</summary>
    public float Shown { get; set; }

    /// <summary>The order of the page that the slide ends on.</summary>
    public int Resting { get; set; }

    public bool IsSliding => Shown != Resting;

    /// <summary>Adds a page to the right of the others.</summary>
    public Node Add(Node content)
    {
        var page = new SlidingPage();
        _pages.Add(page);
        return Node.AddChild(Theme.Ui.Layer(content).With(page));
    }

    public void LateUpdate()
    {
        if (Node.Parent is not { } holder)
            return;
        // At rest, a page lies in the middle of the holder, and sees the window as the holder does about its middle.
        var window = Screen.WindowIn(holder);
        var middle = holder.Rect.Center;
        var (width, resting) = (Node.Width, new Rect(window.Min - middle, window.Max - middle));
        var (copies, spacing) = (BackdropSides.CopiesASide(width, resting), 2 * BackdropSides.Reach(width, resting));
        Node.Position = new Vector2(-spacing * Shown, 0);
        var isSliding = IsSliding;
        for (var order = 0; order < _pages.Count; order++)
        {
            var page = _pages[order];
            page.Node.Position = new Vector2(spacing * order, 0);
            if (page.Reach.Enabled != isSliding)
                page.Reach.Enabled = isSliding;
            page.Lay(copies, spacing / 2 * page.Node.WorldScale.X);
        }
    }
}
