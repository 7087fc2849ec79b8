/*
 * Tests prizes and missions as data: how they are claimed, merged, captioned, stored as JSON and
 * read from the remote configuration. Several tests write a value out and read it back, because a
 * prize set or mission must behave the same after a restart as before it. Those that pay out or
 * read remote tables launch a new player's game, while the rest work on the bare objects. Missions
 * are filled through a MissionSet, which passes an amount along its chain.
 */
using Quorvel.Platform.Storage;
using Quorvel.Services.Remote;
using static Quorvel.Foundation.InventoryItemType;

namespace Quorvel.Tests.Meta;

public sealed class PrizeTests
{
    private static readonly TimeSpan Quarter = TimeSpan.FromMinutes(15);
    private static readonly MissionObjective Reds = new(GridObjectType.Red);

    /// <summary>
    /// Either part missing, or a null among the fake prizes, makes the whole record unusable, and
    /// it reads as null instead of throwing.
    /// </summary>
    [Theory]
    [InlineData("""{ "fake_prizes": [] }""")]
    [InlineData("""{ "prize": { "inventoryItemType": "Coins", "amount": 5 } }""")]
    [InlineData("""{ "prize": { "inventoryItemType": "Coins", "amount": 5 }, "fake_prizes": [null] }""")]
    public void A_stored_prize_with_a_part_missing_counts_as_none(string stored)
    {
        using var driver = new Driver();
        // Written as raw text under the parameter's key, since Set could not produce these broken
        // records.
        App.Require<IPreferences>().Set(DataParameters.EpisodePrize.Key, stored);

        Assert.Null(DataParameters.EpisodePrize.Get());
    }

    [Fact]
    public void A_set_pays_once_even_after_it_was_stored()
    {
        using var game = NewPlayer.Start();
        var set = new PrizeSet([new(Coins, 500), new(Hearts, Quarter)], PrizeSetType.Small);

        set.Claim();
        var stored = Json.Serialize(set);
        // The claimed flag travels with the JSON, so claiming the copy pays nothing: 2500 coins,
        // not 3000.
        Json.Deserialize<PrizeSet>(stored)!.Claim();

        Assert.Equal((2500, Quarter), (game.Coins.Quantity, game.Hearts.TimeUntilUnlimitedEnds));
        // The exact text is compared because players' saves hold it: a renamed field, or an item
        // type written as a number, would no longer match what is stored.
        Assert.Equal(
            """{"prizes":[{"inventoryItemType":"Coins","amount":500,"_unlimitedTime":"00:00:00"},{"inventoryItemType":"Hearts","amount":0,"_unlimitedTime":"00:15:00"}],"isClaimed":true,"prizeSetType":1}""",
            stored
        );
    }

    /// <summary>
    /// The name without the underscore is read too, but when both are present the underscored one
    /// wins: 15 minutes, not an hour.
    /// </summary>
    [Theory]
    [InlineData("""{"inventoryItemType":"Hearts","unlimitedTime":"00:15:00"}""")]
    [InlineData("""{"inventoryItemType":"Hearts","_unlimitedTime":"00:15:00","unlimitedTime":"01:00:00"}""")]
    public void Either_name_gives_the_unlimited_time(string json) =>
        Assert.Equal(new Prize(Hearts, Quarter), Json.Deserialize<Prize>(json));

    /// <summary>
    /// An amount of 1 gives no text at all, and a time is shown in place of the amount.
    /// </summary>
    [Theory]
    [InlineData(1, 0, "")]
    [InlineData(3, 0, "3")]
    [InlineData(3000, 0, "3,000")]
    [InlineData(0, 2, "2h")]
    public void A_caption_groups_the_thousands_and_leaves_a_single_thing_bare(int amount, int hours, string caption) =>
        Assert.Equal(caption, $"{new Prize(Coins, amount, TimeSpan.FromHours(hours))}");

    /// <summary>
    /// Amounts and times of one item stay separate entries, as they cannot be added to each other.
    /// The two quarters make half an hour, the coins make 300, and each item's entries come out
    /// side by side.
    /// </summary>
    [Fact]
    public void Combining_loses_neither_the_amounts_nor_the_times_of_an_item() =>
        Assert.Equal(
            [new(BombBoosters, 2 * Quarter), new(BombBoosters, 3), new(Coins, 300)],
            Prize.CombinePrizes([
                new(BombBoosters, Quarter),
                new(Coins, 100),
                new(BombBoosters, 3),
                new(Coins, 200),
                new(BombBoosters, Quarter),
            ])
        );

    /// <summary>Weights that give no prize a chance still draw, evenly; only a list of the wrong length cannot.</summary>
    [Theory]
    [InlineData("[0.9]", true)]
    [InlineData("[0]", true)]
    [InlineData("[0.5, 0.5]", false)]
    [InlineData("null", false)]
    public void A_remote_table_whose_weights_do_not_fit_its_prizes_gives_way_to_the_default(
        string weights,
        bool isValid
    )
    {
        // Three dollar signs let the JSON close with double braces, as only triple ones are filled
        // in.
        using var game = NewPlayer.Start(
            $$$"""{"episode_unlock_probability_prizes": {"prizes": [{"inventoryItemType": "Spins", "amount": 1}], "default_probabilities": {{{weights}}}}}"""
        );
        if (!isValid)
        {
            game.ExpectError("Probabilities list does not match prizes amount.");
            game.ExpectError("Remote parameter [episode_unlock_probability_prizes] failed on validation.");
        }

        // One prize means that the remote table was used, and six that the default took its place.
        Assert.Equal(isValid ? 1 : 6, RemoteParameters.EpisodeUnlockProbabilityPrizes.Get().Prizes.Count);
    }

    [Fact]
    public void The_default_tables_come_whole_through_the_remote_service()
    {
        using var game = NewPlayer.Start();

        Survives(MissionsDefaults.Daily1, RemoteParameters.NewDailyMissionActivity);
        Survives(MissionsDefaults.Cookbook, RemoteParameters.CookbookTreasuresActivity);
        Survives(MissionsDefaults.QuorvelExpress, RemoteParameters.QuorvelExpressActivity);
        Survives(MissionsDefaults.GiftsData, RemoteParameters.RollingOfferActivity);
        Survives(MissionsDefaults.DailyBonusPrizesConfig, RemoteParameters.DailyBonusPrizesConfig);
        Survives(MissionsDefaults.EpisodeUnlockProbabilityPrizes, RemoteParameters.EpisodeUnlockProbabilityPrizes);
        Survives(TimeRange.Never, RemoteParameters.RollingOfferTimeRange);
        Assert.DoesNotContain(game.Logged, entry => entry.Message.Contains("does not sum to 1"));

        var bonus = RemoteParameters.DailyBonusPrizesConfig.Get().ProbabilityPrizes;
        // The levels sit on the edges of the bands: 0 has its own odds, 1 to 6 share the next, 7
        // to 14 the third, and the last begins at 15.
        Assert.Equal(
            [0.06f, 0.2f, 0.2f, 0.15f, 0.15f, 0.06f],
            new[] { 0, 1, 6, 7, 14, 15 }.Select(level => bonus.GetProbabilitiesByLevelNumber(level)[0])
        );
        // The plural pattern and the colour tag must arrive unformatted, since the number is
        // filled in later.
        Assert.Equal(
            "Create <color=#E92B35>{0}</color> {0:Chocoball|Chocoballs}",
            RemoteParameters.NewDailyMissionActivity.Get()[DayOfWeek.Wednesday][2].Description
        );

        // Compared as JSON text, so the tables need no equality of their own.
        static void Survives<T>(T table, RemoteObject<T> key)
            where T : class => Assert.Equal(Json.Serialize(table), Json.Serialize(key.Get()));
    }

    [Fact]
    public void A_chain_of_missions_fills_in_order_and_drops_what_is_over()
    {
        List<Mission> missions =
        [
            .. new[] { 10, 20, 30 }.Select(target => new Mission(Reds, target, new(new Prize(Coins, 1)))),
        ];
        var set = new MissionSet(Reds, missions);

        // 25 fills the first mission's 10 and puts 15 into the second, and Add returns the
        // missions it reached.
        Assert.Equal(missions[..2], set.Add(25));
        // The 5 completes the second mission exactly. The third is returned as well, although
        // nothing is left over for it.
        Assert.Equal(missions[1..], set.Add(5));
        // The first mission is full but unclaimed, so it stays the one to claim ahead of the
        // second.
        Assert.Equal((false, missions[0]), (set.IsFinished, set.ClaimableMission));

        var reloaded = new MissionSet(Reds, Json.Deserialize<List<Mission>>(Json.Serialize(missions))!);
        // The set wrote its progress into the missions themselves, so the copies start with two
        // full. Only the third's 30 of the 100 fit and the other 70 are dropped, for a total of
        // 60.
        Assert.Equal(30, Assert.Single(reloaded.Add(100)).AddedAmount);
        Assert.Equal((true, 60), (reloaded.IsFinished, reloaded.TotalCurrentAmount));
    }

    [Fact]
    public void The_stored_records_are_read_back()
    {
        using var game = NewPlayer.Start();
        var wins = new MissionObjective(WonLevelProperty.Win);
        // The tally is keyed by objective, so a key read back from storage must equal a newly
        // built one.
        DataParameters.MissionObjectives.Set(new() { [Reds] = 12, [wins] = 1 });
        DataParameters.FirstTryLevel.Set(new(12, isFirstTry: true));
        DataParameters.EpisodePrize.Set(new(new(Coins, 100), [new(Coins, 200)]));
        game.Reopen();

        var tally = DataParameters.MissionObjectives.Get()!;
        var firstTry = DataParameters.FirstTryLevel.Get()!;
        // A second go at level 12 ends its first try; the stored record has to remember the level
        // to know this.
        firstTry.Update(12);
        // The count of 2 is the real prize and the one fake beside it.
        Assert.Equal(
            (12, 1, false, 2),
            (tally[Reds], tally[wins], firstTry.IsFirstTry, DataParameters.EpisodePrize.Get()!.PrizesCount)
        );
    }
}
