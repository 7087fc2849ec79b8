using System.Globalization;
using System.Text.Json.Nodes;
using Quorvel.Services.Remote;
using Quorvel.StartUp;

namespace Quorvel.Tests.Services;

/// <summary>The numbers inside remote records, each held to the range that its use can take.</summary>
public sealed class RemoteRecordTests
{
    /// <summary>A levels table of one level, for the rows that spoil it.</summary>
    private const string OneLevel =
        """{ "7": { "moves": 9, "targets": [{ "amount": 3, "gridObjectType": "Red" }] } }""";

    /// <summary>A day's window, since the showcase's has placeholders that only its file fills in.</summary>
    private const string OneDay = """{ "start_time": "01/01/2027 00:00:00", "end_time": "02/01/2027 00:00:00" }""";

    /// <summary>
    /// Each row spoils one number of a value that is whole otherwise: the shipped remote file's, the showcase's, or
    /// the built-in default's. The path leads to it through the JSON, by member names and places in lists.
    /// </summary>
    [Theory]
    [InlineData("shop_products", "1.prizes.0.amount", "-900", "shop_products[1].prizes[0].amount is [-900]")]
    [InlineData("shop_products", "2.prizes.0.amount", "0", "shop_products[2].prizes[0].amount is [0]")]
    [InlineData(
        "shop_products",
        "0.prizes.8._unlimitedTime",
        "\"-01:00:00\"",
        "shop_products[0].prizes[8]._unlimitedTime is [-01:00:00]"
    )]
    [InlineData("shop_products", "0.background_color", "77", "shop_products[0].background_color is [77]")]
    [InlineData("shop_products", "0.ribbon.color", "9", "shop_products[0].ribbon.color is [9]")]
    [InlineData(
        "shop_products",
        "3.prizes.0.inventoryItemType",
        "99",
        "shop_products[3].prizes[0].inventoryItemType is [99]"
    )]
    [InlineData(
        "limited_time_offer_product",
        "prizes.0.amount",
        "-8000",
        "limited_time_offer_product.prizes[0].amount is [-8000]"
    )]
    [InlineData("trigger_offers", "0.game_state", "7", "trigger_offers[0].game_state is [7]")]
    [InlineData(
        "trigger_offers",
        "1.shop_product.prizes.0.amount",
        "-1",
        "trigger_offers[1].shop_product.prizes[0].amount is [-1]"
    )]
    [InlineData(
        "episode_unlock_probability_prizes",
        "default_probabilities.2",
        "-0.5",
        "episode_unlock_probability_prizes.default_probabilities[2] is [-0.5]"
    )]
    [InlineData(
        "episode_unlock_probability_prizes",
        "prizes.5.amount",
        "-1000",
        "episode_unlock_probability_prizes.prizes[5].amount is [-1000]"
    )]
    [InlineData(
        "daily_bonus_prizes_config",
        "later_prize_time_span",
        "\"-00:10:00\"",
        "daily_bonus_prizes_config.later_prize_time_span is [-00:10:00]"
    )]
    [InlineData(
        "cookbook_treasures_activity",
        "4.targetAmount",
        "0",
        "cookbook_treasures_activity[4].targetAmount is [0]"
    )]
    [InlineData(
        "quorvel_express_activity",
        "2.prizeSet.prizes.0.amount",
        "-300",
        "quorvel_express_activity[2].prizeSet.prizes[0].amount is [-300]"
    )]
    [InlineData(
        "new_daily_mission_activity",
        "Friday.1.mission.currentAmount",
        "-1",
        "new_daily_mission_activity[Friday][1].mission.currentAmount is [-1]"
    )]
    [InlineData(
        "rolling_offer_activity",
        "3.prize_set.prizes.0.amount",
        "-2000",
        "rolling_offer_activity[3].prize_set.prizes[0].amount is [-2000]"
    )]
    [InlineData("out_of_moves_offers", "2.cost", "-2900", "out_of_moves_offers[2].cost is [-2900]")]
    [InlineData("out_of_moves_offers", "1.boosters.0", "42", "out_of_moves_offers[1].boosters[0] is [42]")]
    [InlineData("levels_config", "7.moves", "2147483647", "levels_config[7].moves is [2147483647]")]
    [InlineData("levels_config", "7.targets.0.amount", "0", "levels_config[7].targets[0].amount is [0]")]
    [InlineData("ad_dispatchers", "double_coins.from_level", "-1", "ad_dispatchers[double_coins].from_level is [-1]")]
    [InlineData(
        "ad_dispatchers",
        "double_coins.level_finish_property_amount.amount",
        "-5",
        "ad_dispatchers[double_coins].level_finish_property_amount.amount is [-5]"
    )]
    public void A_number_outside_its_range_in_a_record_is_one_error_naming_it_and_gives_the_default(
        string key,
        string path,
        string value,
        string member
    )
    {
        var parameter = SystemsManager.RemoteKeys.Single(each => each.Key == key);
        var spoilt = Spoil(Whole(parameter), path, value);
        using var bench = new ServicesBench($$"""{ "{{key}}": {{spoilt}} }""");
        bench.StartRemote();

        var read = Json.Serialize(Read(parameter));

        var error = Assert.Single(bench.Logged, entry => entry.Type == LogType.Error);
        Assert.StartsWith($"Remote parameter [{key}] failed on validation: {member}", error.Message);
        Assert.Contains("outside its range", error.Message);
        bench.ExpectError(member);
        Assert.Equal(Json.Serialize(Json.Deserialize<JsonNode>((string)parameter.DefaultValue)), read);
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

    /// <summary>What the game ships for the key, or else its built-in default.</summary>
    private static JsonNode Whole(RemoteParameter key)
    {
        if (key.Key is "levels_config" or "rolling_offer_time_range")
            return JsonNode.Parse(key.Key == "levels_config" ? OneLevel : OneDay)!;
        foreach (var file in new[] { "default", "showcase" })
            if (JsonNode.Parse(File.ReadAllText(ContentFolder.PathOf($"remote/{file}.json")))![key.Key] is { } shipped)
                return shipped.DeepClone();
        return JsonNode.Parse((string)key.DefaultValue)!;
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
