using System.Text.Json.Serialization;
using Quorvel.Services.Analytics;

namespace Quorvel.Lobby.Activities.Daily;

/// <summary>One day's missions, which are done in order.</summary>
public sealed class DailyMissionsData(IReadOnlyList<DailyMissionData> missionsData, DayOfWeek dayOfWeek)
    : IJsonOnDeserialized
{
    public const int ClaimByAdsAllowed = 2;

    [JsonPropertyName("missions")]
    public IReadOnlyList<DailyMissionData> MissionsData { get; } = missionsData;

    [JsonPropertyName("day_of_week")]
    public DayOfWeek DayOfWeek { get; } = dayOfWeek;

    [JsonPropertyName("claimed_by_ads_count")]
    public int CompletedByAdsRewardCount { get; set; }

    internal bool IsCompleteByAdsAvailable => CompletedByAdsRewardCount < ClaimByAdsAllowed;

    internal IEnumerable<Mission> Missions => MissionsData.Select(step => step.Mission);

    /// <summary>How many steps are finished before the first that is not.</summary>
    internal int FinishedCount => Missions.TakeWhile(mission => mission.IsFinished).Count();

    /// <summary>The step that takes progress: the first that is not finished, or else the last.</summary>
    internal int CurrentIndex => Math.Min(FinishedCount, MissionsData.Count - 1);

    internal Mission CurrentMission => MissionsData[CurrentIndex].Mission;

    internal void LogStepEvent(string name, int index) =>
        AnalyticsManager.LogEvent(
            name,
            new Parameter(AnalyticsParameters.Number, index),
            new Parameter(AnalyticsParameters.DayOfWeek, DayOfWeek.ToString())
        );

    void IJsonOnDeserialized.OnDeserialized() => Json.RequireWhole(MissionsData);
}
