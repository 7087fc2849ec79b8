namespace Quorvel.Lobby.Home;

/// <summary>What stands on the home tab, and where. It leaves the middle free, for the place to be seen.</summary>
public sealed class HomeTabView : Component
{
    private const float Edge = 24;
    private const float ActivitiesEdge = 32;
    private const float ActivitySpacing = 26;
    private const float ProgressBarTop = 200;
    private const float ActivitiesTop = 410;

    private readonly Node _top;
    private readonly Node _bottom;

    public HomeTabView()
    {
        PlayButton = new PlayButton(() => PlayClicked?.Invoke());
        _top = Ui.Row(spacing: 24, HeartsBar, CoinsBar, Ui.Spacer(), HowToPlayButton)
            .Docked(Anchor.Top, y: -Edge)
            .FullWidth(Edge + 8);
        _bottom = Ui.Column(spacing: 44, EpisodeSign, PlayButton).Docked(Anchor.Bottom, y: 92);
        Node.Stretched().Containing(LeftActivities, RightActivities, ProgressBarArea, _top, _bottom);
    }

    internal event Action? PlayClicked;

    // Both wait to be told, so that they count up as rewards land on them.
    public CoinsBar CoinsBar { get; } = new(isUpdatedAutomatically: false);
    public HeartsBar HeartsBar { get; } = new(isUpdatedAutomatically: false);

    /// <summary>Where the prizes land that have no bar.</summary>
    public Node PrizeTarget => PlayButton;

    /// <summary>A column with room for three activity buttons, as is the one on the right.</summary>
    public Node LeftActivities { get; } =
        Ui.Column(ActivitySpacing).Docked(Anchor.TopLeft, ActivitiesEdge, -ActivitiesTop);

    public Node RightActivities { get; } =
        Ui.Column(ActivitySpacing).Docked(Anchor.TopRight, -ActivitiesEdge, -ActivitiesTop);

    /// <summary>Under the bars, with room for a wide activity of up to 900 by 220.</summary>
    public Node ProgressBarArea { get; } = Ui.Column(spacing: 0).Docked(Anchor.Top, y: -ProgressBarTop);

    /// <summary>Moves the panels off the screen, from where they slide in as the lobby opens.</summary>
    public IEnumerable<PanelEntrance> WithdrawPanels() =>
        [
            new(_top, new Vector2(0, 200)),
            new(ProgressBarArea, new Vector2(0, 460)),
            new(LeftActivities, new Vector2(-280, 0)),
            new(RightActivities, new Vector2(280, 0)),
            new(_bottom, new Vector2(0, -760)),
        ];

    internal PushButton HowToPlayButton { get; } = Ui.RoundButton(Icons.Gear, ButtonStyle.Secondary, size: 120);
    internal EpisodeSign EpisodeSign { get; } = new();
    internal PlayButton PlayButton { get; }
}
