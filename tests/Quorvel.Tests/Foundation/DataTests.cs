/*
 * Runs saved parameters, the JSON converters and the log files through a simulated game. Most
 * tests start a Driver, write through DataParameters or straight into the preferences store, then
 * compare what is read back or the raw stored text, so the stored forms are pinned as well as the
 * values. Restart ends one run and begins the next over the same data, and with kill set it drops
 * whatever was not saved.
 */
using System.Globalization;
using System.Text.Json.Serialization;
using Quorvel.Platform.Diagnostics;
using Quorvel.Platform.Storage;

namespace Quorvel.Tests.Foundation;

public sealed class DataTests
{
    /// <summary>
    /// Resolved again at each access, so a test cannot hold on to the store of an app that a
    /// restart has replaced.
    /// </summary>
    private static IPreferences Store => App.Require<IPreferences>();

    [Fact]
    public void Only_what_was_saved_survives_and_the_first_run_stays_the_first()
    {
        using var driver = new Driver();
        DataParameters.Init();
        DataParameters.LevelNumber.Set(3);
        DataParameters.Streak.Set([1, 2]);
        DataParameters.Save();
        DataParameters.MusicOn.Set(false);
        // Saving does not turn the flag on within the first run; only the Init after the restart
        // finds saved data and makes it true.
        Assert.False(DataParameters.IsExists);

        driver.Restart(kill: true);
        DataParameters.Init();

        // The 7 passed to Get would come back if the level number were missing, so 3 proves the
        // stored value was read. MusicOn reads true because its change came after the save.
        Assert.Equal(
            (true, 3, true),
            (DataParameters.IsExists, DataParameters.LevelNumber.Get(7), DataParameters.MusicOn.Get())
        );
        Assert.Equal([1, 2], DataParameters.Streak.Get());
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Prepared_data_is_there_when_the_store_opens(bool isSaved)
    {
        using var driver = new Driver(
            new DriverOptions
            {
                Prepare = () =>
                {
                    DataParameters.LevelNumber.Set(12);
                    if (isSaved)
                        DataParameters.Save();
                },
            }
        );
        DataParameters.Init();

        // Without the save, 12 is still readable in this run, yet IsExists is false: the flag
        // follows the save and not the presence of a value.
        Assert.Equal((isSaved, 12), (DataParameters.IsExists, DataParameters.LevelNumber.Get()));
    }

    /// <summary>
    /// Turkish upper-cases the i of MissileBoosters to a dotted capital, which would change the
    /// key, and the Thai calendar writes 2031 as 2574. Both would break data once the device
    /// language changed.
    /// </summary>
    [Theory]
    [InlineData("tr-TR", DateTimeKind.Utc)]
    [InlineData("tr-TR", DateTimeKind.Local)]
    [InlineData("th-TH", DateTimeKind.Unspecified)]
    public void Keys_and_dates_do_not_depend_on_the_language(string culture, DateTimeKind kind)
    {
        using var driver = new Driver();
        var date = new DateTime(2031, 2, 3, 4, 5, 6, kind);
        var original = CultureInfo.CurrentCulture;
        CultureInfo.CurrentCulture = new CultureInfo(culture);
        try
        {
            DataParameters.GetInventoryItemUnlimitedTimeKey(InventoryItemType.MissileBoosters).Set(date);
            DataParameters.Save();
            Assert.Contains("03/02/2031 04:05:06", Json.Serialize(new Window(date)));
        }
        finally
        {
            CultureInfo.CurrentCulture = original;
        }

        driver.Restart();
        var read = new DataDateTime("INVENTORY_MISSILEBOOSTERS_UNLIMITED").Get();
        // DateTime equality ignores Kind, so the kind has to be compared on its own.
        Assert.Equal((date, kind), (read, read.Kind));
    }

    [Theory]
    [InlineData("03/02/2031 04:05:06 Z", DateTimeKind.Utc)]
    [InlineData("03/02/2031 04:05:06 ", DateTimeKind.Unspecified)]
    [InlineData("03/02/2031 04:05:06", DateTimeKind.Unspecified)]
    public void A_remote_date_is_read_with_or_without_its_zone(string text, DateTimeKind kind)
    {
        var date = Json.Deserialize<Window>($$"""{"start": "{{text}}"}""")!.Start;

        Assert.Equal((new DateTime(2031, 2, 3, 4, 5, 6), kind), (date, date.Kind));
    }

    [Fact]
    public void Objects_keep_their_stored_forms()
    {
        using var driver = new Driver();
        DataParameters.ShopProductPurchases.Set(new() { ["k"] = 2 });
        DataParameters.CookbookTreasuresObjective.Set(GridObjectType.Teapot);

        Assert.Equal("""[{"item1":"k","item2":2}]""", Store.GetString("ShopProductPurchases"));
        Assert.Equal("\"Teapot\"", Store.GetString("CookbookTreasuresObjective"));
        Assert.Same(GridObjectType.Teapot, DataParameters.CookbookTreasuresObjective.Get());
        Store.Set("ShopProductPurchases", """[{"Item1":"k","Item2":3}]""");
        Assert.Equal(3, DataParameters.ShopProductPurchases.Get()!["k"]);
    }

    /// <summary>
    /// The second text is valid JSON but repeats the key k, which a dictionary cannot hold. Both
    /// end alike: the factory's default is returned, a message is logged and the stored text is
    /// left as it was.
    /// </summary>
    [Theory]
    [InlineData("not json")]
    [InlineData("""[{"item1":"k","item2":1},{"item1":"k","item2":2}]""")]
    public void Unreadable_text_gives_the_default_and_stays_stored(string text)
    {
        using var driver = new Driver();
        Store.Set("ShopProductPurchases", text);

        Assert.Empty(DataParameters.ShopProductPurchases.Get(() => [])!);
        Assert.Contains(driver.Logged, entry =>
            entry.Message.Contains("[ShopProductPurchases] is not in the correct json")
        );
        Assert.Equal(text, Store.GetString("ShopProductPurchases"));
    }

    [Fact]
    public void The_log_file_keeps_info_and_graver_lines_under_their_level_and_each_error_once()
    {
        using var driver = new Driver();
        driver.ExpectError("burnt");
        driver.ExpectError("scorched");
        Log.Trace("sniff");
        Log.Info("stir {0}");
        Log.Warning("hot");
        Log.Error("burnt");
        Log.ErrorOnce("pan", "scorched");
        Log.ErrorOnce("pan", "scorched");
        // Written straight to the app's log, this line reaches the log file but gets no entry in
        // the reports file, unlike the errors sent through Log.
        App.Current.Log.Write(LogType.Error, "burnt engine");

        Assert.Equal(
            ["Info    stir {0}", "Warning hot", "Error   burnt", "Error   scorched", "Error   burnt engine"],
            Lines(LocalCrashReporter.LogName).Select(line => line.Split(' ', 3)[2])
        );
        Assert.Equal(
            ["System.Exception: burnt", "System.Exception: scorched"],
            Lines(LocalCrashReporter.ReportsName).Select(line => line.Split(' ', 3)[2])
        );

        IEnumerable<string> Lines(string file)
        {
            // Sharing for read and write lets the file open even while the logger still holds it
            // for writing.
            using var reader = new StreamReader(
                File.Open(Path.Combine(driver.DataDirectory, file), FileMode.Open, FileAccess.Read, FileShare.ReadWrite)
            );
            return reader.ReadToEnd().TrimEnd().Split('\n');
        }
    }

    private sealed record Window([property: JsonConverter(typeof(CustomDateTimeConverter))] DateTime Start);
}

file static class HigherLayerParameters
{
    extension(DataParameters)
    {
        // Builds a new object at each access, so the list set before the restart can only come
        // back through the key in the store.
        public static DataObject<List<int>> Streak => new("Streak");
    }
}
