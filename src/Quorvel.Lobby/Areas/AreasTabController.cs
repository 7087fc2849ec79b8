namespace Quorvel.Lobby.Areas;

/// <summary>The tab that lists the episodes, climbing from the first at the bottom to those still to come.</summary>
public sealed class AreasTabController : Component
{
    private const float Spacing = 110;

    private readonly ScrollView _scroll = Ui.Scroll(
        new ColumnLayout(Spacing) { IsReversed = true, Padding = new Insets(0, Spacing) }
    );

    public AreasTabController() =>
        Node.Stretched()
            .Containing(
                // The map scrolls from anywhere over the tablecloth, its copies in a wide window's sides included.
                Ui.SceneBackdrop(LobbyArt.AreasBackdrop).Blocking().With(new ScrollsList(() => _scroll)),
                _scroll.Stretched(new Insets(0, Ui.SignHeight - 30, 0, 0)),
                Ui.Sign("Areas")
            );

    public void Init(IReadOnlyList<Episode> episodes, Episode current)
    {
        var progress = LevelsManager.LevelNumber - current.FromLevelNumber;
        foreach (var episode in episodes.Skip(1))
            _scroll.Content.AddChild(new AreaView(episode, StateOf(episode, current), progress));
        ScrollToEpisode(episodesToScroll: episodes.Count - 1 - current.Number);
    }

    private static AreaViewState StateOf(Episode episode, Episode current) =>
        episode.IsPlaceholder || episode.Number > current.Number ? AreaViewState.Locked
        : episode.Number == current.Number ? AreaViewState.InProgress
        : AreaViewState.Completed;

    /// <summary>Brings a view, counted from the top, to the middle.</summary>
    private void ScrollToEpisode(int episodesToScroll) =>
        _scroll.Offset =
            Spacing + (AreaView.Height + Spacing) * episodesToScroll + (AreaView.Height - _scroll.Node.Height) / 2;
}
