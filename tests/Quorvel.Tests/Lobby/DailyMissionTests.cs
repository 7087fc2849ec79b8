/*
 * Follows the daily missions, a row of steps for one weekday that are worked through in order,
 * from the built-in week or from a remote one given as JSON. Tests arrange saved progress or
 * remote steps before the lobby starts, then open the popup and read its panels through States or
 * the stored data through Saved and Progress. Several restart the game to check that progress and
 * payments survive a kill, and one that a new day starts afresh.
 */
using Quorvel.Lobby.Activities;
using Quorvel.Lobby.Activities.Daily;
using Quorvel.Tests.Level;
using static Quorvel.Lobby.Activities.MissionPanelViewState;

namespace Quorvel.Tests.Lobby;

// The driver's clock starts on a Monday, whose steps ask for 5, 10 and 30.
public sealed class DailyMissionTests
{
    private const string Button = "Daily Missions";
    private const int Level = 16;

    private static DailyMissionsData Saved => DataParameters.DailyMission.Get()!.Data!;
    /// <summary>
    /// Amounts in step order, as stored, which can be ahead of what the popup shows while it
    /// animates.
    /// </summary>
    private static IEnumerable<int> Progress => Saved.MissionsData.Select(step => step.Mission.CurrentAmount);

    [Theory]
    [InlineData(0)]
    [InlineData(3)]
    public void Only_the_current_step_takes_progress(int amount)
    {
        using var game = Game.StartInLobby(Level, arrange: () => Game.CountForDailyMissions(amount, 7)).UntilHome();

        Assert.Equal([amount, 0, 0], Progress);
        Assert.True(game.Sees($"{amount} / 5"));
    }

    [Fact]
    public void The_win_that_unlocks_the_missions_counts_for_a_remote_day()
    {
        var mission = new Mission(new(WonLevelProperty.MovesLeftOnWin), 8, new(new Prize(InventoryItemType.Coins, 5)));
        // Only Monday is given, which is enough because the clock starts on that day.
        var week = Json.Serialize(new { Monday = new DailyMissionData[] { new(mission, "Keep {0} moves") } });
        var options = new DriverOptions { RemoteJson = $$"""{ "new_daily_mission_activity": {{week}} }""" };
        using var game = Game.Start(LevelFixtures.WonWithThreeLeft, isSwitch: true, options: options, number: 14);

        game.MatchTomatoes();
        game.UntilWellDone();
        game.Click("Tap to continue");
        game.Click("Let's Cook!");
        game.Click("Daily Bonus");
        game.Click("Continue");

        game.WaitFor<DailyMissionPopup>();
        // The level is won with three moves left before the missions have been introduced, and
        // those moves must still count: 3 of 8.
        game.Until(() => game.Sees("Keep 8 moves") && game.Sees("3 / 8"));
    }

    /// <summary>
    /// The first text has a placeholder that is not a number, the second asks for {1} although only
    /// the amount is supplied. Both must give way to the built-in text for the objective.
    /// </summary>
    [Theory]
    [InlineData("Win {levels}", "Win", "Collect <color=#E92B35>2</color> of these")]
    [InlineData("Create {0} copters in {1} levels", "Propeller", "Create <color=#E92B35>2</color> CheeseCopters")]
    public void A_remote_description_whose_placeholders_do_not_fit_gives_way_to_the_built_in_one(
        string description,
        string objective,
        string shown
    )
    {
        var asked = objective == "Win" ? new MissionObjective(WonLevelProperty.Win) : new(GridObjectType.Propeller);
        var mission = new Mission(asked, 2, new(new Prize(InventoryItemType.Coins, 5)));
        var week = Json.Serialize(new { Monday = new DailyMissionData[] { new(mission, description) } });
        var options = new DriverOptions { RemoteJson = $$"""{ "new_daily_mission_activity": {{week}} }""" };
        using var game = Game.StartInLobby(Level, options: options).UntilHome();
        // Announced before the popup opens, since the error is a wanted part of this case.
        game.ExpectError($"[new_daily_mission_activity] has the text [{description}]");

        game.Click(Button);

        game.Until(() => game.Sees(shown) && game.Sees("0 / 2"));
        Assert.DoesNotContain(game.Texts, text => text.Contains('{'));
    }

    [Fact]
    public void A_step_that_asks_for_one_says_so_in_the_singular()
    {
        MissionObjective[] objectives =
        [
            new(WonLevelProperty.FirstTryWin),
            new(WonLevelProperty.MovesLeftOnWin),
            new(WonLevelProperty.CoinsEarnedFromWin),
            new(GridObjectType.NineWayMissile),
            new(GridObjectType.Bomb),
        ];
        // Five steps ask for one and use the built-in texts. The last asks for two and brings its
        // own text, where {0:level|levels} has to choose the plural.
        DailyMissionData[] steps =
        [
            .. objectives.Select(objective => new DailyMissionData(
                new(objective, 1, new(new Prize(InventoryItemType.Coins, 5))),
                MissionsDefaults.DailyDescription(objective)
            )),
            new(new(objectives[0], 2, new(new Prize(InventoryItemType.Coins, 5))), "Win {0} {0:level|levels}"),
        ];
        var week = Json.Serialize(new { Monday = steps });
        var options = new DriverOptions { RemoteJson = $$"""{ "new_daily_mission_activity": {{week}} }""" };
        using var game = Game.StartInLobby(Level, options: options).UntilHome();

        game.Click(Button);

        game.Until(() => game.Sees("Win 2 levels"));
        const string One = "<color=#E92B35>1</color>";
        // The built-in texts colour their amount and the custom one does not, so filtering by the
        // coloured 1 leaves the first five in step order.
        Assert.Equal(
            [
                $"Win {One} level on your 1st try",
                $"Collect {One} left move from levels",
                $"Earn {One} coin from levels",
                $"Merge Bomb+Rocket {One} time",
                $"Create {One} Bomburger",
            ],
            game.Texts.Where(text => text.Contains(One))
        );
    }

    [Fact]
    public void A_finished_step_opens_the_popup_and_the_button_moves_on_until_the_day_ends()
    {
        using var game = Game.StartInLobby(Level, arrange: () => Game.CountForDailyMissions(25, 7));

        game.WaitFor<DailyMissionPopup>();
        // The popup opens on the state before the progress. Three seconds later the first step has
        // moved on to Claim and the second has become active.
        Assert.Equal([Active, Locked, Locked], States(game));
        game.StepSeconds(3);
        Assert.Equal([Claim, Active, Locked], States(game));
        game.Click("Continue");
        game.UntilHome();
        // The 25 counted are far more than the 5 asked, and the surplus does not carry over to the
        // second step.
        Assert.True(game.Sees("0 / 10"));
        var completed = Assert.Single(game.Sent("daily_mission_step_completed"));
        // The reported number counts from zero, so the first step is 0.
        Assert.Equal((0, "Monday"), ((int)completed["number"]!, (string?)completed["day_of_week"]));

        game.Restart(after: TimeSpan.FromDays(1));
        game.UntilHome();
        Assert.Equal(DayOfWeek.Tuesday, Saved.DayOfWeek);
        Assert.Equal([0, 0, 0], Progress);
    }

    [Fact]
    public void Videos_finish_two_steps_a_day_and_a_kill_forgets_neither()
    {
        using var game = Game.StartInLobby(Level).UntilHome();
        game.Click(Button);

        game.Until(() => game.Sees("1/2"));
        game.WatchVideo("Finish");
        Assert.True(game.Sees("2/2"));
        game.WatchVideo("Finish");
        // Leaves time for the panels to finish their change. Two videos complete two steps, and
        // the third becomes active without an offer to finish it.
        game.StepSeconds(5);
        Assert.Equal([Claim, Claim, Active], States(game));

        game.Restart(kill: true);
        game.UntilHome().Click(Button);
        game.StepSeconds(1);
        Assert.Equal([Claim, Claim, Active], States(game));
        // The two videos used are remembered across the kill, so the offer does not come back that
        // day.
        Assert.False(game.Sees("Finish"));
    }

    [Fact]
    public void A_day_of_any_length_pays_every_prize_of_its_last_step_once_and_is_then_complete()
    {
        var win = new MissionObjective(WonLevelProperty.Win);
        Prize[] prizes = [new(InventoryItemType.Hammers, 1), new(InventoryItemType.Coins, 70)];
        // A done step has 2 of 2 and a prize set that is already claimed; the open one has 1 of 2
        // and is still to be paid.
        DailyMissionData Step(bool isDone) =>
            new(
                new Mission(win, 2, new PrizeSet(prizes, isDone, PrizeSetType.Small), isDone ? 2 : 1),
                "Win {0} levels"
            );
        // Five steps instead of the usual three, with only the fifth still open.
        var day = new DailyMissionsData(
            [.. Enumerable.Range(1, 5).Select(number => Step(number < 5))],
            DayOfWeek.Monday
        );
        using var game = Game.StartInLobby(Level, coins: 0, arrange: () =>
        {
            DataParameters.DailyMission.Set(DataParameters.DailyMission.Get()! with { Data = day });
            // The one stored win takes the last step from 1 to 2, which finishes it and makes the
            // popup open by itself.
            DataParameters.MissionObjectives.Set(new() { [win] = 1 });
        });

        game.WaitFor<DailyMissionPopup>();
        Assert.Equal([Completed, Completed, Completed, Completed, Active], States(game));
        game.Click("Claim");
        // Killed right after the claim, so the payment has to be stored at once. The coins started
        // at 0, and 70 shows that they were paid once.
        game.Restart(kill: true);
        game.UntilHome().Click(Button);

        game.WaitFor<LobbyActivityCompletedPopup>();
        Assert.Equal(70, game.Coins.Quantity);
    }

    [Fact]
    public void A_remote_week_with_no_steps_today_hides_the_missions_and_nothing_else()
    {
        // An empty list is a valid day without steps, unlike a missing one, so the missions
        // disappear while the daily bonus stays.
        var options = new DriverOptions { RemoteJson = """{ "new_daily_mission_activity": { "Monday": [] } }""" };
        using var game = Game.StartInLobby(Level, options: options).UntilHome();

        Assert.Equal((false, true), (game.Sees(Button), game.Sees("Daily Bonus")));
    }

    /// <summary>
    /// The states come in the order in which the panels are found, and the expected lists rely on
    /// that being the order of the steps.
    /// </summary>
    private static IEnumerable<MissionPanelViewState> States(Game game) =>
        game.All<DailyMissionPanelView>().Select(panel => panel.State);
}
