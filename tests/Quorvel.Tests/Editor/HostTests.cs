/*
 * Tests the level editor where it meets files and the game: loading and exporting shipped levels,
 * saving, refusing an empty board, and handing a level over to a test play. Most tests open an
 * EditorBench on a small drawn level, act through clicks and keys, then read back the file, the
 * texts on screen or the pending play. Two do without the bench: one puts the editor on a
 * CountingHost to show that nothing is called before a level is there, the other asks LevelFile
 * directly.
 */
using Quorvel.Editing;
using Quorvel.Editor;
using Quorvel.Level.Managers;
using static Quorvel.Foundation.Pieces.GridObjectType;

namespace Quorvel.Tests.Editor;

public sealed class HostTests
{
    /// <summary>
    /// Makes a new library at each access, so a test that needs it more than once keeps it in a
    /// local.
    /// </summary>
    private static LevelLibrary Shipped => new(Path.Combine(Repository.Content, Constants.LevelsFolderName));

    /// <summary>The shipped levels in this many stretches, so that a fault names its stretch and they run side by side.</summary>
    private const int Stretches = 12;

    public static TheoryData<int> ShippedStretches => [.. Enumerable.Range(0, Stretches)];

    [Theory]
    [MemberData(nameof(ShippedStretches))]
    public void Every_shipped_level_means_the_same_after_an_export(int stretch)
    {
        using var editor = new EditorBench(new LevelPicture("G"));
        var library = Shipped;
        LevelData[] levels =
        [
            .. library
                .TrackNames.SelectMany(name => library.LoadTrack(name).Levels)
                .Select(it => it.LevelGroupSO)
                .Distinct()
                .SelectMany(group => group.AllVersionsData),
        ];

        // Multiplying before dividing makes the stretches meet without gaps or overlaps, whatever
        // the count. With 100 levels the first is 0..8, the second 8..16 and the last 91..100.
        foreach (
            var level in levels[(levels.Length * stretch / Stretches)..(levels.Length * (stretch + 1) / Stretches)]
        )
        {
            // The editor gets a copy by way of JSON. This must come before the comparison, because
            // Meaning changes the level it is given.
            LevelEditorManager.Instance.LoadLevel(LevelJson.Read(LevelJson.Write(level)));
            Assert.Equal(Meaning(level), Meaning(editor.Level));
            editor.Step();
        }

        static string Meaning(LevelData level)
        {
            // The export lists the level's types anew, and leaves no spawn list of colours but the level's own.
            level.GridObjectTypes = [];
            foreach (var cell in level.Cells)
            {
                // A spawn list of nothing but base pieces, even an empty one, is replaced by the
                // level's own colours without Coin, so both sides read alike. A null list stays
                // null, and a list with any other piece is compared as it is.
                if (cell.AfterMatchPieceTypes?.TrueForAll(BasePiecesSet.Contains) is true)
                    cell.AfterMatchPieceTypes = [.. level.LevelPieceTypes.Except([Coin])];
                // Whatever else an empty background carries is dropped before the comparison.
                if (cell.Background.Type == EmptyBackground)
                    cell.Background = default;
            }
            return LevelJson.Write(level);
        }
    }

    [Fact]
    public void Saving_writes_the_opened_file_with_what_is_still_being_typed()
    {
        var level = new LevelPicture("GB").ToLevel();
        level.Version = 7;
        level.Cells[0].AfterMatchPieceTypes = [Coin];
        using var editor = new EditorBench(level);
        editor.Click("MovesField");
        // The field drops the letter, so 42 is expected. Nothing confirms the entry before Save,
        // which must therefore take it up itself.
        editor.App.Input.Type("4x2");

        editor.Save();
        editor.Step();

        var saved = editor.File.Read();
        Assert.Equal(42, saved.MoveAmount);
        Assert.Equal([Coin], saved.Cells[0].AfterMatchPieceTypes);
        Assert.Equal([Coin], saved.GridObjectTypes);
        Assert.True(editor.Sees("Saved to edited/0.json"));
    }

    [Fact]
    public void A_failed_save_says_so()
    {
        using var editor = new EditorBench(new LevelPicture("GB"));
        // A folder where the temporary file would go makes the write fail.
        Directory.CreateDirectory(editor.File.Path + ".tmp");
        editor.ExpectError("The level was not saved");

        editor.Save();

        Assert.Contains(editor.Texts, text => text.StartsWith("Not saved"));
        Assert.Contains("The level was not saved", File.ReadAllText(Path.Combine(editor.PlayerDirectory, "game.log")));
    }

    [Fact]
    public void A_board_that_the_game_would_refuse_is_neither_saved_nor_played()
    {
        using var editor = new EditorBench(new LevelPicture("G"));
        var before = File.ReadAllText(editor.File.Path);

        // The right click clears the only cell, which leaves a level without cells.
        editor.ClickCell(0, 0, MouseButton.Right);
        editor.Save();
        Assert.Contains("Not saved: the level has no cells", editor.Texts);
        editor.Click("Play");
        editor.Step();

        Assert.Equal(before, File.ReadAllText(editor.File.Path));
        Assert.Null(editor.Host.PendingPlay);
        Assert.Contains("Not played: the level has no cells", editor.Texts);
    }

    [Fact]
    public void Nothing_acts_before_a_level_is_shown()
    {
        using var editor = new Driver(new DriverOptions { ScreenSize = new(1600, 900) });
        var host = new CountingHost();
        SceneLoader.Register("Waiting", scene => scene.Add(new LevelEditorManager(host)));
        SceneLoader.Load("Waiting");
        editor.Step();
        var middle = new Vector2(800, 450);

        // The buttons must not be clickable, and the clicks, drag and keys that follow must not
        // reach the host either.
        Assert.DoesNotContain(["Play", "Save", "InsertTop", "RefreshTargets"], editor.CanClick);
        editor.ClickAt(middle, MouseButton.Right);
        editor.App.Input.SetKey(KeyCode.Control, true);
        editor.Drag(middle - new Vector2(200), middle + new Vector2(200));
        editor.PressKey(KeyCode.S);
        editor.App.Input.SetKey(KeyCode.Control, false);
        editor.PressKey(KeyCode.Escape);
        editor.Step();

        Assert.Equal(0, host.Calls);
    }

    /// <summary>
    /// The first two numbers have no level at all; the third has a level but no version 99. Find
    /// must throw and not fall back on another.
    /// </summary>
    [Theory]
    [InlineData(9999, null)]
    [InlineData(-1, null)]
    [InlineData(1, 99)]
    public void No_backup_stands_in_for_a_missing_level(int number, int? version) =>
        Assert.Throws<LevelNotFoundException>(() => LevelFile.Find(Shipped, isSwitch: false, number, version));

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_test_play_has_the_edits_and_ends_with_its_level_or_on_escape(bool isLeftByEscape)
    {
        using var editor = new EditorBench(new LevelPicture("?????\n?????\n?????\n?????\n?????"), isSwitch: true);
        editor.Type("MovesField", "7");
        editor.Click("Speed");
        editor.Click("Play");
        // Play only leaves a pending play with the host; the test starts it below under a driver
        // of its own, with the remote JSON it carries.
        var play = editor.Host.PendingPlay!;

        using var game = new Driver(new DriverOptions { RemoteJson = play.RemoteJson });
        play.Start();
        game.Until(() => GameManager.HasInstance && GameManager.Instance.State == GameLoopState.Playing);
        // The typed 7 moves, the switch mode of the bench and the doubled speed must all arrive in
        // the game.
        Assert.Equal((7, true, 2f), (MovesManager.Instance.Moves, MatchLogic.IsSwitch, Time.Scale));

        // Both ways out, the Exit button after Escape and the return to the lobby, must end in a
        // request to quit.
        if (isLeftByEscape)
        {
            game.PressKey(KeyCode.Escape);
            game.Until(() => game.CanClick("Exit"));
            Assert.True(game.Sees(TestPlay.BackToTheEditor));
            game.Click("Exit");
        }
        else
            GameManager.ReturnToLobby().Forget();
        game.Until(() => game.App.IsQuitRequested);
        Assert.Contains("[Game] scene loaded", File.ReadAllText(Path.Combine(editor.PlayerDirectory, "game.log")));
    }

    /// <summary>
    /// Counts saves and plays together, so zero means that neither was asked for.
    /// </summary>
    private sealed class CountingHost : IEditorHost
    {
        public int Calls { get; private set; }

        public string Save(LevelData level) => $"{++Calls}";

        public void Play(LevelData level, float speed) => Calls++;
    }
}
