/*
 * Listens for the end of each game and updates counts in the Tally held by App.Slot, so the static
 * members work on shared numbers. LevelFinishTriggerOffer reads them through GameProperties.
 */
using Quorvel.Services;
using static Quorvel.Services.LevelFinishProperty;

namespace Quorvel.Meta.Store.Offers;

/// <summary>Counts how levels have ended in this run, for the trigger offers and for the capping of advertisements.</summary>
public sealed class LevelFinishPropertyTracker : Component
{
    public static IReadOnlyDictionary<LevelFinishProperty, int> GameProperties => Counts;

    private static Dictionary<LevelFinishProperty, int> Counts => App.Slot<Tally>().Counts;

    protected override void OnStart() => this.Listen<GameEndedArgs>(BusEventType.GameEnded, OnGameEnded);

    private static void OnGameEnded(GameEndedArgs args)
    {
        // Counted before the result is examined, so an ending that is neither a win nor a loss
        // still adds here.
        Counts[Any]++;
        if (args.GameResult == GameResult.Win)
            Count(Wins, streak: ConsecutiveWins, brokenStreak: ConsecutiveLoses);
        else if (args.GameResult == GameResult.Lose)
            Count(Loses, streak: ConsecutiveLoses, brokenStreak: ConsecutiveWins);
    }

    private static void Count(LevelFinishProperty total, LevelFinishProperty streak, LevelFinishProperty brokenStreak)
    {
        Counts[total]++;
        Counts[streak]++;
        // After win, win, lose: Wins is 2, ConsecutiveWins 0 and ConsecutiveLoses 1.
        Counts[brokenStreak] = 0;
    }

    private sealed class Tally
    {
        /// <summary>
        /// Each property starts at 0, so increments and lookups find their key.
        /// </summary>
        public Dictionary<LevelFinishProperty, int> Counts { get; } =
            Enum.GetValues<LevelFinishProperty>().ToDictionary(property => property, _ => 0);
    }
}
