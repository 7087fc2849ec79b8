/*
 * Checks how remote values are fetched, made current, converted and refused, and that a key falls
 * back to its default when its value is unusable. A bench takes the text of a remote overrides
 * file, StartRemote runs the start-up fetch, and a key's Get then converts and checks the value.
 * Later fetches are driven by telling the bench's remote service which scene was loaded and
 * stepping a few frames. SystemsManager.RemoteKeys is shared by the whole process and also holds
 * the key that this class declares, so tests that walk the list meet it too.
 */
using System.Globalization;
using System.Reflection;
using Quorvel.Platform.Device;
using Quorvel.Platform.Remote;
using Quorvel.Services.Remote;
using Quorvel.StartUp;
using static Quorvel.Tests.Services.ServicesBench;

namespace Quorvel.Tests.Services;

public sealed class RemoteTests
{
    /// <summary>A key of this test's own, whose validation throws on an empty list.</summary>
    private static readonly List<int> Shared = [1];

    /// <summary>
    /// The default comes from a function that returns the same list each time, so a Get that handed
    /// it out uncopied would let a caller change the default for later reads. An empty list passes
    /// conversion and fails only inside the check, where list[0] throws.
    /// </summary>
    private static readonly RemoteObject<List<int>> Throwing = new(
        "list",
        () => Shared,
        RemoteRefusal.WholeValue,
        list => list[0] > 0
    );

    /// <summary>
    /// The rows are a missing value, a shape that no key takes, an empty text and a text that is
    /// not JSON. Each key must report its own error and still give its default.
    /// </summary>
    [Theory]
    [InlineData("null")]
    [InlineData("[[1]]")]
    [InlineData("\"\"")]
    [InlineData("\"{ not json\"")]
    public void Every_key_survives_a_bad_value(string bad)
    {
        // A text, even a strange one, is a valid value for a RemoteString, so those keys sit out
        // the two text rows.
        var isText = bad.StartsWith('"');
        var keys = SystemsManager.RemoteKeys.Where(key => !(isText && key is RemoteString)).ToList();
        using var bench = new ServicesBench($"{{ {string.Join(",", keys.Select(key => $"\"{key}\": {bad}"))} }}");
        // The defaults are read before StartRemote, while no fetched value can be current yet.
        var defaults = keys.ConvertAll(Read);
        bench.StartRemote();

        keys.ForEach(key => bench.ExpectError($"Remote parameter [{key}]"));

        Assert.Equal(defaults, keys.ConvertAll(Read));

        // Get returns a different type from key to key, so it is found by name; renaming it would
        // break this at run time and not at build time. Comparing the serialized text lets lists
        // and records be compared by content.
        static string Read(RemoteParameter key) => Json.Serialize(key.GetType().GetMethod("Get")!.Invoke(key, []));
    }

    /// <summary>
    /// The count drops if a key has no default in the service, and it must be changed by hand when
    /// the game gains or loses a key. The key of this class is left out because it belongs to the
    /// tests.
    /// </summary>
    [Fact]
    public void Start_up_gives_the_service_a_default_for_every_key()
    {
        using var game = Game.Start(Game.OneMoveShort);
        var service = App.Require<IRemoteConfig>();

        Assert.Equal(
            61,
            SystemsManager.RemoteKeys.Count(key => key != Throwing && service.GetValue(key.Key) is not null)
        );
    }

    /// <summary>A key lists itself as it is built, whatever builds it, so no key of any layer can miss its default.</summary>
    [Fact]
    public void Every_key_that_the_game_declares_is_listed_once()
    {
        // Finds every static field that holds a key, in the start-up assembly, the Quorvel
        // assemblies it references directly, and this one. Types with open generic parameters are
        // skipped because their static fields cannot be read. GetValue runs a type's static
        // initializers, which build its keys, and ToList makes that happen before RemoteKeys is
        // read below.
        var declared = typeof(SystemsManager)
            .Assembly.GetReferencedAssemblies()
            .Select(Assembly.Load)
            .Append(typeof(SystemsManager).Assembly)
            .Append(typeof(RemoteTests).Assembly)
            .Where(assembly => assembly.GetName().Name!.StartsWith("Quorvel", StringComparison.Ordinal))
            .SelectMany(assembly => assembly.GetTypes())
            .Where(type => !type.ContainsGenericParameters)
            .SelectMany(type => type.GetFields(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic))
            .Where(field => field.FieldType.IsAssignableTo(typeof(RemoteParameter)))
            .Select(field => ((RemoteParameter)field.GetValue(null)!).Key)
            .ToList();

        // Both sides are sorted, since the order of the list depends on which class was
        // initialized first. Repeats are kept, so a key name declared or listed twice on one side
        // alone fails.
        Assert.Equal(declared.Order(), SystemsManager.RemoteKeys.Select(key => key.Key).Order());
    }

    [Fact]
    public void Values_are_read_in_their_types_and_records_also_from_text()
    {
        // The offers are given as a text that itself contains JSON, while the levels are given as
        // plain JSON; both must end up as records.
        using var bench = new ServicesBench(
            """
            { "max_lives": 7, "is_switch": true, "moves_amount_factor": 1.5, "version_update_popup_max_version": "2.0.0",
              "levels_config": { "7": { "moves": 9, "targets": [{ "amount": 3, "gridObjectType": "Red" }] } },
              "out_of_moves_offers": "[{ \"cost\": 5 }]" }
            """
        );
        bench.StartRemote(isFirstOpen: true);

        Assert.Equal(
            (7, true, 1.5f),
            (RemoteParameters.MaxLives.Get(), RemoteParameters.IsSwitch.Get(), RemoteParameters.MovesAmountFactor.Get())
        );
        Assert.Equal("2.0.0", RemoteParameters.VersionUpdatePopupMaxVersion.Get());
        Assert.Equal(GridObjectType.Red, RemoteParameters.LevelsConfig.Get()[7].Targets![0].GridObjectType);
        // The offer names no boosters, and the list is read as empty, not null.
        Assert.Equal(
            [(5, 0)],
            RemoteParameters.OutOfMovesOffers.Get().Select(offer => (offer.Cost, offer.Boosters.Count))
        );
        // On a first open, the fetch and the activation each send one event, in this order.
        Assert.Equal(
            ["remote_config_fetched_on_first_open", "remote_config_activated_on_first_open"],
            bench.EventNames
        );
    }

    /// <summary>
    /// The first two rows are 2^32 - 900 and 2^32 + 1, which must be refused as too large and not
    /// wrapped into range. The row 536870912 is one more than the largest value that a later test
    /// sees accepted for the same key. The value 1e308 fits a double but is far beyond a float, so
    /// it must not be read as infinity.
    /// </summary>
    [Theory]
    [InlineData("lives_refill_cost", "4294966396", 900)] // Would be -900 in 32 bits.
    [InlineData("max_lives", "4294967297", 5)] // Would be 1 in 32 bits.
    [InlineData("bomb_booster_cost", "-900", 1500)]
    [InlineData("max_lives", "0", 5)]
    [InlineData("extra_moves_offered", "0", 5)]
    [InlineData("extra_moves_offered", "536870912", 5)]
    [InlineData("last_level", "0", 241)]
    [InlineData("lives_timer_interval_seconds", "0", 1800)]
    [InlineData("moves_amount_factor", "-1", 1)]
    [InlineData("moves_amount_factor", "0", 1)]
    [InlineData("moves_amount_factor", "1e308", 1)]
    public void A_number_outside_its_range_is_reported_with_its_key_and_gives_the_default(
        string key,
        string value,
        float builtIn
    )
    {
        using var bench = new ServicesBench($$"""{ "{{key}}": {{value}} }""");
        bench.StartRemote();
        var parameter = SystemsManager.RemoteKeys.Single(each => each.Key == key);

        bench.ExpectError($"Remote parameter [{key}]");
        // Two reads must both give the default, yet log one error between them.
        var reads = Enumerable.Range(0, 2).Select(_ => Read()).ToList();

        Assert.Equal([builtIn, builtIn], reads);
        var errors = bench.Logged.Where(entry => entry.Type == LogType.Error).Select(entry => entry.Message);
        // The error has to quote the value as it was given, so -900 is looked for as [-900 after
        // the key in its own brackets.
        Assert.Single(errors, error => error.Contains($"[{key}]") && error.Contains($"[{value}"));

        // Some rows are whole-number keys and others are fractional, so both are brought to float
        // to share one comparison.
        float Read() =>
            Convert.ToSingle(parameter.GetType().GetMethod("Get")!.Invoke(parameter, []), CultureInfo.InvariantCulture);
    }

    /// <summary>
    /// Each row gives a plain key a number that its readers take as it stands: a level of -1 is every level, a reward
    /// below 0 is an error of the inventory that changes nothing, a minimum above the maximum is the minimum, and a
    /// check of the frame rate every 0 seconds is one every frame. It is read as it was given, without a word.
    /// </summary>
    [Theory]
    [InlineData("unlock_boosters_on_level", -1)]
    [InlineData("unlock_cookbook_treasures_on_level", -1)]
    [InlineData("unlock_daily_bonus_on_level", -1)]
    [InlineData("unlock_daily_mission_on_level", -1)]
    [InlineData("unlock_quorvel_express_on_level", -1)]
    [InlineData("chef_reward_on_level", -1)]
    [InlineData("rate_us_popup_on_level", -1)]
    [InlineData("allow_skip_winning_celebration_from_level", -1)]
    [InlineData("initial_coins_amount", -1)]
    [InlineData("initial_booster_amount", -1)]
    [InlineData("initial_global_amount", -1)]
    [InlineData("level_complete_reward", -1)]
    [InlineData("propeller_coin_reward", -1)]
    [InlineData("missile_coin_reward", -1)]
    [InlineData("bomb_coin_reward", -1)]
    [InlineData("disco_coin_reward", -1)]
    [InlineData("on_fill_matches_limit_min", -3)]
    [InlineData("on_fill_matches_limit_max", -3)]
    [InlineData("low_fps_check_interval_seconds", 0)]
    [InlineData("low_fps_check_interval_seconds", -5)]
    [InlineData("low_fps_report_threshold", -1)]
    [InlineData("low_fps_event_cooldown_seconds", -1)]
    [InlineData("extra_moves_offered", 536870911)]
    [InlineData("episodes_amount", -1)]
    [InlineData("splash_image", -1)]
    [InlineData("bon_voyage_on_level", -1)]
    [InlineData("level_1_version", -1)]
    public void A_number_that_its_readers_take_is_read_as_it_stands(string key, int value)
    {
        using var bench = new ServicesBench($$"""{ "{{key}}": {{value}} }""");
        bench.StartRemote();

        // The cast ties each row to a whole-number key; a key of another kind would fail here with
        // an exception.
        Assert.Equal(value, ((RemoteInt)SystemsManager.RemoteKeys.Single(each => each.Key == key)).Get());
        Assert.DoesNotContain(bench.Logged, entry => entry.Type == LogType.Error);
    }

    /// <summary>
    /// A map that names an entry twice is read as the serializer reads it, with the last of the two, and a bad one
    /// among them still costs only itself.
    /// </summary>
    [Theory]
    [InlineData(
        """{ "ad_dispatchers": { "a": { "from_level": 1 }, "b": { "from_level": 2 }, "a": { "from_level": 3 } } }""",
        "a=3 b=2",
        false
    )]
    [InlineData(
        """{ "ad_dispatchers": { "a": { "from_level": 1 }, "b": { "is_on": 7 }, "a": { "from_level": 3 } } }""",
        "a=3",
        true
    )]
    [InlineData(
        """{ "levels_config": { "7": { "moves": 9 }, "8": { "moves": 4 }, "7": { "moves": 12 } } }""",
        "7=12 8=4",
        false
    )]
    public void A_map_that_names_an_entry_twice_keeps_the_last(string json, string read, bool isOneRefused)
    {
        // In the second row, b gives a number where is_on needs a boolean, so it alone is dropped
        // with one error, while a still takes its last value, 3.
        using var bench = new ServicesBench(json);
        bench.StartRemote();
        if (isOneRefused)
            bench.ExpectError("Remote parameter [ad_dispatchers]");

        var entries = json.Contains("ad_dispatchers", StringComparison.Ordinal)
            ? RemoteParameters.AdDispatchersData.Get().Select(entry => $"{entry.Key}={entry.Value.FromLevel}")
            : RemoteParameters.LevelsConfig.Get().Select(entry => $"{entry.Key}={entry.Value.Moves}");

        // The entries are sorted as text, so the test does not depend on the order in which the
        // map lists them.
        Assert.Equal(read, string.Join(' ', entries.Order()));
        Assert.Equal(isOneRefused ? 1 : 0, bench.Logged.Count(entry => entry.Type == LogType.Error));
    }

    /// <summary>
    /// Offers are accepted or refused as a whole list. The first offer's cost of 5 is valid, yet it
    /// is lost along with the bad one, and 900 comes from the default list.
    /// </summary>
    [Fact]
    public void A_price_below_nothing_refuses_the_offers_it_is_in()
    {
        using var bench = new ServicesBench("""{ "out_of_moves_offers": [{ "cost": 5 }, { "cost": -900 }] }""");
        bench.StartRemote();

        bench.ExpectError("Remote parameter [out_of_moves_offers]");

        Assert.Equal(900, RemoteParameters.OutOfMovesOffers.Get()[0].Cost);
    }

    /// <summary>A check that throws is the game's fault, not the value's, and is told as such, with where it threw.</summary>
    [Fact]
    public void A_validation_that_throws_is_told_once_with_its_stack_and_gives_a_copy_of_the_default()
    {
        using var bench = new ServicesBench("""{ "list": [] }""");
        bench.StartRemote();
        bench.ExpectError("Remote parameter [list]");

        // The 2 goes into the list that was handed out. The next Get must still give [1], which
        // shows that the default itself was not touched.
        Throwing.Get().Add(2);

        Assert.Equal([1], Throwing.Get());
        // Single also proves that the second Get did not repeat the error. The message must name
        // the exception and must not blame the JSON format, since the value was converted without
        // trouble.
        var error = Assert.Single(bench.Logged, entry => entry.Type == LogType.Error).Message;
        Assert.DoesNotContain("json format", error);
        Assert.Contains(nameof(ArgumentOutOfRangeException), error);
        // The stack reaches down into the check, which this class declares.
        Assert.Contains($"{nameof(RemoteTests)}.<>", error);
    }

    /// <summary>It is parsed again at every fetch, but told of once as it stands.</summary>
    [Fact]
    public void A_file_that_does_not_parse_is_left_out_and_the_others_hold()
    {
        // The closing brace is missing, so the 9 must never be used. The two scene visits below
        // bring further fetches of the same broken text.
        using var bench = new ServicesBench("""{ "max_lives": 9""");
        bench.ExpectError("remote-overrides.json");
        bench.StartRemote();
        var (game, lobby) = (Load("Game"), Load("Lobby"));
        bench.Remote.OnActiveSceneLoaded(game, isReloaded: false);
        bench.Step(5);
        bench.Remote.OnActiveSceneLoaded(lobby, isReloaded: false);
        bench.Step(5);

        // The value 5 is the built-in default of max_lives, and the dispatchers show that leaving
        // one file out does not empty the rest.
        Assert.Equal(5, RemoteParameters.MaxLives.Get());
        Assert.NotEmpty(RemoteParameters.AdDispatchersData.Get());
        Assert.Equal(1, bench.CountLogged("remote-overrides.json"));
    }

    /// <summary>
    /// The four visits trace the rule. A reloaded game scene fetches nothing, so the lobby after it
    /// still has 5. A fresh game scene fetches 9 but play keeps 5, and the next lobby makes 9
    /// current. A value therefore cannot change in the middle of a level.
    /// </summary>
    [Fact]
    public void Values_fetched_in_a_level_become_current_only_in_the_lobby()
    {
        using var bench = new ServicesBench();
        bench.StartRemote();
        var (game, lobby) = (Load("Game"), Load("Lobby"));
        bench.EditRemote("""{ "max_lives": 9 }""");

        // The elements are evaluated from left to right, and each call depends on the visits
        // before it, so their order matters.
        Assert.Equal([5, 5, 5, 9], [After(game, isReloaded: true), After(lobby), After(game), After(lobby)]);

        int After(Scene scene, bool isReloaded = false)
        {
            bench.Remote.OnActiveSceneLoaded(scene, isReloaded);
            // The fetch needs frames to finish, so the value is read only after a few have passed.
            bench.Step(5);
            return RemoteParameters.MaxLives.Get();
        }
    }

    /// <summary>
    /// A file given on the command line may be a pipe, which can be read only once: a file is read again only when it
    /// has been written since, so the game and the rehearsal beside it see the same values, and an edit is still seen.
    /// </summary>
    [Fact]
    public void A_remote_file_is_read_again_only_once_it_has_been_written()
    {
        using var bench = new ServicesBench("""{ "max_lives": 9 }""");
        bench.StartRemote();
        var (game, lobby) = (Load("Game"), Load("Lobby"));
        var file = Path.Combine(bench.DataDirectory, "remote-overrides.json");
        var writtenAt = File.GetLastWriteTimeUtc(file);

        // The content changes but the write time is put back, so the file counts as unwritten and
        // 9 must stay. The second write moves the time on by a second, and only then is the new
        // content, 6, read. Setting both times by hand keeps the result independent of how finely
        // the file system records them.
        File.WriteAllText(file, """{ "max_lives": 7 }""");
        File.SetLastWriteTimeUtc(file, writtenAt);
        var unchanged = AfterVisit();
        File.WriteAllText(file, """{ "max_lives": 6 }""");
        File.SetLastWriteTimeUtc(file, writtenAt.AddSeconds(1));

        Assert.Equal((9, 6), (unchanged, AfterVisit()));

        int AfterVisit()
        {
            // A fresh game scene fetches and the lobby then makes the result current, so both
            // visits are needed before a new value can show.
            bench.Remote.OnActiveSceneLoaded(game, isReloaded: false);
            bench.Step(5);
            bench.Remote.OnActiveSceneLoaded(lobby, isReloaded: false);
            bench.Step(5);
            return RemoteParameters.MaxLives.Get();
        }
    }

    /// <summary>
    /// With a network, start-up waits 2 seconds for the fetch before it goes on; without one it
    /// does not wait at all. Each case logs its own message once.
    /// </summary>
    [Theory]
    [InlineData(true, 2, "Fetch failed for unknown reason.")]
    [InlineData(false, 0, "Latest Fetch call still pending.")]
    public void Start_up_goes_on_with_the_defaults_when_nothing_is_fetched(bool isOnline, int seconds, string message)
    {
        using var bench = new ServicesBench("""{ "max_lives": 9 }""");
        // Both services are replaced before StartRemote, so that its first fetch already meets
        // them.
        Break<IRemoteConfig>();
        App.Provide<IDevice>(new LocalDevice { IsNetworkReachable = isOnline });

        bench.StartRemote(isFirstOpen: true);

        // The extra 0.1 leaves room for the frames that start-up itself takes. The file's 9 is not
        // used, and even on a first open no event is sent, because nothing was fetched or
        // activated.
        Assert.InRange(Time.Elapsed, seconds, seconds + 0.1);
        Assert.Equal((5, 1), (RemoteParameters.MaxLives.Get(), bench.CountLogged(message)));
        Assert.Empty(bench.EventNames);
    }
}
