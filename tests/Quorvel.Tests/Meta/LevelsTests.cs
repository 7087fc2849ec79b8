/*
 * Tests how saved progress, remote settings and a level's own data combine into the level that is
 * played. Remote values are given as JSON at launch, because they are checked and applied when
 * levels load. Most tests then call Play, which replaces the manager's track with two tiny entries
 * and loads level 0, and read the result from LevelsManager. The episode tests need no game and
 * ask EpisodesSO directly.
 */
namespace Quorvel.Tests.Meta;

public sealed class LevelsTests
{
    /// <summary>
    /// A saved level is held between 0 and the last one: 241 by default, or 201 with the switch on.
    /// The remote last_level can lower that end to 45 but cannot raise it to 999. Both the manager
    /// and the stored value must end up corrected.
    /// </summary>
    [Theory]
    [InlineData("{}", -3, 0)]
    [InlineData("{}", 500, 241)]
    [InlineData("""{"is_switch": true}""", 500, 201)]
    [InlineData("""{"last_level": 45}""", 100, 45)]
    [InlineData("""{"last_level": 999}""", 500, 241)]
    public void A_saved_level_and_episode_are_brought_into_the_content(string remote, int saved, int level)
    {
        using var game = NewPlayer.Start(remote);
        DataParameters.LevelNumber.Set(saved);
        DataParameters.EpisodeNumber.Set(saved);

        game.Reopen();

        Assert.Equal((level, level), (LevelsManager.LevelNumber, DataParameters.LevelNumber.Get()));
    }

    /// <summary>
    /// Remote moves above 0 replace the file's 20, and others are ignored. Halves round to the even
    /// number: 25 × 0.5 = 12.5 gives 12 and 27 × 0.5 = 13.5 gives 14. A factor of 3 counts as 2, so
    /// 25 becomes 50. The bonus level keeps its 30 unscaled.
    /// </summary>
    [Theory]
    [InlineData(25, 0.5, LevelDifficulty.Normal, 12)]
    [InlineData(27, 0.5, LevelDifficulty.Hard, 14)]
    [InlineData(30, 2, LevelDifficulty.Normal, 60)]
    [InlineData(25, 3, LevelDifficulty.Normal, 50)]
    [InlineData(0, 1.5, LevelDifficulty.Normal, 30)]
    [InlineData(-5, 1, LevelDifficulty.Normal, 20)]
    [InlineData(30, 1.5, LevelDifficulty.Bonus, 30)]
    public void Remote_moves_replace_the_files_and_are_scaled_except_on_a_bonus_level(
        int remoteMoves,
        double factor,
        LevelDifficulty difficulty,
        int moves
    )
    {
        // The invariant culture writes 0.5 with a point; a decimal comma would break the JSON.
        using var game = NewPlayer.Start(
            FormattableString.Invariant(
                $$"""{"moves_amount_factor": {{factor}}, "levels_config": {"0": {"moves": {{remoteMoves}}, "targets": []} } }"""
            )
        );

        Play(
            new LevelData
            {
                MoveAmount = 20,
                LevelDifficulty = difficulty,
                Targets = [new() { GridObjectType = GridObjectType.Red }],
            }
        );

        Assert.Equal(moves, LevelsManager.Instance.Level.MoveAmount);
        // The empty list of remote targets leaves the level's own target in place.
        Assert.Single(LevelsManager.Instance.Level.Targets);
    }

    /// <summary>
    /// The manager clamps the factor to [0.1, 2]. Only one that is no number above 0 is an error and plays the levels as
    /// they are, where the clamp would have made a factor of -1 give a level of 20 moves only 2.
    /// </summary>
    [Theory]
    [InlineData("-1", true, 20)]
    [InlineData("0", true, 20)]
    [InlineData("0.05", false, 2)]
    [InlineData("0.1", false, 2)]
    [InlineData("2", false, 40)]
    [InlineData("3", false, 40)]
    public void A_remote_factor_is_clamped_and_only_one_of_no_moves_at_all_is_an_error(
        string factor,
        bool isRefused,
        int moves
    )
    {
        // The text stops before the upper bound, since only the start of the message is compared.
        var error = $"Remote parameter [moves_amount_factor] is [{factor}], outside its range (0, ";
        using var game = Game.Launch(
                new()
                {
                    RemoteJson = $$"""{"moves_amount_factor": {{factor}}}""",
                    ExpectedErrors = isRefused ? [error] : [],
                }
            )
            .UntilPlayerLoaded();
        // Checked both ways: a refused factor must be logged, and 0.05, though clamped, must not
        // be.
        Assert.Equal(isRefused, game.Logged.Any(entry => entry.Message.StartsWith(error, StringComparison.Ordinal)));

        Play(new LevelData { MoveAmount = 20, Targets = [new() { GridObjectType = GridObjectType.Red }] });

        Assert.Equal(moves, LevelsManager.Instance.Level.MoveAmount);
    }

    /// <summary>Each level's override stands on its own: one at fault is told once however often levels are set.</summary>
    [Fact]
    public void A_level_override_at_fault_costs_only_that_level_and_is_told_once()
    {
        const string fault = "levels_config[0].moves is [536870912]";
        using var game = Game.Launch(
                new()
                {
                    RemoteJson = """{"levels_config": {"0": {"moves": 536870912}, "1": {"moves": 30}}}""",
                    ExpectedErrors = [fault],
                }
            )
            .UntilPlayerLoaded();

        Play(new LevelData { MoveAmount = 20, Targets = [new() { GridObjectType = GridObjectType.Red }] });
        // Level 0 keeps its own 20 moves, read now because the calls below move on. Loading it
        // again gives the fault a second chance to be logged, and level 1 then has to get its
        // valid 30.
        var first = LevelsManager.Instance.Level.MoveAmount;
        LevelsManager.Instance.LoadLevel();
        LevelsManager.Instance.LoadNextLevel();

        Assert.Equal((20, 30), (first, LevelsManager.Instance.Level.MoveAmount));
        Assert.Single(game.Logged, entry => entry.Message.Contains(fault, StringComparison.Ordinal));
    }

    [Fact]
    public void The_remote_version_is_played_and_the_track_stops_at_its_end()
    {
        // The outer key is the track's name as set in Play, the inner one the level's index, and
        // the value the version to pick there. Level 0 has no entry and plays its first version.
        using var game = NewPlayer.Start("""{"level_versions": {"test": {"1": 1}}}""");
        List<LevelLoadedArgs> loads = [];
        EventBus.Subscribe<LevelLoadedArgs>(BusEventType.LevelDataLoaded, loads.Add);
        Play(
            new LevelData
            {
                LevelID = "a",
                TutorialLevel = "",
                MoveAmount = 20,
                Targets = [new() { GridObjectType = GridObjectType.Red }],
            },
            new LevelData
            {
                LevelID = "b",
                Version = 1,
                MoveAmount = 20,
                Targets = [new() { GridObjectType = GridObjectType.Red }],
            }
        );
        Assert.False(LevelsManager.IsTutorialLevel);

        LevelsManager.Instance.LoadNextLevel();
        LevelsManager.Instance.LoadNextLevel();
        LevelsManager.Instance.LoadLevel();

        Assert.Equal(1, LevelsManager.LevelVersion);
        // Four calls load a level but only three events come, as the track has no third entry to
        // move on to. Level 1 is told as new the first time and not the second.
        Assert.Equal([new(0, true), new(1, true), new(1, false)], loads);
    }

    /// <summary>
    /// Level 0 stands alone and runs of twenty follow. The list closes with a one-level entry at
    /// the first run that starts at or after the last level: 40 and 41 both end at 41, while 45
    /// lists 41-60 in full and ends at 61.
    /// </summary>
    [Theory]
    [InlineData(1, "0-0 1-1")]
    [InlineData(40, "0-0 1-20 21-40 41-41")]
    [InlineData(41, "0-0 1-20 21-40 41-41")]
    [InlineData(45, "0-0 1-20 21-40 41-60 61-61")]
    public void Episodes_are_listed_up_to_the_last_level(int lastLevel, string ranges)
    {
        var episodes = EpisodesSO.GetEpisodes(lastLevel);

        Assert.Equal(
            ranges,
            string.Join(' ', episodes.Select(episode => $"{episode.FromLevelNumber}-{episode.UntilLevelNumber}"))
        );
        // The closing entry shows the same background as the one before it.
        Assert.Equal(episodes[^2].Background, episodes[^1].Background);
    }

    [Fact]
    public void Every_episode_has_its_pictures() =>
        Assert.All(EpisodesSO.GetEpisodes(int.MaxValue), episode =>
            Assert.True(episode.EpisodeSO.Thumbnail.Exists && episode.Background.BackgroundInGame.Exists)
        );

    /// <summary>Loads level 0 of a track of two entries, each with these versions on a board of one cell.</summary>
    private static void Play(params LevelData[] versions)
    {
        // One active cell is the smallest board, so callers give only the values they test. These
        // lines overwrite any board already set on the data passed in.
        foreach (var version in versions)
            (version.Rows, version.Columns, version.Cells) = (1, 1, [new() { IsActive = true }]);
        var group = LevelGroupSO.Of("group", versions);
        // Both entries use the same group, so levels 0 and 1 differ only by what the remote
        // settings say about their index.
        LevelsManager.Instance.Track = new("test", [new(group), new(group)], group);
        LevelsManager.Instance.LoadLevelDebug(0);
    }
}
