namespace Quorvel.Shell.Canvases;

/// <summary>A scene's main canvas. It can dim the screen, and lift a few of its elements above the dimming.</summary>
public abstract class AbstractCanvas : Component
{
    private const int HighlightOrder = 100;

    private readonly Image _blackPanel = Ui.Dimmer(alpha: 0).Named("BlackPanel").Inactive();

    // An element is lifted by its sorting and a ray caster of its own, so it keeps its place in its layout.
    private readonly Dictionary<Node, Raycaster> _highlighted = [];
    private bool _highlightTakesInput = true;

    protected AbstractCanvas(Node content, InputLockTag lockedBy) =>
        Canvas = Node.AddChild(Ui.Canvas(SortingLayers.UI, 0, lockedBy).Containing(content.Stretched(), _blackPanel));

    public Canvas Canvas { get; }

    /// <summary>A lifted element takes clicks even while the canvas is locked. It stays active afterwards.</summary>
    public void ToggleElementHighlight(Node element, bool isOn)
    {
        if (_highlighted.Remove(element, out var raycaster))
            element.Sorted(null).Remove(raycaster);
        if (!isOn)
            return;
        element.Sorted(SortingLayers.UI, HighlightOrder).Active = true;
        _highlighted[element] = element.Add(new Raycaster { Enabled = _highlightTakesInput });
    }

    public void ToggleHighlightCanvasInput(bool value)
    {
        _highlightTakesInput = value;
        foreach (var raycaster in _highlighted.Values)
            raycaster.Enabled = value;
    }

    /// <summary>The panel stops the pointer, or lets it go, at once, even if it takes a moment to darken.</summary>
    public void ToggleBlackPanel(bool value, float panelAlpha = 0.8f, float darkeningSeconds = 0)
    {
        _blackPanel.Node.KillTweens();
        var shown = _blackPanel.Node.Active ? _blackPanel.Alpha : 0;
        (_blackPanel.Alpha, _blackPanel.Node.Active) = (value && darkeningSeconds > 0 ? shown : panelAlpha, value);
        if (value && darkeningSeconds > 0)
            _blackPanel.FadeTo(panelAlpha, darkeningSeconds);
    }

    public Task FadeBlackPanel(bool isFadeIn, float fadingDuration, float delay = 0, float panelAlpha = 0.8f) =>
        FadeBlackPanel(isFadeIn, SceneSafeTask.CancellationToken, fadingDuration, delay, panelAlpha);

    /// <summary>A later fade takes over from one that is running.</summary>
    public async Task FadeBlackPanel(
        bool isFadeIn,
        CancellationToken token,
        float fadingDuration,
        float delay = 0,
        float panelAlpha = 0.8f
    )
    {
        await SceneSafeTask.Delay(delay, token);
        _blackPanel.Node.KillTweens();
        _blackPanel.Node.Active |= isFadeIn;
        await _blackPanel
            .FadeTo(isFadeIn ? panelAlpha : 0, fadingDuration)
            .Eased(Ease.Linear)
            .OnComplete(() => _blackPanel.Node.Active = isFadeIn)
            .AsTask(token);
    }

    protected override void OnDisabled() => _blackPanel.Alpha = 0;
}
