namespace Quorvel.Tools.Levels;

/// <summary>A level's place in the waves of difficulty.</summary>
/// <param name="WinRate">The share of its plays that the bot should win.</param>
/// <param name="Obstacles">How many kinds of obstacle it has at most.</param>
/// <param name="Plays">How many plays set its moves: more where the rate has less room to miss.</param>
internal sealed record Pace(LevelDifficulty Difficulty, float WinRate, int Obstacles, int Plays)
{
    public static readonly Pace Easy = new(LevelDifficulty.Normal, 0.85f, Obstacles: 2, Plays: 40);
    public static readonly Pace Normal = new(LevelDifficulty.Normal, 0.79f, Obstacles: 3, Plays: 40);
    public static readonly Pace Hard = new(LevelDifficulty.Hard, 0.5f, Obstacles: 3, Plays: 80);
    public static readonly Pace SuperHard = new(LevelDifficulty.SuperHard, 0.3f, Obstacles: 3, Plays: 80);
    public static readonly Pace Bonus = new(LevelDifficulty.Bonus, 1, Obstacles: 1, Plays: 0);

    /// <summary>The episodes take these in turn. Obstacles enter at the first and the eleventh level, so those are easy.</summary>
    private static readonly string[] Rhythms = ["e...He...He..B.....S", "e....He.B.e...He...S", "e..He..B..e....He..S"];

    public bool IsHard => Difficulty is LevelDifficulty.Hard or LevelDifficulty.SuperHard;

    public static Pace Of(int number)
    {
        var (episode, place) = Math.DivRem(number - 1, Rhythms[0].Length);
        return Rhythms[episode % Rhythms.Length][place] switch
        {
            'e' => Easy,
            'H' => Hard,
            'S' => SuperHard,
            'B' => Bonus,
            _ => Normal,
        };
    }
}
