/*
 * Builds the framed picture of one episode, with its name, its chapter and a mark of how far the
 * player has come. The state given to the constructor decides the thumbnail, the colours and the
 * mark. They are set once, so a change of progress needs a new view.
 */
namespace Quorvel.Lobby.Areas;

/// <summary>How far the player has come in an episode.</summary>
internal enum AreaViewState
{
    Locked,
    InProgress,
    Completed,
}

/// <summary>An episode's framed picture in the list of areas.</summary>
internal sealed class AreaView : Component
{
    public const float Height = 520;

    private const float Width = 880;
    private const float FrameInset = 26;

    /// <summary>The band of a place that holds the heart of its scene.</summary>
    private static readonly Rect ThumbnailBand = new(new Vector2(0, 0.29f), new Vector2(1, 0.72f));

    private static readonly Color LockedTint = Color.Hex(0xb8b4c4);

    /// <param name="progressInEpisode">How many of its levels are won, if it is in progress.</param>
    public AreaView(Episode episode, AreaViewState state, int progressInEpisode)
    {
        State = state;
        var place = episode.EpisodeSO;
        var isLocked = state == AreaViewState.Locked;
        // Only a locked episode that is not a placeholder is tinted. A placeholder shows its
        // locked thumbnail in its own colours.
        var picture = Ui.Backdrop((isLocked ? place.LockedThumbnail : place.Thumbnail).Cropped(ThumbnailBand))
            .Stretched(FrameInset)
            .Tinted(isLocked && !episode.IsPlaceholder ? LockedTint : Color.White);
        var ramp = state switch
        {
            AreaViewState.Locked => Ramps.Grey,
            AreaViewState.InProgress => Ramps.Red,
            _ => Ramps.Green,
        };
        Node.Sized(Width, Height)
            .Containing(
                picture,
                new Image(isLocked ? LobbyArt.EpisodeFrame.Greyed() : LobbyArt.EpisodeFrame).Stretched(),
                Ui.Ribbon(place.Name, ramp, height: 150).Pinned(Anchor.Top, y: -24),
                Ui.Tag($"Chapter {episode.Number}", isLocked ? Ramps.Grey : Ramps.Blue)
                    .Docked(Anchor.BottomLeft, x: -8, y: 56),
                Mark(state, progressInEpisode, place.LevelCount)
            );
    }

    public AreaViewState State { get; }

    /// <summary>
    /// The list of areas passes the same progress, that of the current episode, to each view, so it
    /// means something only for the one in progress. There 12 wins of 40 levels would set the bar
    /// to 12 out of 40.
    /// </summary>
    private static Node Mark(AreaViewState state, int progress, int levelCount)
    {
        if (state == AreaViewState.Locked)
            return Ui.Icon(Icons.Lock, 170);
        if (state == AreaViewState.Completed)
            return Ui.Icon(Icons.Tick, 140).Docked(Anchor.BottomRight, x: -36, y: 36);
        var bar = Ui.ProgressBar(width: 500, height: 72, Ramps.Gold);
        bar.Set(progress, levelCount);
        return bar.Docked(Anchor.BottomRight, x: -52, y: 58);
    }
}
