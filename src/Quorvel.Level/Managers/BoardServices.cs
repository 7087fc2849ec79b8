using Quorvel.Services.Analytics;
using Quorvel.Services.Remote;

namespace Quorvel.Level.Managers;

/// <summary>Passes the board's events to analytics.</summary>
public sealed class BoardAnalytics : IBoardAnalytics
{
    public void LogEvent(string name, string parameterName, string parameterValue) =>
        AnalyticsManager.LogEvent(name, new Parameter(parameterName, parameterValue));
}

/// <summary>Serves the board its values from the remote configuration.</summary>
public sealed class BoardRemoteValues : IBoardRemoteValues
{
    public int OnFillMatchesLimitMin => RemoteParameters.OnFillMatchesLimitMin.Get();
    public int OnFillMatchesLimitMax => RemoteParameters.OnFillMatchesLimitMax.Get();
}
