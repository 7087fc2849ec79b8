using Quorvel.Services.Analytics;
using Quorvel.Shell.Fitting;

namespace Quorvel.Lobby.Home.Tabs;

/// <summary>A strip of pages (<see cref="SlidingPages"/>) over a bar of their buttons; a tap or a swipe slides it.</summary>
public sealed class LobbyTabSwitcher : Component, ILateUpdate
{
    internal const float BarHeight = 180;

    /// <summary>The pages reach this far under the bar, so that nothing shows between the two.</summary>
    private const float BarOverlap = 16;

    private const float SwitchSeconds = 0.3f;
    private const float HighlightRise = 26;

    private readonly LobbyTab[] _tabs;
    private readonly SlidingPages _pages = new();
    private readonly Node _highlight = new Image(UiArt.TabSelected)
        .Sized(height: BarHeight + HighlightRise)
        .Docked(Anchor.BottomLeft);
    private int _activePanelOrder;
    private Sequence? _switchSequence;

    /// <param name="tabs">From left to right.</param>
    public LobbyTabSwitcher(LobbyTabType initialTab, params LobbyTab[] tabs)
    {
        _tabs = tabs;
        _activePanelOrder = OrderOf(initialTab);
        _pages.Node.Named("Panels").Stretched(new Insets(0, 0, 0, BarHeight - BarOverlap));
        foreach (var tab in tabs)
        {
            _pages.Add(tab.Panel);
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
        Node.Stretched().With(swipes, new SwipeListenerInputLocker(swipes)).Containing(_pages, Bar);
    }

    public Node Bar { get; }

    public LobbyTab CurrentLobbyTab => _tabs[_activePanelOrder];

    public void SwitchToTab(LobbyTabType type, bool animate)
    {
        _switchSequence?.Kill();
        _switchSequence = new Sequence(Node);
        if (type == LobbyTabType.Shop)
            AnalyticsManager.LogEvent(AnalyticsEvents.ShopVisit);

        _activePanelOrder = _pages.Resting = OrderOf(type);
        foreach (var tab in _tabs)
            _switchSequence.Join(tab.Button.ToggleSelection(tab == CurrentLobbyTab, SwitchSeconds));
        _switchSequence.Join(
            Tween.To(Node, () => _pages.Shown, order => _pages.Shown = order, _activePanelOrder, SwitchSeconds)
        );
        if (!animate)
            _switchSequence.Complete();
    }

    // The pages and the highlight both follow one number, so a slide that is cut short leaves them in step.
    public void LateUpdate()
    {
        var restingButtonWidth = Node.Width / (_tabs.Length - 1 + LobbyTabButton.SelectedFlex);
        _highlight.Position = new Vector2(restingButtonWidth * _pages.Shown, 0);
        _highlight.Width = restingButtonWidth * LobbyTabButton.SelectedFlex;
    }

    protected override void OnStart() => SwitchToTab(CurrentLobbyTab.Type, animate: false);

    private int OrderOf(LobbyTabType type) => Array.FindIndex(_tabs, tab => tab.Type == type);

    private void SwipeEventHandler(Direction direction)
    {
        var order = _activePanelOrder + (direction == Direction.Left ? 1 : -1);
        if (_tabs.ElementAtOrDefault(order) is { } tab)
            SwitchToTab(tab.Type, animate: true);
    }
}
