/*
 * Runs the saved preferences, the lock on the data folder and the bounded log against real files
 * in a temporary folder, which xUnit's new instance per test makes fresh and Dispose deletes. Most
 * tests put a file or a folder in the way by hand, open the preferences anew through Open, and
 * compare what is read with what SaveLevel stored before. Open connects each log it makes to the
 * one list _logged, so a count of entries covers all stores that the test has opened. The kill
 * test starts Save_until_killed in other processes and checks afterwards what they left on the
 * disk.
 */
using System.Diagnostics;
using System.Globalization;
using System.Text.Json;
using Quorvel.Platform.Storage;

namespace Quorvel.Tests.Platform;

public sealed class PreferencesTests : IDisposable
{
    /// <summary>
    /// Tells the victim process which folder to save into. Left unset, Open gets null and falls
    /// back to the folder of the test instance.
    /// </summary>
    private const string FolderVariable = "QUORVEL_SAVE_LOOP_FOLDER";
    private const string SeedVariable = "QUORVEL_KILL_SEED";

    private readonly string _folder = Directory.CreateTempSubdirectory("quorvel-").FullName;
    private readonly List<LogEntry> _logged = [];

    private string MainFile => Path.Combine(_folder, "preferences.json");

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    /// <summary>
    /// The rows are an object cut short, an empty file, and two texts that are valid JSON but not
    /// an object.
    /// </summary>
    [Theory]
    [InlineData("{\"Level\": 2")]
    [InlineData("")]
    [InlineData("null")]
    [InlineData("[1]")]
    public void An_unreadable_file_is_set_aside_and_the_backup_used(string damage)
    {
        // Two saves are needed: the second moves the first into the backup. The main file then
        // holds 2 and the backup 1, so reading 1 shows which of them was used.
        SaveLevel(1);
        SaveLevel(2);

        // The second round shows that the first recovery did not use up the backup, and that a
        // second damaged file is set aside beside the first instead of replacing it.
        for (var time = 1; time <= 2; time++)
        {
            File.WriteAllText(MainFile, damage);
            var store = Open();
            Assert.Equal((true, 1), (store.Exists, store.Get("Level", 0)));
        }

        // A third opening, with no new damage, still gives 1 and logs nothing more: two errors are
        // expected below for three openings.
        Assert.Equal(1, Open().Get("Level", 0));
        Assert.Equal([damage, damage], Directory.GetFiles(_folder, "*unreadable*").Select(File.ReadAllText));
        Assert.Equal([LogType.Error, LogType.Error], _logged.Select(entry => entry.Type));
    }

    /// <summary>
    /// Progress means a Level of zero or more: -5 counts as none, while 0 keeps the main file even
    /// against a backup with 3. With no backup, or one that lacks the key as well, the main file
    /// stays in use.
    /// </summary>
    [Theory]
    [InlineData("""{"Coins": 9}""", """{"Level": 3}""", "Level", 3)]
    [InlineData("""{"Level": -5, "Coins": 9}""", """{"Level": 3}""", "Level", 3)]
    [InlineData("""{"Coins": 9}""", null, "Coins", 9)]
    [InlineData("""{"Coins": 9}""", """{"Coins": 8}""", "Coins", 9)]
    [InlineData("""{"Level": 0}""", """{"Level": 3}""", "Level", 0)]
    public void A_file_without_progress_gives_way_only_to_a_backup_with_it(
        string main,
        string? backup,
        string key,
        int expected
    )
    {
        File.WriteAllText(MainFile, main);
        if (backup is not null)
            File.WriteAllText(Path.Combine(_folder, "preferences.backup.json"), backup);

        var store = Open(progressKey: "Level");
        // The number 3 stands only in backups, so a row that expects it expects the backup to have
        // been used.
        var isRestored = expected == 3;

        // The default of -1 tells a missing key from a stored 0.
        Assert.Equal((expected, isRestored), (store.Get(key, -1), store.Recovery is { IsFromBackup: true }));
        Assert.Equal(isRestored ? [LogType.Error] : [], _logged.Select(entry => entry.Type));
        // Opening must leave the backup as it was. Read gives null for a file that does not exist,
        // which fits the row without a backup.
        Assert.Equal(backup, Read("preferences.backup.json"));
    }

    [Fact]
    public void An_unreadable_file_without_a_backup_is_a_fresh_start()
    {
        File.WriteAllText(MainFile, "{");

        Assert.False(Open().Exists);
        Assert.Equal("{", File.ReadAllText(Assert.Single(Directory.GetFiles(_folder, "*unreadable*"))));
    }

    /// <summary>
    /// The three stored values are a fraction read as a whole number, a text read as a flag and a
    /// text that is no date.
    /// </summary>
    [Fact]
    public void A_value_of_the_wrong_type_gives_the_default_warns_once_and_stays_stored()
    {
        File.WriteAllText(MainFile, """{"Level": 1.5, "Flag": "yes", "Date": "soon"}""");
        var store = Open();

        Assert.Equal(
            (7, 7, true, default),
            (
                store.Get("Level", 7),
                store.Get("Level", 7),
                store.Get("Flag", true),
                store.Get("Date", default(DateTime))
            )
        );
        // Four reads give three warnings, because the second read of Level is silent.
        Assert.Equal(3, _logged.Count(entry => entry.Type == LogType.Warning));
        // Saving another key rewrites the whole file, so 1.5 is still there only if the store
        // carries along values it could not convert.
        store.Set("Other", 1);
        store.Save();
        Assert.Contains("1.5", File.ReadAllText(MainFile));
    }

    [Fact]
    public void A_failed_save_leaves_the_old_file_and_the_next_one_catches_up()
    {
        SaveLevel(1);
        // A folder with the name of the draft makes it impossible to write the draft, so the save
        // fails before it touches the main file.
        var obstacle = Directory.CreateDirectory(Path.Combine(_folder, "preferences.tmp"));

        var store = SaveLevel(2);
        Assert.Equal(LogType.Error, Assert.Single(_logged).Type);
        Assert.Equal(1, Open().Get("Level", 0));

        obstacle.Delete();
        // Nothing is set again here: the store still holds 2 from the failed save and writes it
        // now.
        store.Save();
        Assert.Equal(2, Open().Get("Level", 0));
    }

    [Fact]
    public void Every_failed_save_keeps_the_last_good_file_and_each_kind_is_logged_once()
    {
        SaveLevel(1);
        var store = Open();
        List<string> told = [];
        store.SaveFailed += told.Add;
        // The first kind of failure: the draft itself cannot be written. Two saves meet it, then
        // two meet the second kind.
        var draftObstacle = Directory.CreateDirectory(Path.Combine(_folder, "preferences.tmp"));

        store.Set("Level", 2);
        store.Save();
        store.Save();
        draftObstacle.Delete();
        // Now the draft is written, but the old file cannot make way for it.
        Directory.CreateDirectory(Path.Combine(_folder, "preferences.backup.json", "in the way"));
        store.Set("Level", 3);
        store.Save();
        store.Save();

        // The event is raised for each of the four failed saves, with the path of the main file,
        // while the log gets one error for each of the two kinds.
        Assert.Equal([MainFile, MainFile, MainFile, MainFile], told);
        Assert.Equal(2, _logged.Count(entry => entry.Type == LogType.Error));
        Assert.Equal(1, Open().Get("Level", 0));
    }

    [Fact]
    public void A_value_that_cannot_be_written_as_json_keeps_the_last_good_file()
    {
        SaveLevel(1);
        // PreferencesFile is used directly here, without Open, so its log has to be connected to
        // _logged by hand.
        var log = new AppLog();
        log.Written += _logged.Add;

        // Not a failure of the disk: the writer itself refuses the value.
        var isSaved = new PreferencesFile(_folder, log).TrySave(new() { ["Level"] = double.NaN });

        Assert.False(isSaved);
        Assert.Equal(LogType.Error, Assert.Single(_logged).Type);
        Assert.Equal(1, Open().Get("Level", 0));
        // The draft that was begun must not stay behind after the refusal.
        Assert.False(File.Exists(Path.Combine(_folder, "preferences.tmp")));
    }

    [Fact]
    public void A_file_too_large_to_be_a_save_is_set_aside_unread()
    {
        SaveLevel(1);
        SaveLevel(2);
        using (var file = File.Create(MainFile))
        {
            // A sound save in every other way: only its size gives it away.
            file.Write("""{"Level": 3}"""u8);
            var padding = new byte[1 << 20];
            Array.Fill(padding, (byte)' ');
            // Spaces after the object keep the JSON valid. The loop stops at the first length
            // above the limit, so the file exceeds it by at most one block of 1 MiB.
            while (file.Length <= PreferencesFile.LargestSave)
                file.Write(padding);
        }
        var size = new FileInfo(MainFile).Length;

        // The counter covers this thread alone, which is enough as Open does its work before it
        // returns. Allocating less than a sixteenth of the file's size shows that the content was
        // never loaded.
        var before = GC.GetAllocatedBytesForCurrentThread();
        var store = Open();
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal((true, 1), (store.Exists, store.Get("Level", 0)));
        // The file set aside has its full length, so it was moved whole and not shortened.
        Assert.Equal(size, new FileInfo(Assert.Single(Directory.GetFiles(_folder, "*unreadable*"))).Length);
        Assert.InRange(allocated, 0, size / 16);
        Assert.Contains("too large", Assert.Single(_logged).Message);
    }

    [Fact]
    public void A_second_copy_is_refused_until_the_first_is_gone()
    {
        using (new DataFolderLock(_folder))
        {
            var refusal = Assert.Throws<DataFolderException>(() => new DataFolderLock(_folder));
            Assert.Contains("Another copy", refusal.Message);
            // Another folder would start the player afresh: the way back to their game is the window already open.
            Assert.DoesNotContain("--data-dir", refusal.Advice);
        }
        // This throws, and so fails the test, unless disposing the first lock has freed the
        // folder.
        new DataFolderLock(_folder).Dispose();
    }

    [Fact]
    public void A_folder_in_the_place_of_the_lock_refuses_every_copy_with_the_reason()
    {
        Directory.CreateDirectory(Path.Combine(_folder, DataFolderLock.FileName));

        Assert.Contains(
            "game.lock is a folder",
            Assert.Throws<DataFolderException>(() => new DataFolderLock(_folder)).Message
        );
    }

    [Fact]
    public async Task A_pipe_in_the_place_of_the_lock_refuses_every_copy_rather_than_wait_for_a_writer()
    {
        Assert.SkipUnless(OperatingSystem.IsLinux() || OperatingSystem.IsMacOS(), "Only a Unix system makes pipes.");
        using (var mkfifo = Process.Start("mkfifo", Path.Combine(_folder, DataFolderLock.FileName)))
            await mkfifo.WaitForExitAsync(TestContext.Current.CancellationToken);

        // Read alone, a pipe is opened only once somebody writes into it: the game would wait for good.
        var locking = Task.Run(() => Record.Exception(() => new DataFolderLock(_folder)?.Dispose()));
        // The time limit turns a lock that hangs into a failed test instead of a test run that
        // never ends.
        var refusal = await locking.WaitAsync(TimeSpan.FromSeconds(10), TestContext.Current.CancellationToken);

        Assert.Contains("game.lock is not a file", Assert.IsType<DataFolderException>(refusal).Message);
    }

    [Fact]
    public void A_log_keeps_its_latest_lines_within_its_bound()
    {
        var path = Path.Combine(_folder, "game.log");
        using (var log = new BoundedLog(path, maxBytes: 50))
            for (var i = 0; i < 100; i++)
                log.Append($"line {i}");

        Assert.Equal("line 99", File.ReadLines(path).Last());
        // The sum runs over all files in the folder, which here come from the log alone. Together
        // they may reach twice the bound, and at least 50 bytes must remain, so old lines are not
        // all dropped at once.
        Assert.InRange(Directory.GetFiles(_folder).Sum(file => new FileInfo(file).Length), 50, 100);
    }

    [Fact]
    public void A_process_killed_while_saving_leaves_one_whole_save()
    {
        var folders = Enumerable.Range(0, 3).Select(i => Path.Combine(_folder, $"{i}")).ToList();
        // The moments of the kills are drawn; a failure names its seed, and the variable brings those moments back.
        var seed = Environment.GetEnvironmentVariable(SeedVariable) is { } given
            ? int.Parse(given, CultureInfo.InvariantCulture)
            : Random.Shared.Next();
        TestContext.Current.TestOutputHelper?.WriteLine($"{SeedVariable}={seed}");

        // Adding the index gives each victim moments of its own that the one printed seed can
        // bring back.
        Parallel.For(0, folders.Count, i => KillWhileSaving(folders[i], new Random(seed + i)));

        Assert.All(folders, folder =>
        {
            var store = Open(folder);
            Assert.True(store.Get("First", 0) > 0);
            // First and Last are set on either side of the large Ballast in the same save, so
            // equal numbers mean that no mixture of two saves was read.
            Assert.Equal(store.Get("First", 0), store.Get("Last", 0));
        });
        // Falling back to the backup would log an error, so an empty log means that the main file
        // itself was readable.
        Assert.Empty(_logged);
    }

    /// <summary>The victim of the test above, which runs it in a process of its own.</summary>
    [Fact(Explicit = true)]
    public void Save_until_killed()
    {
        var store = Open(Environment.GetEnvironmentVariable(FolderVariable));
        // The limit lets the victim end by itself if nobody kills it.
        for (var save = 1; save < 5000; save++)
        {
            store.Set("First", save);
            // Half a million characters make each save take longer, so that a kill is more likely
            // to land inside one.
            store.Set("Ballast", new string('x', 500_000));
            store.Set("Last", save);
            store.Save();
        }
    }

    /// <summary>
    /// Starts a victim, waits for its first file, follows its saves until Last reaches a drawn
    /// number from 10 to 19, and kills it up to 9 milliseconds later. Both waits also end if the
    /// victim exits early, so they cannot go on for ever.
    /// </summary>
    private static void KillWhileSaving(string folder, Random random)
    {
        Directory.CreateDirectory(folder);
        var arguments = ExplicitTest.Arguments<PreferencesTests>(nameof(Save_until_killed));
        using var victim = Process.Start(
            new ProcessStartInfo("dotnet", arguments)
            {
                Environment = { [FolderVariable] = folder },
                RedirectStandardOutput = true,
            }
        )!;
        try
        {
            var path = Path.Combine(folder, "preferences.json");
            while (!victim.HasExited && !File.Exists(path))
                Thread.Sleep(5);
            // Each look sees what a kill at that moment would have left.
            var (seen, last) = (0, random.Next(10, 20));
            while (seen < last && !victim.HasExited)
            {
                // Sharing for writing and deleting lets the victim replace the file while it is
                // being read here; otherwise the look itself could make a save fail.
                using var file = File.Open(
                    path,
                    FileMode.Open,
                    FileAccess.Read,
                    FileShare.ReadWrite | FileShare.Delete
                );
                // Parsing throws on a half-written file, so each look is a check as well as a way
                // to follow the progress.
                using var saved = JsonDocument.Parse(file);
                seen = saved.RootElement.GetProperty("Last").GetInt32();
            }
            Thread.Sleep(random.Next(10));
        }
        finally
        {
            // Done in the finally block so that a failed look leaves no victim running. Waiting
            // for the exit ensures that it writes nothing more when the folder is checked.
            victim.Kill();
            victim.WaitForExit();
        }
    }

    /// <summary>
    /// Each call opens the folder anew, so a second call turns the first save into the backup. The
    /// store is returned for tests that go on using it.
    /// </summary>
    private LocalPreferences SaveLevel(int level)
    {
        var store = Open();
        store.Set("Level", level);
        store.Save();
        return store;
    }

    private string? Read(string file) =>
        File.Exists(Path.Combine(_folder, file)) ? File.ReadAllText(Path.Combine(_folder, file)) : null;

    private LocalPreferences Open(string? folder = null, string? progressKey = null)
    {
        var log = new AppLog();
        log.Written += _logged.Add;
        var store = new LocalPreferences(folder ?? _folder, log, progressKey);
        store.Open();
        return store;
    }
}
