using System.Globalization;
using System.Text.Json;
using System.Text.Json.Nodes;
using Quorvel.Services.Remote;
using Quorvel.StartUp;

namespace Quorvel.Tests.Services;

/// <summary>The records inside remote values: what play takes, what it refuses, and what a refusal costs.</summary>
public sealed class RemoteRecordTests
{
    /// <summary>A levels table of two levels, for the rows that spoil one of them.</summary>
    private const string TwoLevels = """
        { "7": { "moves": 9, "targets": [{ "amount": 3, "gridObjectType": "Red" }] }, "8": { "moves": 12 } }
        """;

    /// <summary>A day's window, since the showcase's has placeholders that only its file fills in.</summary>
    private const string OneDay = """{ "start_time": "01/01/2027 00:00:00", "end_time": "02/01/2027 00:00:00" }""";

    /// <summary>
    /// Each row spoils one record of a list or map whose records each stand on their own: the shipped remote file's, or
    /// the showcase's. Only that record is left out, with one error that names the member by its JSON path, however
    /// often the key is read; the others are read as they stand. A record that was read but cannot be used failed its
    /// validation, and one that cannot be read into its type is not in the correct format.
    /// </summary>
    [Theory]
    [InlineData(
        "shop_products",
        "0.background_color",
        "77",
        "failed on validation.\nshop_products[0].background_color is [77]"
    )]
    [InlineData(
        "shop_products",
        "10.ribbon.color",
        "9",
        "failed on validation.\nshop_products[10].ribbon.color is [9]"
    )]
    [InlineData(
        "shop_products",
        "3.prizes.0.inventoryItemType",
        "99",
        "failed on validation.\nshop_products[3]: The prize's inventoryItemType [99] names no item."
    )]
    [InlineData("shop_products", "2", "null", "failed on validation.\nshop_products[2] is missing")]
    [InlineData("trigger_offers", "0.game_state", "7", "failed on validation.\ntrigger_offers[0].game_state is [7]")]
    [InlineData(
        "trigger_offers",
        "1.shop_product.background_color",
        "-1",
        "failed on validation.\ntrigger_offers[1].shop_product.background_color is [-1]"
    )]
    [InlineData(
        "ad_dispatchers",
        "double_coins.level_finish_property_amount.level_finish_property",
        "9",
        "failed on validation.\nad_dispatchers[double_coins].level_finish_property_amount.level_finish_property is [9]"
    )]
    [InlineData(
        "levels_config",
        "7.moves",
        "536870912",
        "failed on validation.\nlevels_config[7].moves is [536870912]"
    )]
    [InlineData(
        "levels_config",
        "7.moves",
        "4294967305",
        "is not in the correct json format, using default value. error: [levels_config[7]: The JSON value could not be converted"
    )]
    [InlineData(
        "levels_config",
        "7.targets.0.gridObjectType",
        "null",
        "failed on validation.\nlevels_config[7]: Value for GridObjectType cannot be null"
    )]
    public void A_record_at_fault_costs_only_itself_and_is_told_once(
        string key,
        string path,
        string value,
        string fault
    )
    {
        var parameter = SystemsManager.RemoteKeys.Single(each => each.Key == key);
        var whole = Whole(parameter);
        var spoilt = Spoil(whole.DeepClone(), path, value);
        using var bench = new ServicesBench($$"""{ "{{key}}": {{spoilt}} }""");
        bench.StartRemote();

        var reads = Enumerable.Range(0, 3).Select(_ => Json.Serialize(Read(parameter))).ToList();

        var error = Assert.Single(bench.Logged, entry => entry.Type == LogType.Error);
        Assert.StartsWith($"Remote parameter [{key}] {fault}", error.Message);
        bench.ExpectError($"Remote parameter [{key}]");
        var kept = Typed(Without(whole, path.Split('.')[0]), Read(parameter)!);
        Assert.All(reads, read => Assert.Equal(kept, read));
    }

    /// <summary>
    /// Each row changes one number to one that the game takes as it stands, and which play survives: a level from -1
    /// is any level, a cap of -5 caps nothing, a prize of nothing adds nothing, a target of 0 is one to collect, and so
    /// on. The value is read as it was given, without a word.
    /// </summary>
    [Theory]
    [InlineData("ad_dispatchers", "double_coins.from_level", "-1")]
    [InlineData("ad_dispatchers", "double_coins.level_finish_property_amount.amount", "-5")]
    [InlineData("shop_products", "1.prizes.0.amount", "-900")]
    [InlineData("shop_products", "2.prizes.0.amount", "0")]
    [InlineData("shop_products", "0.prizes.8._unlimitedTime", "\"-01:00:00\"")]
    [InlineData("shop_products", "0.available_amount", "0")]
    [InlineData("trigger_offers", "0.property_amount", "0")]
    [InlineData("limited_time_offer_product", "prizes.0.amount", "-8000")]
    [InlineData("levels_config", "7.targets.0.amount", "0")]
    [InlineData("levels_config", "7.moves", "-3")]
    [InlineData("levels_config", "7.moves", "536870911")]
    [InlineData("cookbook_treasures_activity", "4.targetAmount", "0")]
    [InlineData("quorvel_express_activity", "2.prizeSet.prizes.0.amount", "-300")]
    [InlineData("new_daily_mission_activity", "Friday.1.mission.currentAmount", "-1")]
    [InlineData("rolling_offer_activity", "3.prize_set.prizes.0.amount", "-2000")]
    [InlineData("daily_bonus_prizes_config", "later_prize_time_span", "\"-00:10:00\"")]
    [InlineData("episode_unlock_probability_prizes", "prizes.5.amount", "-1000")]
    public void A_number_that_play_takes_is_read_as_it_stands(string key, string path, string value)
    {
        var parameter = SystemsManager.RemoteKeys.Single(each => each.Key == key);
        var spoilt = Spoil(Whole(parameter), path, value);
        using var bench = new ServicesBench($$"""{ "{{key}}": {{spoilt}} }""");
        bench.StartRemote();

        var read = Read(parameter)!;

        Assert.DoesNotContain(bench.Logged, entry => entry.Type == LogType.Error);
        Assert.Equal(Typed(spoilt.ToJsonString(), read), Json.Serialize(read));
    }

    /// <summary>
    /// Each row gives a value that would break play, in a key whose records only make sense together: a price paid
    /// below 0, an item that the game does not know, or a table of prizes whose weights do not fit it. The errors are
    /// told in their own words, once however often the key is read, and the whole value gives way to the default.
    /// </summary>
    [Theory]
    [InlineData(
        "out_of_moves_offers",
        "2.cost",
        "-2900",
        "Remote parameter [out_of_moves_offers] failed on validation.\nout_of_moves_offers[2].cost is [-2900], outside its range [0, 2147483647]"
    )]
    [InlineData(
        "out_of_moves_offers",
        "1.boosters.0",
        "42",
        "Remote parameter [out_of_moves_offers] failed on validation.\nout_of_moves_offers[1].boosters[0] is [42]"
    )]
    [InlineData(
        "limited_time_offer_product",
        "prizes.0.inventoryItemType",
        "99",
        "Remote parameter [limited_time_offer_product] failed on validation.\nlimited_time_offer_product.prizes[0]: The prize's inventoryItemType [99] names no item."
    )]
    [InlineData(
        "cookbook_treasures_activity",
        "0.prizeSet.prizes.0.inventoryItemType",
        "-1",
        "Remote parameter [cookbook_treasures_activity] failed on validation.\ncookbook_treasures_activity[0].prizeSet.prizes[0]: The prize's inventoryItemType [-1] names no item."
    )]
    [InlineData(
        "quorvel_express_activity",
        "1.prizeSet",
        "null",
        "Remote parameter [quorvel_express_activity] failed on validation.\nquorvel_express_activity[1]: A member of the record is missing."
    )]
    [InlineData(
        "new_daily_mission_activity",
        "Friday.0.mission.prizeSet.prizeSetType",
        "7",
        "Remote parameter [new_daily_mission_activity] failed on validation.\nnew_daily_mission_activity.Friday[0].mission.prizeSet: A prize set needs a prize and a known type."
    )]
    [InlineData(
        "daily_bonus_prizes_config",
        "probability_prizes",
        "null",
        "Remote parameter [daily_bonus_prizes_config] failed on validation.\ndaily_bonus_prizes_config.probability_prizes is missing"
    )]
    [InlineData(
        "episode_unlock_probability_prizes",
        "default_probabilities",
        "[1]",
        "Probabilities list does not match prizes amount.",
        "Remote parameter [episode_unlock_probability_prizes] failed on validation."
    )]
    [InlineData(
        "daily_bonus_prizes_config",
        "probability_prizes.probabilities_by_level.1.probabilities",
        "[0.5, 0.5]",
        "Probabilities list does not match prizes amount.",
        "Remote parameter [daily_bonus_prizes_config] failed on validation."
    )]
    public void A_value_that_would_break_play_gives_the_whole_default(
        string key,
        string path,
        string value,
        params string[] errors
    )
    {
        var parameter = SystemsManager.RemoteKeys.Single(each => each.Key == key);
        var spoilt = Spoil(Whole(parameter), path, value);
        using var bench = new ServicesBench($$"""{ "{{key}}": {{spoilt}} }""");
        bench.StartRemote();

        var reads = Enumerable.Range(0, 3).Select(_ => Json.Serialize(Read(parameter))).ToList();

        var logged = bench.Logged.Where(entry => entry.Type == LogType.Error).Select(entry => entry.Message).ToList();
        Assert.Equal(errors.Length, logged.Count);
        Assert.All(errors.Zip(logged), pair => Assert.StartsWith(pair.First, pair.Second));
        Assert.All(errors, error => bench.ExpectError(error));
        var whole = Json.Serialize(Json.Deserialize<JsonNode>((string)parameter.DefaultValue));
        Assert.All(reads, read => Assert.Equal(whole, read));
    }

    /// <summary>
    /// Every built-in default, and every value that the game ships, passes its own key's checks: the ranges are what
    /// the game's own content takes.
    /// </summary>
    [Theory]
    [InlineData("built-in")]
    [InlineData("default")]
    [InlineData("showcase")]
    [InlineData("switch")]
    public void Every_built_in_and_shipped_value_lies_within_its_ranges(string source)
    {
        var keys = SystemsManager.RemoteKeys;
        // The built-in defaults are given as remote values, so that each goes through the checks that a fetched value does.
        var json =
            source == "built-in" ? Json.Serialize(keys.ToDictionary(key => key.Key, key => key.DefaultValue)) : "{}";
        using var bench = new ServicesBench(json, source is "built-in" or "default" ? [] : [source]);
        bench.StartRemote();

        foreach (var key in keys)
            Read(key);

        Assert.DoesNotContain(bench.Logged, entry => entry.Type >= LogType.Warning);
    }

    private static object? Read(RemoteParameter key) => key.GetType().GetMethod("Get")!.Invoke(key, []);

    /// <summary>A value's text as the game writes it once read into the type of what was read.</summary>
    private static string Typed(string json, object read) =>
        Json.Serialize(JsonSerializer.Deserialize(json, read.GetType(), Json.Options));

    /// <summary>What the game ships for the key, or else its built-in default.</summary>
    private static JsonNode Whole(RemoteParameter key)
    {
        if (key.Key is "levels_config" or "rolling_offer_time_range")
            return JsonNode.Parse(key.Key == "levels_config" ? TwoLevels : OneDay)!;
        foreach (var file in new[] { "default", "showcase" })
            if (JsonNode.Parse(File.ReadAllText(ContentFolder.PathOf($"remote/{file}.json")))![key.Key] is { } shipped)
                return shipped.DeepClone();
        return JsonNode.Parse((string)key.DefaultValue)!;
    }

    /// <summary>The text of a list or map without one of its records.</summary>
    private static string Without(JsonNode whole, string record)
    {
        var copy = whole.DeepClone();
        if (copy is JsonArray list)
            list.RemoveAt(int.Parse(record, CultureInfo.InvariantCulture));
        else
            copy.AsObject().Remove(record);
        return copy.ToJsonString();
    }

    private static JsonNode Spoil(JsonNode whole, string path, string value)
    {
        var steps = path.Split('.');
        var parent = steps[..^1].Aggregate(whole, (node, step) => Step(node, step)!);
        var bad = JsonNode.Parse(value);
        if (parent is JsonArray list)
            list[int.Parse(steps[^1], CultureInfo.InvariantCulture)] = bad;
        else
            parent[steps[^1]] = bad;
        return whole;

        static JsonNode? Step(JsonNode node, string step) =>
            node is JsonArray list ? list[int.Parse(step, CultureInfo.InvariantCulture)] : node[step];
    }
}
