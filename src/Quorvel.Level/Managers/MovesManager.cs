using Quorvel.Services.Analytics;
using Quorvel.Services.Remote;

namespace Quorvel.Level.Managers;

/// <summary>Counts an attempt's moves, and sells more along a ladder of offers that grow dearer.</summary>
public sealed class MovesManager : Singleton<MovesManager>, IMoves
{
    private List<OutOfMovesOffer> _offers = [];

    /// <summary>Raised with the moves left.</summary>
    public event Action<int>? MovesChanged;

    public event Action? OutOfMoves;

    public int InitialMoves { get; private set; }
    public int AddedMoves { get; private set; }
    public int TotalMovesPlayed { get; private set; }
    public int Moves { get; private set; }
    public int OfferAcceptedCount { get; private set; }

    public bool IsPlayedAnyMove => TotalMovesPlayed > 0;
    public float MovesLeftRatio => (float)Moves / InitialMoves;

    /// <summary>The next rung of the ladder, whose last one is offered again and again.</summary>
    public OutOfMovesOffer SuggestedOffer => _offers.ClampedGetElementAt(OfferAcceptedCount)!;

    public void Init(int moves)
    {
        _offers = RemoteParameters.OutOfMovesOffers.Get();
        InitialMoves = Moves = moves;
    }

    public void UseMove()
    {
        TotalMovesPlayed++;
        DecrementMoves();
        EventBus.Dispatch(BusEventType.MoveUsed, Moves);
    }

    public void DecrementMoves()
    {
        if (Moves == 0)
            Log.Warning("DecrementMoves method was called with 0 moves.");
        else
            ChangeMoves(-1);
    }

    public void OfferMoreMoves()
    {
        OutOfMoves?.Invoke();
        EventBus.Dispatch(BusEventType.OutOfMoves);
        AnalyticsManager.LogEvent(AnalyticsEvents.OutOfMoves);
    }

    /// <summary>A free offer still gives its boosters and moves the ladder on. The caller has checked the balance.</summary>
    public void AcceptOutOfMovesOffer(bool isFree)
    {
        var offer = SuggestedOffer;
        var extra = PlayerResources.Instance.Buyer.BuyExtraMoves(isFree ? 0 : offer.Cost);
        AddedMoves += extra;
        ChangeMoves(extra);
        PlayerResources.Instance.AddPendingBoosters(offer.Boosters);
        OfferAcceptedCount++;
    }

    private void ChangeMoves(int step)
    {
        Moves += step;
        MovesChanged?.Invoke(Moves);
    }
}
