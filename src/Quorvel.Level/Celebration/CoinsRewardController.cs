using Quorvel.Powerups;
using Quorvel.Services.Remote;
using Quorvel.Shell.Widgets;

namespace Quorvel.Level.Celebration;

/// <summary>Adds up the coins that a level pays, and lets each jump from the board into the top bar.</summary>
public sealed class CoinsRewardController : Component
{
    /// <summary>About what a move that is left would have earned, had the celebration been played out.</summary>
    private const float EstimationMultiplier = 2.5f;

    private const float CoinSize = 0.85f;

    private static readonly SpriteToUIAnimationParameters PowerupCoinsAnimation = new(
        PieceSpeed: 9,
        PieceSpeedEase: Ease.InSine,
        PieceScale: 1.15f,
        PieceScaleEase: Ease.OutQuad,
        PieceJumpPower: -1.6f,
        PieceDelaySeconds: 0.09f
    );

    private static readonly SpriteToUIAnimationParameters BonusLevelCoinsAnimation = PowerupCoinsAnimation with
    {
        PieceSpeed = 11,
        PieceJumpPower = -1,
    };

    private readonly CoinsPanel _panel;

    // Beside the counter and not under it, so that the last coins still land once it has been switched off.
    private readonly Node _coinsParent = new Node("FlyingCoins").Sorted(SortingLayers.AboveUIFX);
    private int _estimatedReward;
    private bool _isBonusLevelMode;
    private bool _isCanceled;

    public CoinsRewardController(CoinsPanel panel)
    {
        _panel = panel;
        Node.Inactive();
    }

    /// <summary>The coins won. It is ahead of the number shown by those that are still flying.</summary>
    public int CoinsReward { get; private set; }

    private bool IsCounting => IsActiveAndEnabled && !_isCanceled;

    /// <summary>Counts a bonus level's coin pieces, or else pays the win and counts the power-ups that go off.</summary>
    public void Init(int moves, bool isBonusLevelMode)
    {
        _isBonusLevelMode = isBonusLevelMode;
        _coinsParent.SetParent(Node.Parent);
        _panel.Show();
        if (isBonusLevelMode)
        {
            this.Listen<GridObject>(BusEventType.GridObjectDeactivated, OnGridObjectDeactivated);
            return;
        }

        AddCoinsReward(RemoteParameters.LevelCompleteReward.Get());
        _estimatedReward = CoinsReward + (int)(moves * EstimationMultiplier);
        this.Listen<Powerup>(BusEventType.PowerUpActivated, OnPowerupActivated);
    }

    /// <summary>Adds coins that do not fly, and shows them at once.</summary>
    public void AddCoinsReward(int value)
    {
        CoinsReward += value;
        _panel.Land(value);
    }

    /// <summary>Stops the counting and the coins in the air. An ordinary level then pays the estimate.</summary>
    public void Cancel()
    {
        _isCanceled = true;
        _coinsParent.Destroy();
        if (!_isBonusLevelMode)
            CoinsReward = _estimatedReward;
        _panel.VisualAmount = CoinsReward;
    }

    private void OnPowerupActivated(Powerup powerup)
    {
        if (IsCounting && TypeSettings.TypeToCoinReward.TryGetValue(powerup.GridObject.Type, out var coins))
            SendReward(powerup.Node.WorldPosition, coins, PowerupCoinsAnimation);
    }

    private void OnGridObjectDeactivated(GridObject gridObject)
    {
        if (IsCounting && gridObject.Type == GridObjectType.Coin)
            SendReward(gridObject.Node.WorldPosition, 1, BonusLevelCoinsAnimation);
    }

    private void SendReward(Vector2 origin, int count, SpriteToUIAnimationParameters flight)
    {
        CoinsReward += count;
        for (var i = 0; i < count; i++)
            AnimateCoin(origin, flight, delay: flight.PieceDelaySeconds * i);
    }

    private void AnimateCoin(Vector2 origin, SpriteToUIAnimationParameters flight, float delay)
    {
        var coin = _coinsParent.AddChild(new Coin(CoinSize).At(origin));
        var seconds = coin.Node.SecondsTo(_panel.LandingPoint, flight.PieceSpeed);
        new Sequence(coin.Node)
            .AppendInterval(delay)
            .AppendCallback(coin.StartSpinAnimation)
            .Join(coin.Node.JumpTo(_panel.LandingPoint, flight.PieceJumpPower, seconds).Eased(flight.PieceSpeedEase))
            .Join(coin.Node.ScaleTo(flight.PieceScale, seconds).Eased(flight.PieceScaleEase))
            .OnComplete(() =>
            {
                EventBus.Dispatch(BusEventType.CoinRewarded, _isBonusLevelMode);
                coin.DestroyAfterTrail();
                _panel.Land(1);
            });
    }
}
