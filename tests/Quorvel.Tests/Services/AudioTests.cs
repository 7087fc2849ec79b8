/*
 * Checks which sounds and music are heard, and when, by running a real AudioManager on a bench
 * that records each clip as it starts. xUnit builds the class anew for each test, so the
 * constructor gives every test its own initialized manager and Dispose ends its bench. Effects are
 * requested from a player and heard as frames are stepped, while music follows scene loads, bus
 * events and ads.
 */
using Quorvel.Platform.Ads;
using Quorvel.Services;
using Quorvel.Services.Audio;
using static Quorvel.Services.Audio.SoundType;
using static Quorvel.Tests.Services.ServicesBench;

namespace Quorvel.Tests.Services;

public sealed class AudioTests : IDisposable
{
    /// <summary>
    /// Initializers run in this order, so the bench exists before Add is called for the manager.
    /// </summary>
    private readonly ServicesBench _bench = new();
    private readonly AudioManager _audio = Add(new AudioManager());

    public AudioTests()
    {
        _audio.Init();
        _bench.StepSeconds(1);
    }

    private AudioSource Music => _audio.Music.MainSource;

    public void Dispose() => _bench.Dispose();

    [Fact]
    public void Every_effect_plays_and_only_once_a_frame()
    {
        var types = SoundLibrary.Effects.Select(effect => effect.Type).ToArray();

        // Both copies of each type are requested before a frame is stepped, so the second copy
        // must add nothing to the 73.
        Play(_audio.SoundEffects, [.. types, .. types]);

        Assert.Equal((73, 73), (_bench.Sounds.Count, _bench.Sounds.Distinct().Count()));
    }

    [Fact]
    public void Power_ups_that_go_off_a_frame_apart_are_heard_once_a_type()
    {
        // As at a win, where every power-up left on the board goes off, one a frame.
        for (var frame = 0; frame < 15; frame++)
        {
            foreach (var type in (SoundType[])[BombBlast, MissileLaunch, LaserShot, PropellerFly])
                _audio.SoundEffects.AddSoundEffect(type);
            _bench.StepSeconds(1.0 / 60);
        }

        // The loop makes 60 requests within a quarter of a second and 4 are heard, so a repeat is
        // held back across frames and not just within one.
        Assert.Equal(4, _bench.Sounds.Count);
    }

    [Fact]
    public void An_exclusive_sound_drops_later_ones_until_all_are_stopped()
    {
        var player = Add(
            new SoundEffectsPlayer(
                new MixerGroup(),
                [
                    new(PlayerLost, Clips("player-lost")) { PreventsAllOtherSounds = true },
                    new(OvenOpen, Clips("oven-open")),
                ]
            )
        );

        Play(player, PlayerLost, OvenOpen);
        Play(player, OvenOpen);
        // Three requests have given two sounds, so one was dropped. Once StopAllSounds has lifted
        // the block, the next request brings the count to 3.
        Assert.Equal(2, _bench.Sounds.Count);

        player.StopAllSounds();
        Play(player, OvenOpen);
        Assert.Equal(3, _bench.Sounds.Count);
    }

    [Fact]
    public void An_eliminating_sound_plays_every_variant_before_it_repeats()
    {
        var clips = Clips("oven-open", "stove-hit", "ribbon-cut");
        var player = Add(
            new SoundEffectsPlayer(new MixerGroup(), [new(OvenOpen, clips) { IsRandomEliminating = true }])
        );

        // Twelve plays make four rounds of the three clips, and each round must hold all three in
        // some order. Plain random picks would pass about once in 400 runs.
        for (var i = 0; i < 12; i++)
            Play(player, OvenOpen);

        Assert.Equal([3, 3, 3, 3], _bench.Sounds.Chunk(3).Select(round => round.Distinct().Count()));
    }

    [Fact]
    public void A_fade_cut_short_by_a_scene_change_gives_the_volume_back()
    {
        // The source is found by the name of its sound type, and Single fails unless exactly one
        // child has it.
        var source = _audio
            .Node.GetInChildren<AudioSource>()
            .Single(source => source.Name == nameof(ProgressBarFillStarted));
        var lobby = Load("Lobby");
        _audio.SoundEffects.FadeOut(ProgressBarFillStarted);
        // A quarter of a second takes the volume to about half, so the unload below comes in the
        // middle of the fade. Without the reset to 1, the source would stay quiet for its next
        // sound.
        _bench.StepSeconds(0.25);
        Assert.Equal(0.5, source.Volume, tolerance: 0.05);

        _bench.Await(SceneLoader.UnloadAsync(lobby));
        _bench.Step(2);

        Assert.Equal(1, source.Volume);
    }

    [Fact]
    public void Levels_take_special_then_bonus_music_and_the_rest_rotate()
    {
        LevelFacts plain = new("", "", IsBonus: false, []);
        var both = plain with { GridObjectTypes = [GridObjectType.Soup, GridObjectType.Freezer] };

        // Four levels with both objects give the special music three times and then level-2, so
        // special music runs out. Neither special nor bonus music moves the rotation on: the plain
        // tracks still come as 1, 2, 3 and 1 again.
        foreach (
            var level in (LevelFacts[])[plain, both, both, both, both, plain with { IsBonus = true }, plain, plain]
        )
        {
            _bench.Player.Level = level;
            // Each visit to the game scene starts one track, so the recorded sounds line up with
            // the levels.
            _bench.Await(SceneLoader.UnloadAsync(Load("Game")));
        }

        Assert.Equal(
            ["level-1", "special", "special", "special", "level-2", "bonus", "level-3", "level-1"],
            _bench.Sounds.Select(Path.GetFileName)
        );
    }

    [Fact]
    public void The_music_waits_for_more_moves_and_for_the_jingle()
    {
        Load("Lobby");
        EventBus.Dispatch(BusEventType.OutOfMoves);
        Assert.False(Music.IsPlaying);
        EventBus.Dispatch(BusEventType.GameLoopStateChanged, GameLoopState.Playing);
        Assert.True(Music.IsPlaying);

        EventBus.Dispatch(BusEventType.EpisodeUnlockAudioEvent);
        _bench.StepSeconds(4);
        Assert.False(Music.IsPlaying);
        _bench.StepSeconds(1);

        // The lobby track is recorded once although the music stopped twice, so it was resumed and
        // not started afresh.
        Assert.Equal((true, 1), (Music.IsPlaying, Music.Volume));
        Assert.Equal(["music/lobby", "music/episode-jingle"], _bench.Sounds);
    }

    [Theory]
    [InlineData(true, 0)]
    [InlineData(false, MixerGroup.Silence)]
    public void A_rewarded_video_silences_the_music_and_leaves_it_as_switched(bool isOn, float decibels)
    {
        // The row with the music off shows that closing the ad does not switch it on: the group
        // goes back to the level that the switch calls for, and the saved setting is unchanged.
        _bench.StartAds();
        EventBus.Dispatch(BusEventType.MusicSwitch, isOn);

        App.Require<IAdMediation>().RewardedVideo.Show();
        _bench.Step();
        Assert.Equal(MixerGroup.Silence, Music.Group!.Decibels);
        _bench.Overlays.CloseCard(isWatched: true);
        _bench.Step();

        Assert.Equal((decibels, isOn), (Music.Group.Decibels, DataParameters.MusicOn.Get()));
        Assert.Contains("music_toggled", _bench.EventNames);
    }

    private static AudioClip[] Clips(params string[] names) =>
        [.. names.Select(name => new AudioClip($"effects/{name}"))];

    /// <summary>
    /// Types in one call are requested in the same frame; separate calls are 0.1 seconds apart.
    /// </summary>
    private void Play(SoundEffectsPlayer player, params SoundType[] types)
    {
        foreach (var type in types)
            player.AddSoundEffect(type);
        _bench.StepSeconds(0.1);
    }
}
