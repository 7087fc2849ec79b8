namespace Quorvel.Tools.Bench;

/// <summary>A level of the largest size that never ends, late enough for every button to be unlocked.</summary>
internal static class FullBoard
{
    private const int LevelNumber = 19;

    private static readonly LevelPicture Level = new(
        string.Join('\n', Enumerable.Repeat(new string(Legend.Random, Constants.MaxColumns), Constants.MaxRows))
    )
    {
        Moves = 99,
        Targets = [(GridObjectType.Red, 9999), (GridObjectType.Green, 9999)],
    };

    public static Game Start(bool isSwitch, Action? arrange = null)
    {
        var game = Game.Start(Level, isSwitch, arrange: arrange, number: LevelNumber);
        game.UntilPlaying();
        return game;
    }
}
