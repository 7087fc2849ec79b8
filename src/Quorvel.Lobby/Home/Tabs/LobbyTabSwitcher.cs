using Quorvel.Services.Analytics;
using Quorvel.Shell.Fitting;

namespace Quorvel.Lobby.Home.Tabs;

/// <summary>
/// A strip of pages over a bar of their buttons; a tap or a swipe slides it. Beside a column, a page's place is carried
/// into the window's sides by whole copies of it, and the pages lie as far apart as those reach, so that each page's
/// place fills the sides while it is in view and none shows beside another.
/// </summary>
public sealed class LobbyTabSwitcher : Component, ILateUpdate
{
    internal const float BarHeight = 180;

    /// <summary>The pages reach this far under the bar, so that nothing shows between the two.</summary>
    private const float BarOverlap = 16;

    private const float SwitchSeconds = 0.3f;
    private const float HighlightRise = 26;

    private readonly LobbyTab[] _tabs;
    private readonly List<Node> _pages = [];

    /// <summary>
    /// While the pages slide, all of each is seen as far as the window reaches, its buttons and texts as much as its
    /// place, so that none is cut at the column's edge; at rest, a page's own keep to the column.
    /// </summary>
    private readonly List<WindowReach> _slidingReaches = [];
    private readonly Node _panelsContainer = new Node("Panels").Stretched(new Insets(0, 0, 0, BarHeight - BarOverlap));
    private readonly Node _highlight = new Image(UiArt.TabSelected)
        .Sized(height: BarHeight + HighlightRise)
        .Docked(Anchor.BottomLeft);
    private int _activePanelOrder;
    private Sequence? _switchSequence;
    private Canvas? _canvas;

    /// <summary>The order of the tab in view, which is fractional during a slide.</summary>
    private float _shownOrder;

    /// <param name="tabs">From left to right.</param>
    public LobbyTabSwitcher(LobbyTabType initialTab, params LobbyTab[] tabs)
    {
        _tabs = tabs;
        _activePanelOrder = OrderOf(initialTab);
        foreach (var tab in tabs)
        {
            var reach = new WindowReach { Enabled = false };
            _slidingReaches.Add(reach);
            _pages.Add(_panelsContainer.AddChild(Ui.Layer(tab.Panel).With(new SlidingPage(), reach)));
            tab.Button.Button.Clicked += () => SwitchToTab(tab.Type, animate: true);
        }

        var buttons = Ui.Row(spacing: 0, tabs.Select(tab => tab.Button)).Stretched();
        Bar = Ui.Box(
                Node.Auto,
                BarHeight,
                // The pages' places stop at the bar, which runs on under them across a wide window's sides.
                new Image(UiArt.TabBar.Recolored(Ramps.Wood))
                    .Stretched()
                    .With(new WindowStrip()),
                _highlight,
                buttons
            )
            .Docked(Anchor.Bottom)
            .FullWidth();
        var swipes = new SwipeListener(SwipeEventHandler);
        Node.Stretched().With(swipes, new SwipeListenerInputLocker(swipes)).Containing(_panelsContainer, Bar);
    }

    public Node Bar { get; }

    public LobbyTab CurrentLobbyTab => _tabs[_activePanelOrder];

    public void SwitchToTab(LobbyTabType type, bool animate)
    {
        _switchSequence?.Kill();
        _switchSequence = new Sequence(Node);
        if (type == LobbyTabType.Shop)
            AnalyticsManager.LogEvent(AnalyticsEvents.ShopVisit);

        _activePanelOrder = OrderOf(type);
        foreach (var tab in _tabs)
            _switchSequence.Join(tab.Button.ToggleSelection(tab == CurrentLobbyTab, SwitchSeconds));
        _switchSequence.Join(
            Tween.To(Node, () => _shownOrder, order => _shownOrder = order, _activePanelOrder, SwitchSeconds)
        );
        if (!animate)
            _switchSequence.Complete();
    }

    // The strip and the highlight both follow one number, so a slide that is cut short leaves them in step.
    public void LateUpdate()
    {
        var restingButtonWidth = Node.Width / (_tabs.Length - 1 + LobbyTabButton.SelectedFlex);
        var spacing = 2 * BackdropSides.Reach(Node.Width, _canvas?.WindowArea ?? default);
        for (var order = 0; order < _pages.Count; order++)
            _pages[order].Position = new Vector2(spacing * order, 0);
        _panelsContainer.Position = new Vector2(-spacing * _shownOrder, 0);
        var isSliding = _shownOrder != _activePanelOrder;
        foreach (var reach in _slidingReaches)
            if (reach.Enabled != isSliding)
                reach.Enabled = isSliding;
        _highlight.Position = new Vector2(restingButtonWidth * _shownOrder, 0);
        _highlight.Width = restingButtonWidth * LobbyTabButton.SelectedFlex;
    }

    protected override void OnStart()
    {
        _canvas = Node.GetInParents<Canvas>();
        SwitchToTab(CurrentLobbyTab.Type, animate: false);
    }

    private int OrderOf(LobbyTabType type) => Array.FindIndex(_tabs, tab => tab.Type == type);

    private void SwipeEventHandler(Direction direction)
    {
        var order = _activePanelOrder + (direction == Direction.Left ? 1 : -1);
        if (_tabs.ElementAtOrDefault(order) is { } tab)
            SwitchToTab(tab.Type, animate: true);
    }
}
