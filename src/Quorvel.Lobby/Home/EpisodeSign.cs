namespace Quorvel.Lobby.Home;

/// <summary>The name of the place where the player is, and how far they have come in it.</summary>
internal sealed class EpisodeSign : Component
{
    private readonly Plaque _name = Ui.Ribbon("", height: 136);
    private readonly ProgressBar _progress = Ui.ProgressBar(width: 380, height: 56, Ramps.Gold);

    public EpisodeSign() =>
        Node.With(new ColumnLayout(-38))
            .Containing(
                _name,
                _progress.Containing(Ui.Icon(Art.GiftClosed, 88).Pinned(Anchor.Right, x: 4, y: 6).Swaying(5))
            );

    public void Show(Episode episode, int levelNumber)
    {
        Node.Active = !episode.IsPlaceholder;
        _name.Text = episode.EpisodeSO.Name;
        _progress.Set(levelNumber - episode.FromLevelNumber, episode.EpisodeSO.LevelCount);
    }
}
