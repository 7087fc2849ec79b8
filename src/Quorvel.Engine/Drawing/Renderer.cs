namespace Quorvel.Engine.Drawing;

/// <summary>Turns an app's scenes into draw calls on a device.</summary>
internal sealed class Renderer(IRenderDevice device) : IDisposable
{
    private readonly List<(Graphic Graphic, Inherited Inherited)> _graphics = [];
    private readonly List<long> _keys = [];
    private Atlas? _atlas;
    private Batcher? _batcher;
    private Vector2 _bakedFor;
    private int _pageHeight;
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
        }
        _atlas.BeginFrame();
        // The atlas outlives a resize: what is baked at the old size is shown, a little off, until the new size has
        // lasted for a second frame, so that dragging a window's edge bakes only the sizes it rests at.
        if (_scenesLoaded != app.Stage.LoadCount || _bakedFor != window)
            _atlas.MakeRoom();
        _bakedFor = window;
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

    public void Dispose() => _atlas?.Dispose();

    private void DrawCollected(Batcher batcher, View view)
    {
        batcher.Begin(view);
        foreach (var key in _keys)
        {
            var (graphic, inherited) = _graphics[(int)(key & ((1 << Inherited.SequenceBits) - 1))];
            batcher.Use(inherited, graphic.Mask);
            graphic.Draw(batcher);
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
