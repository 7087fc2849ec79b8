using Quorvel.Tools.Play;

namespace Quorvel.Tools.Levels;

/// <summary>A finished level, and the share of the tuning plays that its moves would have won.</summary>
internal sealed record TunedLevel(LevelData Level, int Rung, float WinRate);

/// <summary>
/// Finds the effort at which a recipe takes a pleasant number of moves. The bot plays with the most moves that a level
/// may have, so one set of plays tells the win rate for every smaller number too.
/// </summary>
internal sealed class Tuner(Recipe recipe)
{
    private const int FewestMoves = 15;
    private const int MostMoves = 40;
    private const int BonusMoves = 15;
    private const int TrialPlays = 7;

    /// <summary>Far from the seeds with which anybody would check the result.</summary>
    private const int FirstSeed = 1_000_000;

    private const int NeverWon = MostMoves + 1;

    private static readonly Effort BonusEffort = new(Colors: 4, Rim: 0, Core: 0, Amounts: 1, Gifts: 3);

    private readonly IReadOnlyList<Effort> _ladder = recipe.Lesson is null ? Effort.Ladder : Effort.LessonLadder;

    /// <summary>For each rung of the ladder that has been tried, the moves that each play needed.</summary>
    private readonly Dictionary<int, List<int>> _needed = [];

    public TunedLevel Tune()
    {
        if (recipe.Pace == Pace.Bonus)
            return new(new Draft(recipe, BonusEffort).ToLevel(BonusMoves), Rung: 0, WinRate: 1);

        // A few plays are a rough guide, so they must leave a margin.
        var rung = Climb(FirstRung(), TrialPlays, FewestMoves + 2, MostMoves - 6);
        rung = Climb(rung, recipe.Pace.Plays, FewestMoves, MostMoves);

        var moves = BestMoves(rung);
        return new(new Draft(recipe, _ladder[rung]).WithOpeningMove().ToLevel(moves), rung, WinRate(rung, moves));
    }

    /// <summary>Turning whole lines clears far more than swapping does. Every third level tries for more than the others.</summary>
    private int FirstRung() =>
        recipe.Lesson is not null
            ? 1
            : (recipe.Mechanic == Mechanic.Swipe ? 4 : 2) + (recipe.Pace.IsHard || recipe.Number % 3 == 0 ? 1 : 0);

    /// <summary>Goes up or down the ladder to a rung whose moves are within bounds, or else to the nearest miss.</summary>
    private int Climb(int rung, int plays, int fewest, int most)
    {
        List<int> tried = [];
        while (rung >= 0 && rung < _ladder.Count && !tried.Contains(rung))
        {
            tried.Add(rung);
            Play(rung, plays);
            var moves = _needed[rung].Order().ElementAt((int)(recipe.Pace.WinRate * _needed[rung].Count));
            if (moves >= fewest && moves <= most)
                return rung;
            rung += moves < fewest ? 1 : -1;
        }
        return tried.MinBy(each => Miss(each, BestMoves(each)));
    }

    private int BestMoves(int rung) =>
        Enumerable.Range(FewestMoves, MostMoves - FewestMoves + 1).MinBy(moves => Miss(rung, moves));

    private float Miss(int rung, int moves) => Math.Abs(WinRate(rung, moves) - recipe.Pace.WinRate);

    private float WinRate(int rung, int moves) =>
        (float)_needed[rung].Count(needed => needed <= moves) / _needed[rung].Count;

    private void Play(int rung, int plays)
    {
        var level = new Draft(recipe, _ladder[rung]).ToLevel(MostMoves);
        _needed.TryAdd(rung, []);
        var needed = _needed[rung];
        while (needed.Count < plays)
        {
            var seed = FirstSeed + 1000 * recipe.Number + needed.Count;
            var attempt = recipe.Mechanic.Play(level, seed);
            needed.Add(attempt.IsWon ? attempt.MovesPlayed : NeverWon);
        }
    }
}
