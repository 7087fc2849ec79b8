/*
 * Checks which sound effects and haptic pulses follow from play and from events sent over the
 * EventBus. Three tests match, tap or swipe on small boards, and the other two dispatch events
 * directly. Effects and Pulses reduce the game's recorded sound keys and log lines to short names,
 * which the tests then compare. Both read whatever has been recorded so far, so a test that wants
 * only new entries has to skip or clear the older ones first.
 */
using Quorvel.Powerups.Global;
using Quorvel.Tests.Level;
using static Quorvel.Foundation.Pieces.GridObjectType;

namespace Quorvel.Tests.Listeners;

public sealed class FeedbackTests
{
    /// <summary>
    /// Wins with a single match and clicks through the end, then checks the order in which the
    /// sounds are first heard.
    /// </summary>
    [Fact]
    public void A_win_is_heard_from_the_match_to_the_last_click()
    {
        using var game = Game.Start(
            LevelFixtures.WonWithThreeLeft with
            {
                Pieces = "G##B\nRRYR\nBYGB",
            },
            isSwitch: true
        );

        game.MatchTomatoes();
        game.Click("Tap to continue");

        string[] story =
        [
            "board-appears",
            "piece-match",
            "crate-break",
            "ghost-reached-target",
            "logo-celebration-fx",
            "winning-trail-launched",
            "coin-reward",
            "well-done-fx",
            "main-button-click",
        ];
        // Distinct keeps the first hearing of a sound and the filter drops sounds outside the
        // list, so extra or repeated effects are allowed, but a missing one or one out of order
        // fails.
        Assert.Equal(story, Effects(game).Distinct().Where(story.Contains));
        // Distinct hides repeats above, so the number is checked here: the board has two # cells,
        // yet crate-break must be heard exactly once.
        Assert.Single(Effects(game), "crate-break");
    }

    /// <summary>
    /// A null finish means that the start sound is also the one to wait for. Pulses are joined by
    /// spaces, so the disco row wants two in that order, and the empty string wants none.
    /// </summary>
    [Theory]
    [InlineData('*', "bomb-blast", null, "bomb")]
    [InlineData('-', "missile-launch", null, "missile")]
    [InlineData('@', "disco-create", "disco-finish", "disco-start disco-finish")]
    [InlineData('^', "propeller-fly", "propeller-landing-effect", "")]
    public void A_power_up_is_heard_and_felt(char powerup, string start, string? finish, string pulses)
    {
        // The power-up is the first character of the last line, which is the cell that (0, 0)
        // taps. A target of 99 is far more than the 12 cells hold, which keeps the tap from
        // winning the level.
        using var game = Game.Start(
            LevelFixtures.WonWithThreeLeft with
            {
                Pieces = $"GBYG\nRRYR\n{powerup}YGB",
                Targets = [(Red, 99)],
            },
            isSwitch: true
        );
        game.UntilPlaying();

        game.Tap(new GridPosition(0, 0));
        game.Until(() => Effects(game).Contains(finish ?? start));
        // The wait above ends at the finishing sound; the board must also come to rest, so that
        // late pulses are in the log before the whole list is compared.
        game.UntilAtRest();

        Assert.Contains(start, Effects(game));
        Assert.Equal(pulses, string.Join(' ', Pulses(game)));
    }

    [Fact]
    public void A_line_that_cannot_slide_is_heard()
    {
        using var game = Game.Start(LevelFixtures.Long with { Pieces = "GBYGBO\nYGBYGP\nRRYRBX\nBYGBYP" });
        game.UntilPlaying();

        game.Swipe(new GridPosition(1, 0), Direction.Right);
        game.UntilAtRest();

        // Asks for exactly one line-blocked, so a second one from the same swipe would fail, while
        // other effects may be heard beside it.
        Assert.Single(Effects(game), "line-blocked");
    }

    [Fact]
    public void Every_event_that_has_a_sound_is_heard()
    {
        // The board has to hold a piece of every type that On looks up, because First throws when
        // it finds none.
        using var game = Game.Start(
            LevelFixtures.Long with
            {
                Pieces = "++++GB\nS+C+YG\n#X=TI~\nRRYRBO\nBYGBYP",
            },
            isSwitch: true
        );
        game.UntilPlaying();
        // Called inside the lambdas of the table, so a piece is looked up when its row is sent,
        // not when the table is built. It must still be on the board by then.
        GridObject On(GridObjectType type) => game.All<GridObject>().First(piece => piece.Type == type);

        (Action Send, string Sound)[] rows =
        [
            .. Plain.Select(row => ((Action)(() => EventBus.Dispatch(row.Event)), row.Sound)),
            (() => EventBus.Dispatch(BusEventType.CoinRewarded, false), "coin-reward"),
            (() => EventBus.Dispatch(BusEventType.CoinRewarded, true), "coin-rewarded-bonus"),
            (() => EventBus.Dispatch(BusEventType.BoardFillerOpened, Freezer), "freezer-open"),
            (() => EventBus.Dispatch(BusEventType.BoardFillerClosed, Freezer), "freezer-close"),
            (() => EventBus.Dispatch(BusEventType.BoardFillerShot, Freezer), "freezer-shoot"),
            (() => EventBus.Dispatch(BusEventType.BoardFillerShot, Toaster), "toaster-shoot"),
            (() => EventBus.Dispatch(BusEventType.BoardFillerHitWhenClosed, Freezer), "freezer-hit-when-close"),
            (() => EventBus.Dispatch(BusEventType.PiecesMergedAudioEvent, Bomb), "bomb-spawned"),
            (() => EventBus.Dispatch(BusEventType.GridObjectHit, On(Crate)), "crate-plank"),
            (() => EventBus.Dispatch(BusEventType.GridObjectHit, On(CuttingBoard)), "crate-plank"),
            (() => EventBus.Dispatch(BusEventType.GridObjectHit, On(Stove)), "stove-hit"),
            (() => EventBus.Dispatch(BusEventType.GridObjectHit, On(Cupboard)), "glass-break"),
            (() => EventBus.Dispatch(BusEventType.GridObjectHit, On(Plate)), "plate-destroy"),
            (() => EventBus.Dispatch(BusEventType.GridObjectDeactivated, On(CuttingBoard)), "crate-break"),
            (() => EventBus.Dispatch(BusEventType.GridObjectDeactivated, On(Stove)), "stove-destroy"),
            (() => EventBus.Dispatch(BusEventType.GridObjectDeactivated, On(Cupboard)), "cupboard-destroy"),
            (() => EventBus.Dispatch(BusEventType.GridObjectDeactivated, On(Toast)), "toast-destroy"),
            (() => EventBus.Dispatch(BusEventType.GridObjectDeactivated, On(IceCube)), "ice-destroy"),
            (() => EventBus.Dispatch(BusEventType.GridObjectDeactivated, On(Soup)), "soup-destroy"),
            (() => EventBus.Dispatch(BusEventType.GridObjectSpread, On(Soup)), "soup-spread"),
            .. game.All<GlobalPowerupController>()
                .Select(tool =>
                    (
                        (Action)(() => EventBus.Dispatch(BusEventType.GlobalPowerUpActivated, tool)),
                        $"{tool.PowerUpSO.Type}-activated".ToLowerInvariant()
                    )
                ),
        ];
        // The rows for the tools come from a query, which would add no rows and let the test pass
        // unnoticed if it found no tools. The fixed count rules that out.
        Assert.Equal(4, game.All<GlobalPowerupController>().Count());

        // The rows share one running game, so half a second passes after a dispatch to let its
        // sound start before the next row is sent.
        foreach (var (send, sound) in rows)
        {
            // Marks where the new sounds begin. With 7 heard so far, Skip(7) leaves what came
            // after, and its first entry must be the row's sound. Silence gives null, which fails
            // too.
            var heard = Effects(game).Count();
            send();
            game.StepSeconds(0.5f);
            Assert.Equal(sound, Effects(game).Skip(heard).FirstOrDefault());
        }
    }

    /// <summary>The events that carry nothing the table looks at.</summary>
    private static readonly (BusEventType Event, string Sound)[] Plain =
    [
        (BusEventType.PortalEntered, "portal-entered"),
        (BusEventType.PieceRowDropped, "piece-row-drop"),
        (BusEventType.PiecesMatchedAudioEvent, "piece-match"),
        (BusEventType.OvenOpened, "oven-open"),
        (BusEventType.LaserShot, "laser-shot"),
        (BusEventType.OutOfMoves, "player-lost"),
        (BusEventType.WellDoneScreenShown, "well-done-fx"),
        (BusEventType.LogoCelebrationShown, "logo-celebration-fx"),
        (BusEventType.GhostReachedTarget, "ghost-reached-target"),
        (BusEventType.UIButtonClicked, "main-button-click"),
        (BusEventType.WinningTrailLaunched, "winning-trail-launched"),
        (BusEventType.TargetCompleted, "target-completed-ping"),
        (BusEventType.PopupShownAudioEvent, "unlock-popup-shown"),
        (BusEventType.CupboardOpened, "cupboard-open"),
        (BusEventType.BoardAppears, "board-appears"),
        (BusEventType.PlayerPayed, "player-payed"),
        (BusEventType.PlayerNotPayed, "player-not-payed"),
        (BusEventType.ClocheOpen, "cloche-open"),
        (BusEventType.ClocheRevealAll, "cloche-reveal-all"),
        (BusEventType.DailyBonusShownAudioEvent, "daily-bonus-shown"),
        (BusEventType.ProgressBarCollectedAppear, "progress-bar-collected-appear"),
        (BusEventType.ProgressBarFillStarted, "progress-bar-fill-started"),
        (BusEventType.LobbyCoinsAppear, "lobby-coins-appear"),
        (BusEventType.PrizeReleased, "prize-releases"),
        (BusEventType.PrizeCollected, "prize-collected"),
        (BusEventType.CollectedToMissionButton, "collected-to-mission-button"),
        (BusEventType.MergeRevolveStarted, "merge-revolve"),
        (BusEventType.ChestOpenAudioEvent, "chest-open"),
        (BusEventType.ChestPrizesAnimation, "chest-prizes-animation"),
        (BusEventType.RewardScreenShown, "reward-screen-shown"),
        (BusEventType.ConfettiAudioEvent, "confetti-blast"),
        (BusEventType.RibbonCutAudioEvent, "ribbon-cut"),
        (BusEventType.MovesWarningAudioEvent, "moves-remaining-warning"),
        (BusEventType.BoardShuffleAudioEvent, "board-shuffle"),
        (BusEventType.BoosterLaunchedAudioEvent, "booster-launched"),
    ];

    [Fact]
    public void Haptics_follow_their_switch_which_is_stored_and_reported()
    {
        using var game = Game.Start(LevelFixtures.WonWithThreeLeft, isSwitch: true);

        // Covers both changes and a repeated true, so code that merely flipped the setting,
        // instead of taking the value sent, would be wrong by the fourth round.
        foreach (var isOn in new[] { true, false, true, true, false })
        {
            EventBus.Dispatch(BusEventType.HapticsSwitch, isOn);
            // Cleared after the switch event, so that a pulse from the switch itself is not
            // counted and what remains comes from the button click.
            game.Logged.Clear();
            EventBus.Dispatch(BusEventType.UIButtonClicked);
            game.Step(2);

            Assert.Equal(isOn ? ["LightImpact"] : [], Pulses(game));
            Assert.Equal(isOn, DataParameters.HapticsOn.Get());
            // Earlier rounds leave their reports in SentEvents, so Last picks the newest. The
            // value goes through text, which works for a bool as well as a string.
            Assert.Equal(
                isOn,
                bool.Parse($"{game.SentEvents.Last(sent => sent.Name == "haptics_toggled").Parameters["is_on"]}")
            );
        }
    }

    /// <summary>
    /// Keeps keys under effects/ and returns what follows the last slash, so effects/crate-break
    /// becomes crate-break. The query is lazy and reads Sounds again at each enumeration.
    /// </summary>
    private static IEnumerable<string> Effects(Game game) =>
        game.Sounds.Where(key => key.StartsWith("effects/")).Select(Path.GetFileName)!;

    /// <summary>
    /// Takes the text in the last pair of brackets: "Haptic pulse [bomb]" splits into the words
    /// before, bomb and an empty tail, and ^2 picks bomb. A matching line without brackets would
    /// throw.
    /// </summary>
    private static IEnumerable<string> Pulses(Game game) =>
        game
            .Logged.Where(line => line.Message.Contains("Haptic pulse"))
            .Select(line => line.Message.Split('[', ']')[^2]);
}
