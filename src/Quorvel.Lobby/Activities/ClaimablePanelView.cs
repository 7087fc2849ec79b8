namespace Quorvel.Lobby.Activities;

/// <summary>How far the player is from a panel's prize.</summary>
internal enum MissionPanelViewState
{
    Locked,
    Active,
    Claim,
    Completed,
}

/// <summary>
/// One prize on its way to being claimed, with a layout for each state. A kind fills the layouts, and places them, the
/// description, the prize and the button.
/// </summary>
internal abstract class ClaimablePanelView : Component
{
    private const float LayoutGrowSeconds = 0.2f;

    private readonly Dictionary<MissionPanelViewState, Node> _stateToLayout = Enum.GetValues<MissionPanelViewState>()
        .ToDictionary(state => state, state => Ui.Layer().Named($"{state}Layout").Inactive());

    protected ClaimablePanelView(Label descriptionText, float prizeSize, ButtonStyle claimStyle)
    {
        DescriptionText = descriptionText;
        ClaimablePrizeView = new PrizeView(prizeSize);
        ClaimButton = Ui.Button("Claim", claimStyle, OnClaimClicked);
    }

    /// <summary>Raised when the panel has already turned to <see cref="MissionPanelViewState.Completed"/>.</summary>
    public event Action? ClaimClicked;

    public MissionPanelViewState State { get; private set; }

    public PushButton ClaimButton { get; }

    protected Label DescriptionText { get; }
    protected PrizeView ClaimablePrizeView { get; }

    public void Init(MissionPanelViewState state, Prize prize)
    {
        SetState(state);
        ClaimablePrizeView.Init(prize);
    }

    public void SetState(MissionPanelViewState state)
    {
        State = state;
        foreach (var (each, layout) in _stateToLayout)
            layout.Active = each == state;
    }

    /// <summary>Waits, and then grows the layout of another state in place of the present one.</summary>
    public async Task UpdateStateVisually(MissionPanelViewState state, float delay, CancellationToken token)
    {
        await SceneSafeTask.Delay(delay, token);
        SetState(state);
        await LayoutOf(state).Scaled(0).ScaleTo(1, LayoutGrowSeconds).Eased(Ease.OutBack).ToSceneSafeTask(token);
    }

    /// <summary>A layer that covers whatever it is put in, and shows only in that state.</summary>
    protected Node LayoutOf(MissionPanelViewState state) => _stateToLayout[state];

    private void OnClaimClicked()
    {
        SetState(MissionPanelViewState.Completed);
        ClaimClicked?.Invoke();
    }
}
