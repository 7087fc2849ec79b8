/*
 * Plays the music on a main source and short jingles on a second one, both in the same mixer
 * group. A built scene chooses the track: a game scene tries the special-object music first, then
 * the bonus music, then the gameplay rotation. Running out of moves pauses the main source, and
 * the return to the playing state resumes it. The turn counters belong to the component, so the
 * rotations carry on from level to level while it exists.
 */
namespace Quorvel.Services.Audio;

/// <summary>Picks the music of the lobby and of each level, and follows the moments that change it.</summary>
internal sealed class BackgroundMusicPlayer(MixerGroup group) : Component
{
    private const float ReturnSeconds = 0.5f;

    private readonly AudioSource _secondarySource = new(group);
    private readonly int[] _specialTurns = new int[MusicLibrary.Special.Count];
    private int _gameplayMusicIndex;

    public AudioSource MainSource { get; } = new(group);

    /// <summary>
    /// A scene with any other name leaves the main source as it is.
    /// </summary>
    public void PlayMusicByScene(Scene scene)
    {
        if (scene.Name == Constants.GameSceneBuildName)
            PlayClip(GetGameSceneMusic(), MainSource);
        else if (scene.Name == Constants.LobbySceneBuildName)
            PlayClip(MusicLibrary.Lobby, MainSource);
    }

    protected override void OnCreated()
    {
        Node.With(MainSource, _secondarySource);
        this.Listen(BusEventType.LogoCelebrationShown, () => PlayClip(MusicLibrary.LogoCelebration, MainSource));
        this.Listen(BusEventType.OutOfMoves, MainSource.Pause);
        this.Listen<GameLoopState>(BusEventType.GameLoopStateChanged, OnGameLoopStateChanged);
        this.Listen(BusEventType.EpisodeUnlockAudioEvent, () =>
            PlayClipOnSecondaryOnly(MusicLibrary.EpisodeUnlock).Forget()
        );
    }

    private static void PlayClip(BackgroundMusicClip music, AudioSource source)
    {
        (source.Clip, source.Loops, source.Volume) = (music.Clip, music.Loops, 1);
        source.Play();
        Log.Trace($"Playing background music clip [{music.Clip.Key}]");
    }

    private void OnGameLoopStateChanged(GameLoopState state)
    {
        if (state == GameLoopState.Playing)
            MainSource.Resume();
    }

    private BackgroundMusicClip GetGameSceneMusic()
    {
        var level = App.Require<IPlayerFacts>().Level;
        return TryGetSpecialLevelMusic(level?.GridObjectTypes ?? [])
            ?? (level is { IsBonus: true } ? MusicLibrary.Bonus : GetGameplayMusicClip());
    }

    /// <summary>The entries after the one that plays keep their turn for a later level.</summary>
    private BackgroundMusicClip? TryGetSpecialLevelMusic(IReadOnlyCollection<GridObjectType> types)
    {
        // The counter moves only when the level has the object, because && stops before it
        // otherwise. It is read before it is raised, so with PlayEveryNLevels at 3 the matching
        // levels go play, skip, skip, play. A skipped entry lets the search go on to the next one.
        foreach (var (index, entry) in MusicLibrary.Special.Index())
            if (types.Contains(entry.GridObjectType) && _specialTurns[index]++ % entry.PlayEveryNLevels == 0)
                return entry.Music;
        return null;
    }

    /// <summary>
    /// With three tracks the picks run 0, 1, 2, 0. Levels that get special or bonus music do not
    /// reach this line and use up no turn.
    /// </summary>
    private BackgroundMusicClip GetGameplayMusicClip() =>
        MusicLibrary.Gameplay[_gameplayMusicIndex++ % MusicLibrary.Gameplay.Count];

    private async Task PlayClipOnSecondaryOnly(BackgroundMusicClip jingle)
    {
        MainSource.Pause();
        PlayClip(jingle, _secondarySource);
        // The wait ends before the jingle does: an overlap of 0.7 brings the main music back 0.7
        // seconds early, under the jingle's tail.
        await SceneSafeTask.Delay(jingle.Clip.Seconds - jingle.PausingOverlapOnEnd);
        // Silenced before it resumes, so that the music rises from nothing where it was paused and
        // does not cut in at full volume.
        MainSource.Volume = 0;
        MainSource.Resume();
        await MainSource.FadeTo(1, ReturnSeconds);
    }
}
