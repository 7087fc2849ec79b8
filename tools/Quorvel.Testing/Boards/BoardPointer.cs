namespace Quorvel.Testing.Boards;

/// <summary>A player's moves on a board, through the real pointer. Each returns on letting go, without waiting for rest.</summary>
public static class BoardPointer
{
    /// <summary>Long enough for a dragged line to catch up with the pointer.</summary>
    private const double DragSeconds = 0.13;

    extension(Driver driver)
    {
        /// <summary>The board of the level that is open.</summary>
        public GameInitializer Board => driver.All<GameInitializer>().First();

        public Vector2 PointOf(GridPosition position) =>
            Screen.FromWorld(driver.Board.StateData.GameGrid.CellMatrix.GetPosition(position.Row, position.Column));

        /// <summary>Drags from a cell by so many cells and keeps hold. Returns the point at which to let go.</summary>
        public Vector2 Hold(GridPosition from, Direction direction, float cells)
        {
            var start = driver.PointOf(from);
            return driver.Hold(start, Screen.FromWorld(Screen.ToWorld(start) + direction.Vector2 * cells));
        }

        /// <summary>The same between two points of the screen.</summary>
        public Vector2 Hold(Vector2 start, Vector2 end)
        {
            driver.Press(start);
            driver.MoveTo(end, (int)Math.Ceiling(DragSeconds * driver.Options.FramesPerSecond));
            driver.StepSeconds(DragSeconds);
            return end;
        }

        /// <summary>Turns the line through a cell.</summary>
        public void Swipe(GridPosition from, Direction direction, float cells = 1) =>
            driver.Release(driver.Hold(from, direction, cells));

        /// <summary>The same between two points of the screen.</summary>
        public void Swipe(Vector2 start, Vector2 end) => driver.Release(driver.Hold(start, end));

        /// <summary>Swaps a piece with its neighbour, in the switch mechanic.</summary>
        public void Swap(GridPosition from, Direction direction) => driver.Swipe(from, direction);

        /// <summary>Makes one of <see cref="LegalMove.FindAll"/>, in either mechanic.</summary>
        public void Play(LegalMove move)
        {
            var way = move.To.WorldPosition - move.From.WorldPosition;
            driver.Swipe(move.From.GridPosition, Direction.GetDirection(way), way.Length());
        }

        public void Tap(GridPosition position) => driver.ClickAt(driver.PointOf(position));

        /// <summary>Steps until the board has been idle for long enough to have started anything that it was going to.</summary>
        /// <param name="unless">Ends the wait early.</param>
        public void UntilAtRest(int maxFrames = Driver.DefaultPatience, Func<bool>? unless = null)
        {
            const int calmFrames = 3;
            var (machine, calm) = (driver.Board.StateMachine, 0);
            driver.Until(
                () => (calm = machine.IsIdle ? calm + 1 : 0) > calmFrames || unless?.Invoke() == true,
                maxFrames,
                "the board to come to rest"
            );
        }
    }
}
