using Quorvel.Tests.Level;
using static Quorvel.Foundation.Pieces.GridObjectType;

namespace Quorvel.Tests.Listeners;

public sealed class FeedbackTests
{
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
        Assert.Equal(story, Effects(game).Distinct().Where(story.Contains));
        Assert.Single(Effects(game), "crate-break");
    }

    [Theory]
    [InlineData('*', "bomb-blast", null, "bomb")]
    [InlineData('-', "missile-launch", null, "missile")]
    [InlineData('@', "disco-create", "disco-finish", "disco-start disco-finish")]
    [InlineData('^', "propeller-fly", "propeller-landing-effect", "")]
    public void A_power_up_is_heard_and_felt(char powerup, string start, string? finish, string pulses)
    {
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

        Assert.Single(Effects(game), "line-blocked");
    }

    [Fact]
    public void Haptics_follow_their_switch_which_is_stored_and_reported()
    {
        using var game = Game.Start(LevelFixtures.WonWithThreeLeft, isSwitch: true);

        foreach (var isOn in new[] { true, false, true, true, false })
        {
            EventBus.Dispatch(BusEventType.HapticsSwitch, isOn);
            game.Logged.Clear();
            EventBus.Dispatch(BusEventType.UIButtonClicked);
            game.Step(2);

            Assert.Equal(isOn ? ["LightImpact"] : [], Pulses(game));
            Assert.Equal(isOn, DataParameters.HapticsOn.Get());
            Assert.Equal(
                isOn,
                bool.Parse($"{game.SentEvents.Last(sent => sent.Name == "haptics_toggled").Parameters["is_on"]}")
            );
        }
    }

    private static IEnumerable<string> Effects(Game game) =>
        game.Sounds.Where(key => key.StartsWith("effects/")).Select(Path.GetFileName)!;

    private static IEnumerable<string> Pulses(Game game) =>
        game
            .Logged.Where(line => line.Message.Contains("Haptic pulse"))
            .Select(line => line.Message.Split('[', ']')[^2]);
}
