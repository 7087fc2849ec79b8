/*
 * Plays a chest in two steps: the first tap opens it, and its prizes then fly one by one to seats
 * in a grid above. PrizeScreen.Activate awaits ScreenTask, and only afterwards waits for the tap
 * that closes the screen. The seats are laid out empty in the constructor, so each prize's
 * destination is settled before anything flies.
 */
namespace Quorvel.Lobby.Rewards;

/// <summary>A chest that opens at a tap and spreads its prizes out above it.</summary>
internal sealed class ChestScreen : PrizeScreen
{
    private const float SpreadSeconds = 0.75f;
    private const float SecondsBetweenPrizes = 0.1f;
    private const int MostInARow = 4;

    private static readonly Vector2 ShutPosition = new(0, -110);
    private static readonly Vector2 OpenPosition = new(0, -370);

    private readonly IReadOnlyList<Prize> _prizes;
    private readonly OpeningChest _chest;
    private readonly Node _tapToOpenText = Hint("Tap to open");

    /// <summary>Empty seats, one a prize, so that a grid works out where each lands.</summary>
    private readonly Node _pivots;

    public ChestScreen(PrizeSet prizeSet)
        : this(prizeSet.Prizes, ArtOf(prizeSet)) { }

    private ChestScreen(IReadOnlyList<Prize> prizes, ChestArt art)
        : base(art.Name)
    {
        (_prizes, _chest) = (prizes, new OpeningChest(art).At(ShutPosition));
        // Up to three prizes share one row; more are split over two rows until a row holds four.
        // So 3 prizes give 3 columns, 4 give 2, 5 give 3, and 7 or more give 4, where the seats
        // shrink from 250 to 205 to fit.
        var columns = prizes.Count < MostInARow ? prizes.Count : Math.Min(MostInARow, (prizes.Count + 1) / 2);
        var size = columns < MostInARow ? 250 : 205;
        _pivots = Ui.Grid(columns, new Vector2(size, size + 30), 44, prizes.Select(_ => Ui.Box(size, size))).At(0, 390);
        Stage.Containing(_chest, _pivots, _tapToOpenText);
        // The base constructor has already put this text on the screen, so it is hidden until the
        // prizes come out.
        TapToClaimText.Inactive();
    }

    protected override async Task ScreenTask()
    {
        await UntilTapped();
        OpenChest();
        // The chest's slide takes 0.45 of these 0.5 seconds, so it has come to rest before Launch
        // reads its position.
        await SceneSafeTask.Delay(OpeningChest.OpeningSeconds);
        await ShowPrizesAsync();
    }

    private void OpenChest()
    {
        EventBus.Dispatch(BusEventType.ChestOpenAudioEvent);
        _chest.Open();
        _chest.Node.SlideTo(OpenPosition, OpeningChest.OpeningSeconds * 0.9f).Eased(Ease.InOutSine);
        _tapToOpenText.PopOut();
    }

    private async Task ShowPrizesAsync()
    {
        EventBus.Dispatch(BusEventType.ChestPrizesAnimation);
        Header.PopOut();
        TapToClaimText.Active = true;
        // Seats were made one a prize in the same order, so Zip pairs them exactly. Launches are
        // not awaited: the loop only spaces their starts.
        foreach (var (prize, pivot) in _prizes.Zip(_pivots.Children))
        {
            Launch(prize, pivot);
            await SceneSafeTask.Delay(SecondsBetweenPrizes);
        }
    }

    private void Launch(Prize prize, Node pivot)
    {
        var size = pivot.Width;
        var trail = RewardEffects.Trail();
        var glow = Ui.Icon(EffectArt.SoftGlow, size * 1.7f).Tinted(Palette.Sunlight.WithAlpha(0.6f));
        var view = pivot.AddChild(Ui.Box(size, size, trail, glow, new PrizeView(prize, size).Bobbing()).Scaled(0.2f));
        // The view is a child of its seat, so it is moved to the chest in world space and then
        // slides home to local zero.
        view.WorldPosition = _chest.Node.WorldPosition;
        new Sequence(view)
            .Append(view.SlideTo(Vector2.Zero, SpreadSeconds).Eased(Ease.OutBack))
            .Join(view.ScaleTo(1, SpreadSeconds).Eased(Ease.OutBack))
            .InsertCallback(SpreadSeconds * 0.5f, () =>
            {
                trail.Stop();
                view.AddChild(RewardEffects.Arrival());
            });
    }

    private static ChestArt ArtOf(PrizeSet prizeSet) =>
        ChestArt.Of(prizeSet.PrizeSetType)
        ?? throw new ArgumentException("A single prize has no chest.", nameof(prizeSet));
}
