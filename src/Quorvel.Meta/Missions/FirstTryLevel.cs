namespace Quorvel.Meta.Missions;

/// <summary>The level that was last started, and whether the one started before it was another.</summary>
public sealed class FirstTryLevel(int levelNumber, bool isFirstTry)
{
    public int LevelNumber { get; private set; } = levelNumber;
    public bool IsFirstTry { get; private set; } = isFirstTry;

    public void Update(int levelNumber) => (IsFirstTry, LevelNumber) = (levelNumber != LevelNumber, levelNumber);
}
