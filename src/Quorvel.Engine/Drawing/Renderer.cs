namespace Quorvel.Engine.Drawing;

/// <summary>Turns an app's scenes into draw calls on a device.</summary>
/// <param name="keepsShown">Whether frames are compared with the one shown before, for a window that redraws only what changed.</param>
/// <param name="isExact">See <see cref="ShownFrame"/>.</param>
internal sealed class Renderer(IRenderDevice device, bool keepsShown = false, bool isExact = false) : IDisposable
{
    /// <summary>How long a new window size must hold before everything is baked afresh at it.</summary>
    private const int SettleFrames = 20;

    private readonly List<(Graphic Graphic, Inherited Inherited)> _graphics = [];
    private readonly List<long> _keys = [];
    private readonly ShownFrame? _shown = keepsShown ? new(isExact) : null;
    private Atlas? _atlas;
    private Batcher? _batcher;
    private Vector2 _bakedFor;
    private int _pageHeight;
    private int _framesAtSize = SettleFrames + 1;
    private int _scenesLoaded;

    public int DrawCalls => _batcher?.DrawCalls ?? 0;

    /// <summary>Works out what to draw, baking what is new.</summary>
    public void Build(App app)
    {
        using var scope = app.Enter();
        app.Surface.FitCanvases();
        var view = app.Surface.View;
        var window = view.Window.Size;
        var pageHeight = window.X * window.Y > 1.3e6f ? 4096 : 2048;
        if (_atlas is null || _pageHeight != pageHeight)
        {
            _atlas?.Dispose();
            _pageHeight = pageHeight;
            _atlas = new Atlas(device, 4096, pageHeight);
            _batcher = new Batcher(_atlas);
            _bakedFor = window;
        }
        _atlas.BeginFrame();
        // The atlas outlives a resize: what is baked at the old size is shown, a little off, until the new size has
        // lasted for a second frame, so that dragging a window's edge bakes only the sizes it rests at. Once the size
        // has held a while, the sizes passed on the way are let go in one go.
        _framesAtSize = window == _bakedFor ? Math.Min(_framesAtSize + 1, SettleFrames + 1) : 0;
        _bakedFor = window;
        if (_framesAtSize == SettleFrames)
            _atlas.StartAfresh();
        else if (_scenesLoaded != app.Stage.LoadCount || _framesAtSize == 0)
            _atlas.MakeRoom();
        _scenesLoaded = app.Stage.LoadCount;

        foreach (var scene in app.Stage.Scenes)
            Collect(scene.Root, Inherited.AtRoot(view));
        _keys.Sort();
        do DrawCollected(_batcher!, view);
        while (!_atlas.TryEndFrame());
        _keys.Clear();
        _graphics.Clear();
    }

    public void Submit() => _batcher?.Submit(device);

    /// <summary>Draws what reaches into an area of the surface, to a device that draws nothing outside it.</summary>
    public void Submit(Rect area) => _batcher?.Submit(device, area);

    /// <summary>
    /// Draws the frame afresh inside these areas of a surface that keeps its pixels, and leaves the rest of it alone.
    /// An area that an opaque picture hides whole needs no clearing first.
    /// </summary>
    public void Redraw(IKeptSurface surface, IReadOnlyList<Rect> areas)
    {
        if (_batcher is null)
            return;
        // By index, as a list behind an interface would box its enumerator every frame.
        for (var i = 0; i < areas.Count; i++)
        {
            var area = areas[i];
            surface.ClipTo(area);
            if (!_batcher.IsCovered(area))
                surface.Clear(area);
            _batcher.Submit(surface, area);
        }
        surface.ClipTo(null);
    }

    /// <summary>Where the frame just built differs from the one last marked as shown; see <see cref="ShownFrame"/>.</summary>
    public IReadOnlyList<Rect> ChangedAreas(Rect whole) =>
        _shown is null || _atlas is null ? [whole] : _shown.Compare(_atlas.Paintings, whole);

    public void MarkShown() => _shown?.Keep(_atlas?.Paintings ?? 0);

    public void ForgetShown() => _shown?.Forget();

    public void Dispose() => _atlas?.Dispose();

    private void DrawCollected(Batcher batcher, View view)
    {
        batcher.Begin(view);
        _shown?.Begin();
        foreach (var key in _keys)
        {
            var (graphic, inherited) = _graphics[(int)(key & ((1 << Inherited.SequenceBits) - 1))];
            batcher.Use(inherited, graphic.Mask);
            var (firstIndex, firstBatch, firstCover) = (
                batcher.Indices.Length,
                batcher.Batches.Count,
                batcher.Covers.Count
            );
            graphic.Draw(batcher);
            _shown?.Record(graphic, batcher, firstIndex, firstBatch, firstCover);
        }
    }

    private void Collect(Node node, in Inherited above)
    {
        if (!node.IsActiveInScene || node.Alpha <= 0)
            return;
        var inherited = above.Through(node);
        foreach (var component in node.ComponentList)
        {
            if (component is not Graphic { IsActiveAndEnabled: true, Alpha: > 0 } graphic)
                continue;
            _keys.Add(inherited.SortKey(_graphics.Count));
            _graphics.Add((graphic, inherited));
        }
        foreach (var child in node.ChildList)
            Collect(child, inherited);
    }
}
