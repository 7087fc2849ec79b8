using Quorvel.Shell.Widgets;

namespace Quorvel.Lobby.Rewards;

/// <summary>A dark screen that shows prizes, runs once, and goes at a tap.</summary>
internal abstract class PrizeScreen : Component
{
    private const float FadeSeconds = 0.18f;

    /// <summary>Keeps a hasty second tap from closing what the player has not seen.</summary>
    private const float DismissDelay = 0.5f;

    private readonly ClickablePanel _panel = new();

    protected PrizeScreen(string header)
    {
        _panel.PanelImage.Alpha = 0.92f;
        Header = Ui.Ribbon(header, height: 220).At(0, 600).Appearing(delay: 0.1f);
        // Every prize shown here is already in the inventory, so a tap only moves on.
        TapToClaimText = Hint("Tap to continue");
        // The whole screen is the prize's, and a wide window shows its light and its confetti in the sides too.
        Node.Stretched().Containing(Ui.WindowLayer(_panel, Stage, Header, TapToClaimText));
    }

    /// <summary>Where the prizes go, under the texts.</summary>
    protected Node Stage { get; } = Ui.Layer();

    protected Node Header { get; }
    protected Node TapToClaimText { get; }

    /// <summary>Runs the screen to its end, and destroys it.</summary>
    public async Task Activate()
    {
        EventBus.Dispatch(BusEventType.RewardScreenShown);
        Node.Faded(0).FadeTo(1, FadeSeconds);
        await ScreenTask();
        await SceneSafeTask.Delay(DismissDelay);
        await UntilTapped();
        await Node.FadeTo(0, FadeSeconds).ToSceneSafeTask();
        Node.Destroy();
    }

    protected static Node Hint(string text) =>
        Ui.Column(0, Ui.Text(text, TextStyle.Number).Pulsing(0.07f))
            .Docked(Anchor.Bottom, y: 190)
            .Appearing(delay: 0.4f);

    /// <summary>What plays before the screen can be dismissed.</summary>
    protected virtual Task ScreenTask() => Task.CompletedTask;

    protected Task UntilTapped()
    {
        var tapped = new Trigger();
        _panel.OnClickedCallback = tapped.Activate;
        return SceneSafeTask.UntilTriggered(tapped);
    }
}
