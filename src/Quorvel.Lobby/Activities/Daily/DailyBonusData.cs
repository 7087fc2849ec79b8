using System.Text.Json.Serialization;

namespace Quorvel.Lobby.Activities.Daily;

/// <summary>One day of the daily bonus: a prize that is given when it is picked, and one that must be waited for.</summary>
public sealed class DailyBonusData(
    PreselectedPrize prizeForNow,
    PreselectedPrize prizeForLater,
    TimeSpan claimTimeSpan,
    Prize? previousDayPrize
) : IJsonOnDeserialized
{
    private const int FakesPerPrize = 2;

    /// <summary>When the later prize is due. The minimum until it is picked, and again once it is claimed.</summary>
    [JsonPropertyName("claim_time")]
    public DateTime ClaimTime { get; set; }

    [JsonPropertyName("prize_for_now")]
    public PreselectedPrize PrizeForNow { get; } = prizeForNow;

    [JsonPropertyName("prize_for_later")]
    public PreselectedPrize PrizeForLater { get; } = prizeForLater;

    [JsonPropertyName("claim_time_span")]
    public TimeSpan ClaimTimeSpan { get; } = claimTimeSpan;

    /// <summary>The last period's later prize, if that was picked and never claimed.</summary>
    [JsonPropertyName("previous_day_prize")]
    public Prize? PreviousDayPrize { get; private set; } = previousDayPrize;

    internal bool HasClaimTime => ClaimTime != DateTime.MinValue;
    internal bool IsCompleted => PrizeForLater.IsClaimed;
    internal bool IsWaitingForClaimTime => HasClaimTime && OnlineTime.Now < ClaimTime;
    internal bool IsLaterPrizeClaimable => !IsCompleted && HasClaimTime && !IsWaitingForClaimTime;
    internal bool IsAnyPrizeClaimable =>
        !PrizeForNow.IsClaimed || (!HasClaimTime && !IsCompleted) || IsLaterPrizeClaimable;

    /// <summary>Draws a day's two prizes, and four decoys that look like neither of them nor like one another.</summary>
    public static DailyBonusData Draw(DailyBonusPrizesConfig config, int levelNumber, DailyBonusData? previousDay)
    {
        List<Prize> pool = [.. config.ProbabilityPrizes.Prizes];
        var weights = config.ProbabilityPrizes.GetProbabilitiesByLevelNumber(levelNumber);
        var drawn = pool.ExtractFromListWithProbabilities(weights, count: 2);
        var fakes = pool.Shuffle()
            .ExceptBy(drawn.Select(prize => prize.InventoryItemType), prize => prize.InventoryItemType)
            .ToList();
        if (fakes.Count < 2 * FakesPerPrize)
            throw new InvalidOperationException("The daily bonus's pool has too few kinds of prize.");

        return new DailyBonusData(
            new PreselectedPrize(drawn[0], fakes.GetRange(0, FakesPerPrize)),
            new PreselectedPrize(drawn[1], fakes.GetRange(FakesPerPrize, FakesPerPrize)),
            config.LaterPrizeTimeSpan,
            previousDay is { HasClaimTime: true, IsCompleted: false } ? previousDay.PrizeForLater.Prize : null
        );
    }

    internal Prize ClaimPrizeForNow()
    {
        PrizeForNow.Claim();
        return PrizeForNow.Prize;
    }

    internal Prize ClaimPrizeForLater()
    {
        PrizeForLater.Claim();
        ClaimTime = DateTime.MinValue;
        return PrizeForLater.Prize;
    }

    /// <summary>Null when nothing was carried over.</summary>
    internal Prize? ClaimPrizeFromPreviousDay()
    {
        var prize = PreviousDayPrize;
        PreviousDayPrize = null;
        prize?.Claim();
        return prize;
    }

    void IJsonOnDeserialized.OnDeserialized() => Json.RequireWhole(PrizeForNow, PrizeForLater);
}
