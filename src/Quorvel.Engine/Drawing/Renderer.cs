namespace Quorvel.Engine.Drawing;

/// <summary>Turns an app's scenes into draw calls on a device.</summary>
/// <param name="keepsShown">Whether frames are compared with the one shown before, for a window that redraws only what changed.</param>
internal sealed class Renderer(IRenderDevice device, bool keepsShown = false) : IDisposable
{
    private readonly List<(Graphic Graphic, Inherited Inherited)> _graphics = [];
    private readonly List<long> _keys = [];
    private readonly ShownFrame? _shown = keepsShown ? new() : null;
    private Atlas? _atlas;
    private Batcher? _batcher;
    private Vector2 _bakedFor;
    private int _scenesLoaded;

    public int DrawCalls => _batcher?.DrawCalls ?? 0;

    /// <summary>Works out what to draw, baking what is new.</summary>
    public void Build(App app)
    {
        using var scope = app.Enter();
        app.Surface.FitCanvases();
        var view = app.Surface.View;
        if (view.ScreenSize != _bakedFor)
        {
            _atlas?.Dispose();
            _bakedFor = view.ScreenSize;
            _atlas = new Atlas(device, 4096, _bakedFor.X * _bakedFor.Y > 1.3e6f ? 4096 : 2048);
            _batcher = new Batcher(_atlas);
        }
        _atlas!.BeginFrame();
        if (_scenesLoaded != app.Stage.LoadCount)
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
            var (firstIndex, firstBatch) = (batcher.Indices.Length, batcher.Batches.Count);
            graphic.Draw(batcher);
            _shown?.Record(graphic, batcher, firstIndex, firstBatch);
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
