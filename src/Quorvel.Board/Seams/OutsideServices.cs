namespace Quorvel.Board.Seams;

/// <summary>Takes the board's few analytics events, each of which has one parameter.</summary>
public interface IBoardAnalytics
{
    void LogEvent(string name, string parameterName, string parameterValue);
}

/// <summary>The remote values that tune the board.</summary>
public interface IBoardRemoteValues
{
    /// <summary>The least number of chained matches after which refills avoid making more.</summary>
    int OnFillMatchesLimitMin { get; }

    /// <summary>The exclusive upper bound of that number.</summary>
    int OnFillMatchesLimitMax { get; }
}
