using Quorvel.Lobby.Rewards;
using Quorvel.Shell.Fitting;
using Quorvel.Shell.Widgets;

namespace Quorvel.Lobby.Areas;

/// <summary>The opening of a new place: a ribbon across the screen, which the player cuts with a tap.</summary>
internal sealed class EpisodeUnlockScreen : Component
{
    private const float FadeInSeconds = 0.25f;
    private const float AdmireSeconds = 0.7f;

    /// <summary>How long the ribbon takes to part; the jingle and the confetti start as it ends.</summary>
    internal const float CutSeconds = 0.25f;

    private const float CheerSeconds = 0.75f;
    private const float FadeOutSeconds = 1.25f;

    private readonly ClickablePanel _panel = new ClickablePanel().Named("CutRibbon");
    private readonly OpeningRibbon _ribbon = new();
    private readonly Node _hint = Ui.Text("Tap to cut the ribbon!", TextStyle.Number)
        .Pulsing()
        .Pinned(Anchor.Bottom, y: 100);
    private readonly Node _canvas = Ui.Canvas(SortingLayers.AboveUIFX);

    // The new place, its bunting, its light and its confetti cover the sides of a wide window too, which would
    // otherwise show the lobby's kitchen beside them.
    private readonly Node _screen = Ui.WindowLayer();
    private readonly Node _stage;
    private readonly Node _ceremony;

    public EpisodeUnlockScreen(Episode episode, Picture backgroundInGame)
    {
        var title = Ui.Column(
            spacing: 4,
            Ui.Ribbon($"Chapter {episode.Number}", Ramps.Blue, height: 150),
            Ui.Text(episode.EpisodeSO.Name, TextStyle.Display, maxWidth: 980).Wavy(0.03f)
        );
        _ceremony = Ui.Layer(Ui.Sunburst(1500), title.At(0, 480), _ribbon, _hint).Faded(0);
        _stage = Ui.Layer(
            Ui.SceneBackdrop(backgroundInGame),
            Ui.Dimmer(alpha: 0.3f),
            Ui.Image(LobbyArt.Bunting).With(new WindowStrip(overlap: 2)).Docked(Anchor.Top),
            _ceremony
        );
        Node.AddChild(_canvas.Containing(_screen.Containing(_stage, _panel)));
    }

    /// <summary>Plays the screen to its end, and destroys it.</summary>
    public async Task Activate()
    {
        await _ceremony.FadeTo(1, FadeInSeconds).ToSceneSafeTask();
        var tap = new Trigger();
        _panel.OnClickedCallback = tap.Activate;
        await SceneSafeTask.Delay(AdmireSeconds);
        await SceneSafeTask.UntilTriggered(tap);

        EventBus.Dispatch(BusEventType.RibbonCutAudioEvent);
        _ribbon.Cut(CutSeconds);
        _hint.FadeTo(0, CutSeconds);
        await SceneSafeTask.Delay(CutSeconds);

        EventBus.Dispatch(BusEventType.EpisodeUnlockAudioEvent);
        EventBus.Dispatch(BusEventType.ConfettiAudioEvent);
        _screen.Containing(RewardEffects.Fanfare());
        await SceneSafeTask.Delay(CheerSeconds);

        _canvas.FadeTo(0, FadeOutSeconds / 4).Delayed(FadeOutSeconds * 3 / 4);
        await _stage.FadeTo(0, FadeOutSeconds).ToSceneSafeTask();
        Node.Destroy();
    }
}
