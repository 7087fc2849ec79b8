/*
 * Builds the music and effects players on the mixer groups of one shared silencer, then ties them
 * to scene and rewarded-video events. Init needs the ad mediation service to be provided already,
 * and pairs each subscription with a removal at destruction. A built scene chooses the music, an
 * unloaded one stops the effects, and an open video mutes the music.
 */
using Quorvel.Platform.Ads;

namespace Quorvel.Services.Audio;

/// <summary>Holds the music and the sound effects, and tells them of scenes and of rewarded videos.</summary>
public sealed class AudioManager : Component
{
    private readonly AudioMixerSilencer _silencer = new();

    public AudioManager()
    {
        Music = new BackgroundMusicPlayer(_silencer.Music);
        SoundEffects = new SoundEffectsPlayer(_silencer.SoundEffects, SoundLibrary.Effects);
        Node.Containing(_silencer, Music, SoundEffects);
    }

    public SoundEffectsPlayer SoundEffects { get; }

    internal BackgroundMusicPlayer Music { get; }

    public void Init()
    {
        var video = App.Require<IAdMediation>().RewardedVideo;
        SceneLoader.Built += Music.PlayMusicByScene;
        SceneLoader.Unloaded += OnSceneUnloaded;
        video.Opened += OnVideoOpened;
        video.Closed += OnVideoClosed;
        WhenDestroyed(() =>
        {
            SceneLoader.Built -= Music.PlayMusicByScene;
            SceneLoader.Unloaded -= OnSceneUnloaded;
            video.Opened -= OnVideoOpened;
            video.Closed -= OnVideoClosed;
        });
        _silencer.Init();
    }

    private void OnSceneUnloaded(Scene scene) => SoundEffects.StopAllSounds();

    private void OnVideoOpened() => _silencer.MuteMusic(true);

    /// <summary>
    /// Goes by the stored switch, so that closing a video does not bring music back for a player
    /// who turned it off.
    /// </summary>
    private void OnVideoClosed() => _silencer.MuteMusic(!DataParameters.MusicOn.Get());
}
