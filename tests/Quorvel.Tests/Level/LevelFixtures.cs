using Quorvel.Level.Interface;
using Quorvel.StartUp;
using static Quorvel.Foundation.Pieces.GridObjectType;

namespace Quorvel.Tests.Level;

/// <summary>Small levels whose one obvious move matches three tomatoes, and what their tests share.</summary>
internal static class LevelFixtures
{
    /// <summary>Far from won. No tomato falls in, so the move clears exactly three.</summary>
    public static readonly LevelPicture Long = new(
        """
        GBYGBO
        YGBYGP
        RRYRBO
        BYGBYP
        """
    )
    {
        Colors = [Green, Blue, Yellow, Orange, Purple],
    };

    public static readonly LevelPicture OneMove = Long with { Moves = 1 };
    public static readonly LevelPicture WonByLastMove = OneMove with { Targets = [(Red, 3)] };
    public static readonly LevelPicture WonWithThreeLeft = WonByLastMove with { Moves = 4 };

    extension(Game game)
    {
        public int[] ShownTargets => [.. game.All<TargetView>().Select(view => view.Amount)];

        /// <summary>Needs the switch mechanic. Returns on letting go.</summary>
        public void MatchTomatoes()
        {
            game.UntilPlaying();
            game.Swap(new GridPosition(1, 3), Direction.Left);
        }

        /// <summary>Collects the payloads of a bus event from now on, across scenes.</summary>
        public List<T> Record<T>(BusEventType tag)
        {
            List<T> heard = [];
            SystemsManager.Instance.Listen<T>(tag, heard.Add);
            return heard;
        }

        /// <summary>Tells the level that an object has spread, as the board does.</summary>
        public void Spread(GridObjectType type) =>
            EventBus.Dispatch(BusEventType.GridObjectSpread, GridObjectFactory.Create(type));
    }
}
