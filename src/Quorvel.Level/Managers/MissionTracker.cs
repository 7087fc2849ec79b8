namespace Quorvel.Level.Managers;

/// <summary>Counts what the player clears towards missions.</summary>
public sealed class MissionTracker : Component, IMissionTally
{
    public GridObjectType? CookbookObjectiveType => null;

    public void Init() { }

    public void SaveWin(int movesLeft, int coinsReward, bool isFirstTry) { }
}
