/*
 * Shows one of the two daily prizes in four layouts, of which the state picks one: locked, cloches
 * to pick from, waiting to be claimed, and collected. DailyBonusPopup drives it in a fixed order:
 * PickPrizeFromCloche, then RevealPrizeVisually, then a change of state. The panel only displays;
 * the popup claims the prize and saves the record. The prize is settled before the pick, so the
 * choice of cloche doesn't alter what is won.
 */
using Quorvel.Lobby.Activities.Cloches;
using Quorvel.Shell.Widgets;
using static Quorvel.Lobby.Activities.MissionPanelViewState;

namespace Quorvel.Lobby.Activities.Daily;

/// <summary>One of the daily bonus's two prizes: a row of cloches to pick from, and afterwards what was under it.</summary>
internal sealed class DailyBonusPanelView : ClaimablePanelView
{
    public static readonly ButtonStyle ClaimStyle = ButtonStyle.Primary with { Width = 228, Height = 120 };

    private const float Height = 380;
    private const float ClocheSize = 236;
    private const float PrizeSize = 170;

    /// <summary>How far the content lies under the panel's middle, to leave room for the title.</summary>
    private const float Drop = 18;

    private readonly PreselectedPrize _preselectedPrize;
    private readonly ClocheViewGroup _clocheViewGroup;
    private readonly Ramp _ramp;

    public DailyBonusPanelView(PreselectedPrize preselectedPrize, string invitation, Ramp ramp)
        : base(Title(invitation, ramp), PrizeSize, ClaimStyle)
    {
        (_preselectedPrize, _ramp) = (preselectedPrize, ramp);
        // These cloches go both to the group that listens for the pick and to the Active layout,
        // and must be the same objects. The Locked layout gets a set of its own, which belongs to
        // no group and is only for show.
        var cloches = CreateCloches();
        _clocheViewGroup = new ClocheViewGroup(cloches, preselectedPrize);
        Node.With(new Image(UiArt.CardColor.Recolored(ramp)))
            .Sized(Ui.ContentWidth, Height)
            .Containing(
                LayoutOf(Locked).Containing(Title("One more treat awaits", ramp), Row(CreateCloches())),
                LayoutOf(Active).Containing(DescriptionText, Row(cloches)),
                LayoutOf(Claim)
                    .Containing(
                        Title("Your treat for later", ramp),
                        Ui.Showcase(ClaimablePrizeView, PrizeSize).At(-248, -Drop),
                        ClaimControls
                    ),
                LayoutOf(Completed).Containing(Collected())
            );
    }

    /// <summary>The column beside a prize that waits, for its countdown and its buttons.</summary>
    public Node ClaimControls { get; } = Ui.Column(spacing: 16).At(116, -Drop - 10);

    public void Init(MissionPanelViewState state) => Init(state, _preselectedPrize.Prize);

    public async Task PickPrizeFromCloche(CancellationToken token)
    {
        // The cloches are given their prizes only after this wait, once it is known which one was
        // picked.
        await _clocheViewGroup.WaitUntilClochePick(token);
        _clocheViewGroup.SetClochesPrizes();
    }

    public async Task RevealPrizeVisually(CancellationToken token)
    {
        // The picked cloche opens first and the rest follow a second later, so the player sees the
        // win before the decoys.
        await SceneSafeTask.Delay(0.2, token);
        _clocheViewGroup.RevealPickedCloche();
        DescriptionText.Text = "Picked!";
        DescriptionText.Punch();
        await SceneSafeTask.Delay(1, token);
        _clocheViewGroup.RevealAll();
    }

    /// <summary>
    /// Plays the flying prize only; the caller has already claimed and saved it.
    /// </summary>
    public async Task ClaimPrizeVisually(bool isFromPickedCloche, CancellationToken token)
    {
        await SceneSafeTask.Delay(0.75, token);
        // A picked cloche exists only if the pick was made in this popup. The later prize may be
        // claimed after reopening, when nothing has been picked here, so it flies from the panel
        // itself.
        var origin = isFromPickedCloche ? _clocheViewGroup.PickedClocheView!.Node : Node;
        FloatingUIPlayer.Instance.ShowFloatingPrizeGridOnWorldPosition(
            origin.WorldPosition,
            [_preselectedPrize.Prize],
            screenPointOffset: new Vector2(0, 50)
        );
    }

    private static Label Title(string text, Ramp ramp) =>
        Ui.Text(text, TextStyle.Number.Sized(50).On(ramp), maxWidth: 680).Pinned(Anchor.Top, y: -62);

    /// <summary>
    /// Drop is negated because a negative y moves content down.
    /// </summary>
    private static Node Row(IEnumerable<ClocheView> cloches) => Ui.Row(spacing: 2, cloches).At(0, -Drop);

    /// <summary>
    /// Makes as many cloches as the record has prizes, the real one and its decoys together.
    /// </summary>
    private List<ClocheView> CreateCloches() =>
        [.. Enumerable.Range(0, _preselectedPrize.PrizesCount).Select(_ => new ClocheView(ClocheSize))];

    private Node Collected() =>
        Ui.Row(
                spacing: 44,
                Ui.Slot(item: (Picture?)null, size: 230)
                    .Containing(
                        new PrizeView(_preselectedPrize.Prize).At(0, 12),
                        Ui.Icon(Icons.Tick, 110).Pinned(Anchor.BottomRight, -14, 30).Appearing(delay: 0.15f)
                    ),
                Ui.Text("Collected!", TextStyle.Title.Sized(70).On(_ramp))
            )
            .At(0, 8)
            .Appearing();
}
