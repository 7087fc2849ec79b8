/*
 * Covers level records from their JSON text to the level a track hands to the game. The first
 * tests read, write and resize a record in memory with LevelJson. The later ones save groups and
 * tracks through a LevelLibrary in the driver's data directory, damage or omit files, and ask a
 * LevelsTrackSO for a level. When the wanted level cannot be played, the track logs the reason and
 * serves one from its backup group, giving it the number and version that were asked for.
 */
using static Quorvel.Foundation.Pieces.GridObjectType;

namespace Quorvel.Tests.Foundation;

public sealed class LevelRecordTests
{
    private const string Stored = """
        {
          "levelNumber": 4,
          "levelID": "soup",
          "name": "Chef's \"best\"",
          "description": null,
          "lastUpdateTime": "2031-02-03T04:05:06Z",
          "version": 1,
          "rows": 1,
          "columns": 2,
          "moveAmount": 20,
          "gridObjectTypes": ["Red","Crate"],
          "cells": [
            {"row":0,"column":0,"borderTypes":[0,11],"isActive":true,"pieces":[{"level":2,"type":"Crate","layer":1}],"background":{"level":0,"type":"Grass","layer":0},"afterMatchPieceTypes":["Red"]},
            {"row":0,"column":1,"borderTypes":[],"isActive":false,"foreground":{"level":1,"type":"IceCube","layer":2}}
          ],
          "targets": [
            {"amount":3,"gridObjectType":"Crate"}
          ],
          "levelPieceTypes": ["Red"],
          "tutorialLevel": null,
          "hintSystemProperties": {"allowedPowerUpHints":["Bomb"],"hintFindMinTime":2.5},
          "matchesLimit": {"matchesOnFillLimitMin":1,"matchesOnFillLimitMax":3},
          "levelDifficulty": 2
        }

        """;

    [Fact]
    public void A_level_survives_a_read_and_a_write_unchanged()
    {
        var level = LevelJson.Read(Stored);

        // One entry comes back for each layer, in the order piece, background, foreground. The
        // first cell has no foreground, so the last entry is the default value.
        Assert.Equal(
            [new(Crate, GridObjectLayer.Piece, 2), new(Grass, GridObjectLayer.Background), default],
            level.Cells[0].GetAllGridObjectData()
        );
        Assert.Equal(Stored, LevelJson.Write(level));
    }

    [Fact]
    public void Hint_settings_may_lack_their_type_and_list()
    {
        var hints = LevelJson.Read("""{"hintSystemProperties": {"preferredMatchType": null}}""").HintSystemProperties!;

        Assert.Null(hints.PreferredMatchType);
        // The JSON gives no list of hints, so the sixteen come from the default that stands in for
        // it.
        Assert.Equal(16, hints.AllowedPowerUpHints.Count);
    }

    [Theory]
    [InlineData("null", "cannot be null")]
    [InlineData("\"Magenta\"", "[Magenta]")]
    [InlineData("7", "levelPieceTypes[0]")]
    public void A_bad_type_fails_the_read_naming_the_file_and_the_place(string type, string reason)
    {
        // The replacement stays on one line, so the line number in the error does not shift with
        // the test case.
        var text = Stored.Replace("\"levelPieceTypes\": [\"Red\"]", $"\"levelPieceTypes\": [{type}]");

        var message = Assert.Throws<InvalidDataException>(() => LevelJson.Read(text, "soup/1.json")).Message;

        Assert.All(["soup/1.json", "line 19", reason], part => Assert.Contains(part, message));
    }

    [Fact]
    public void Lines_are_added_and_removed_at_either_end()
    {
        var level = LevelJson.Read(Stored);
        var crate = level.Cells[0];

        level.AddRow(addAbove: true);
        level.AddColumn(addToTheLeft: false);
        Assert.Equal(
            [(1, 0), (1, 1), (0, 0), (0, 1), (0, 2), (1, 2)],
            level.Cells.Select(cell => (cell.Row, cell.Column))
        );
        // A cell made by adding a row or column starts with a red piece, an empty background and
        // no foreground.
        Assert.Equal([Red, EmptyBackground, null], level.Cells[^1].GetAllGridObjectData().Select(data => data.Type));

        // The row added above left the crate's row at the bottom, so removing the bottom row takes
        // the crate with it. The two cells that remain after the left column goes are numbered
        // from 0 again.
        level.RemoveRow(removeTop: false);
        level.RemoveColumn(removeLeft: true);
        Assert.Equal((1, 2), (level.Rows, level.Columns));
        Assert.Equal([(0, 0), (0, 1)], level.Cells.Select(cell => (cell.Row, cell.Column)));
        Assert.DoesNotContain(crate, level.Cells);
    }

    [Fact]
    public void A_stored_track_gives_the_picked_version_the_one_asked_for_or_a_backup()
    {
        using var driver = new Driver();
        var root = Path.Combine(driver.DataDirectory, "levels");
        var library = new LevelLibrary(root);
        library.SaveLevel("soup", Board("thin"));
        library.SaveLevel("soup", Board("thick", version: 1));
        library.SaveLevel("spare", Board("spare", number: 99));
        // The unwritten group has no file, and saving the track does not mind: a missing level
        // only matters once it is asked for. The 1 beside soup picks the version played when the
        // caller names none.
        library.SaveTrack(
            new LevelsTrackSO(
                "main",
                [new(library.Group("unwritten")), new(library.Group("soup"), 1)],
                library.Group("spare")
            )
        );

        // A second library over the same directory has to read the files, so nothing held by the
        // first can answer for them.
        var track = new LevelLibrary(root).LoadTrack("main");

        Assert.Equal(("thick", "thin"), (track.GetLevelAt(1).LevelID, track.GetLevelAt(1, 0).LevelID));
        // Each call gives a separate record, so a change made to one level in play does not show
        // up in the next one asked for.
        Assert.NotSame(track.GetLevelAt(1), track.GetLevelAt(1));
        var backup = track.GetLevelAt(1, 2);
        // The backup was saved as number 99, version 0, but takes on the 1 and 2 of the request.
        Assert.Equal(("spare", 1, 2), (backup.LevelID, backup.LevelNumber, backup.Version));
        Assert.Contains(driver.Logged, entry => entry.Message.StartsWith("Level [1].[2] was not found"));
        // A track name that works as a relative path is refused with an exception, even where it
        // points at an existing file.
        Assert.Throws<ArgumentException>(() => library.LoadTrack("../groups/soup/0"));
        File.WriteAllText(library.TrackPath("bare"), """{"backupGroup": "spare", "levels": null}""");
        Assert.Empty(library.LoadTrack("bare").Levels);
    }

    /// <summary>
    /// Each case pairs the text of a level file with part of the error it must cause; a null text
    /// means that no file is written. Some texts have more than one gap, such as null targets and
    /// no moveAmount, and the error must name the fault given here. A cell without isActive counts
    /// as inactive, so a board made only of such cells has none, yet an inactive record still
    /// clashes with another at the same place.
    /// </summary>
    [Theory]
    [InlineData("Banana", "is unreadable at line 1")]
    [InlineData("""{"rows": 1, "columns": 1, "cells": [{"row": 0, "column": 0, "isA""", "is unreadable at line 1")]
    [InlineData(
        """{"rows": 1, "columns": 1, "cells": [{"row": 0, "column": 0, "isActive": true, "pieces": [{"type": "Banana", "layer": 1}]}]}""",
        "[Banana]"
    )]
    [InlineData(
        """{"rows": 1, "columns": 1, "cells": [{"row": 99, "column": 0, "isActive": true}]}""",
        "has a cell at row 99, column 0, outside its 1 row and 1 column"
    )]
    [InlineData(
        """{"rows": 13, "columns": 1, "cells": [{"row": 12, "column": 0, "isActive": true}]}""",
        "has 13 rows and 1 column"
    )]
    [InlineData(
        """{"rows": 1, "columns": 2, "cells": [{"row": 0, "column": 1, "isActive": true}, {"row": 0, "column": 1}]}""",
        "has two records for the cell at row 0, column 1"
    )]
    [InlineData("""{"rows": 1, "columns": 1, "cells": null}""", "has no cells")]
    [InlineData("""{"rows": 1, "columns": 1, "cells": [{"row": 0, "column": 0}]}""", "has no cells")]
    [InlineData(
        """{"rows": 1, "columns": 1, "cells": [{"row": 0, "column": 0, "isActive": true}], "targets": null}""",
        "has null in place of its targets"
    )]
    [InlineData(
        """{"rows": 1, "columns": 1, "cells": [{"row": 0, "column": 0, "isActive": true}], "levelPieceTypes": null}""",
        "has null in place of its levelPieceTypes"
    )]
    [InlineData(
        """{"rows": 1, "columns": 1, "cells": [{"row": 0, "column": 0, "isActive": true}], "gridObjectTypes": null}""",
        "has null in place of its gridObjectTypes"
    )]
    [InlineData(
        """{"rows": 1, "columns": 1, "cells": [{"row": 0, "column": 0, "isActive": true}], "targets": [null]}""",
        "has a target that is null"
    )]
    [InlineData(
        """{"rows": 1, "columns": 1, "cells": [{"row": 0, "column": 0, "isActive": true, "borderTypes": null}]}""",
        "has null in place of the borderTypes of the cell at row 0, column 0"
    )]
    [InlineData(
        """{"rows": 1, "columns": 1, "cells": [{"row": 0, "column": 0, "isActive": true}], "moveAmount": 5, "targets": []}""",
        "has no targets"
    )]
    [InlineData(
        """{"rows": 1, "columns": 1, "cells": [{"row": 0, "column": 0, "isActive": true}], "moveAmount": 0, "targets": [{"amount": 3, "gridObjectType": "Red"}]}""",
        "has 0 moves"
    )]
    [InlineData(null, "is missing, and the track plays it")]
    public void A_level_that_makes_no_board_or_has_no_file_is_named_and_a_backup_stands_in(string? text, string fault)
    {
        using var driver = new Driver();
        var library = new LevelLibrary(Path.Combine(driver.DataDirectory, "levels"));
        library.SaveLevel("spare", Board("spare"));
        if (text is not null)
        {
            // Saving a good level first creates the folder that WriteAllText needs, and the next
            // line then overwrites the file.
            library.SaveLevel("soup", new LevelPicture("RGB"));
            File.WriteAllText(library.LevelPath("soup", 0), text);
        }
        var track = new LevelsTrackSO("main", [new(library.Group("soup"))], library.Group("spare"));
        driver.ExpectError(fault);

        var level = track.GetLevelAt(0);

        Assert.Equal(("spare", 0, 0), (level.LevelID, level.LevelNumber, level.Version));
        Assert.Contains(driver.Logged, entry => entry.Message.StartsWith("Level [0].[0] was not found"));
        var errors = driver.Logged.Where(entry => entry.Type == LogType.Error).Select(entry => entry.Message);
        // Exactly one error may be logged, and it must begin with the path of the faulty file.
        Assert.Equal([$"[{library.LevelPath("soup", 0)}] "], errors.Select(Start));

        // Cuts the message just after the bracketed path and its space, so "[path] has 0 moves"
        // becomes "[path] ".
        string Start(string error) => error[..(error.IndexOf(']') + 2)];
    }

    /// <summary>
    /// The seeds vary the order in which backups are tried. Versions 0 and 2 are broken, so
    /// whichever comes up first, the search has to end at version 1.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void A_broken_backup_passes_the_turn_to_one_that_plays(int seed)
    {
        using var driver = new Driver(new DriverOptions { Seed = seed });
        var library = new LevelLibrary(Path.Combine(driver.DataDirectory, "levels"));
        foreach (var version in (int[])[0, 1, 2])
            library.SaveLevel("spare", Board($"spare {version}", version));
        File.WriteAllText(library.LevelPath("spare", 0), "{");
        File.WriteAllText(library.LevelPath("spare", 2), "{");
        var track = new LevelsTrackSO("main", [new(library.Group("unwritten"))], library.Group("spare"));
        // Whether a broken backup is tried before the good one depends on the seed, so its error
        // is tolerated and not required. The missing level is reported under any seed, so that
        // error is expected.
        driver.TolerateError("spare/");
        driver.ExpectError("unwritten/0.json] is missing");

        Assert.Equal("spare 1", track.GetLevelAt(0).LevelID);
    }

    [Fact]
    public void Only_a_player_is_refused_a_level_with_nothing_to_collect_and_a_bonus_level_needs_nothing()
    {
        using var driver = new Driver();
        var library = new LevelLibrary(Path.Combine(driver.DataDirectory, "levels"));
        library.SaveLevel("spare", Board("spare"));
        var empty = Board("empty");
        empty.Targets = [];
        library.SaveLevel("empty", empty);
        var bonus = Board("bonus");
        (bonus.Targets, bonus.LevelDifficulty) = ([], LevelDifficulty.Bonus);
        library.SaveLevel("bonus", bonus);
        var track = new LevelsTrackSO(
            "main",
            [new(library.Group("empty")), new(library.Group("bonus"))],
            library.Group("spare")
        );
        driver.ExpectError("empty/0.json] has no targets");

        // The group returns the level without targets as it is, while the track refuses the same
        // level and serves the spare. The bonus level has no targets either, but the track accepts
        // it for its difficulty.
        Assert.Equal(
            ("empty", "spare", "bonus"),
            (library.Group("empty").GetLevelAt(0).LevelID, track.GetLevelAt(0).LevelID, track.GetLevelAt(1).LevelID)
        );
    }

    /// <summary>A record that makes a board, as every level read from a file must.</summary>
    private static LevelData Board(string id, int version = 0, int number = 0)
    {
        // The version also decides which file SaveLevel writes, which is how tests put several
        // levels into one group.
        var level = new LevelPicture("RGB").ToLevel();
        (level.LevelID, level.Version, level.LevelNumber) = (id, version, number);
        return level;
    }
}
