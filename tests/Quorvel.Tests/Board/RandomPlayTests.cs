/*
 * Plays seeded random levels and compares the game with two forecasts, the list from
 * LegalMove.FindAll and the hints. Player.Rest has to come first, since Move relies on a board at
 * rest with its hints worked out. Move then checks the forecasts against the real cells and either
 * plays a foretold move or fumbles with the pointer, and both ways end in Rest, which checks the
 * invariants again. Matched groups reach _matched through the event bus, in the order in which
 * they are announced.
 */
namespace Quorvel.Tests.Board;

/// <summary>Plays random boards at random through the pointer, and holds every move against what was foretold of it.</summary>
public sealed class RandomPlayTests
{
    private const int MovesPerBoard = 50;
    private const int BoardsPerMechanic = 20;

    public static MatrixTheoryData<bool, int> Boards => new([false, true], Enumerable.Range(0, BoardsPerMechanic));

    [Theory]
    [MemberData(nameof(Boards))]
    public void Random_moves_do_as_foretold_and_leave_the_board_sound(bool isSwitch, int seed)
    {
        // The seed feeds the level, the player and the board, so the seed in a failure message is
        // enough to repeat the run.
        var rng = new Rng(seed);
        using var bench = new BoardBench(RandomLevel.Create(rng), isSwitch, new() { Seed = seed });
        var player = new Player(bench, rng);
        var move = 0;
        try
        {
            for (player.Rest(); move < MovesPerBoard && !bench.StateData.IsStuck; move++)
                player.Move();
        }
        catch (Exception fault)
        {
            // Failed assertions arrive here as well. The move number counts from 0, and Before is
            // empty if the very first Rest fails.
            Assert.Fail($"Seed {seed}, move {move}, from\n{player.Before}\nto\n{bench.Picture}\n{fault}");
        }
    }

    private sealed class Player
    {
        private const float SettlingSeconds = 0.5f;

        private readonly BoardBench _bench;
        private readonly StateMachine _machine;
        private readonly Rng _rng;
        private readonly List<string> _matched = [];

        public Player(BoardBench bench, Rng rng)
        {
            (_bench, _machine, _rng) = (bench, bench.Board.StateMachine, rng);
            bench.TolerateError("Could not shuffle");
            bench.TolerateError("Could not find");
            // Written down as text while the group is still deactivating, when its pieces can
            // still name their cells.
            bench.Board.Listen<PieceGroup>(BusEventType.PieceGroupDeactivating, group =>
                _matched.Add(Describe(group.GridObjectType, group.Pieces.Select(p => p.Cell.GridPosition)))
            );
        }

        public string Before { get; private set; } = "";
        private StateData Board => _bench.StateData;
        private IReadOnlyList<Hint> Hints => Board.HintSystem.Hints!;
        /// <summary>
        /// Matches lying on the board as it is now. Rest expects none, while
        /// CheckAgainstTheRealBoard looks for those that a trial shift has made.
        /// </summary>
        private IReadOnlyList<MatchShape> StandingMatches =>
            Board.Matcher.GetMatchShapes(
                Board.GameGrid.ExtractPieceTypesGrid(extractMatchables: true, extractPowerups: false)
            );
        private IEnumerable<SubLine> SubLines => Board.PortalController.Lines.SelectMany(line => line);

        private bool IsHintShown =>
            Board
                .GameGrid.GetComponentsInLayer<GlowSetter>(GridObjectLayer.Piece)
                .Exists(glow => glow.GetGlowAlpha() > 0);

        public void Move()
        {
            Before = _bench.Picture;
            var legal = LegalMove.FindAll(Board);
            CheckAgainstTheRealBoard(legal);
            var hinted = Hints
                .Where(hint => hint.MatchGridObjectType is { } type && GridObjectType.MatchablesSet.Contains(type))
                .ToList();
            // A hint has to fit exactly one legal move, which MoveOf asserts, and its pieces have
            // to form one of the shapes foretold for that move.
            foreach (var hint in hinted)
                Assert.Contains(Describe(hint), Foretold(MoveOf(hint, legal)));

            // Long enough to catch a hint anywhere in its first nudges.
            if (_rng.Range(0, 10) == 0)
                _bench.Step(_rng.Range(200, 300));

            var roll = _rng.Range(0, 3);
            // With no hint or no legal move to draw, Random gives null, the pattern fails and the
            // turn goes to Fumble.
            if (roll == 0 && hinted.Random(_rng) is { } chosen)
                Play(MoveOf(chosen, legal));
            else if (roll == 1 && legal.Random(_rng) is { } move)
                Play(move);
            else
                Fumble();
        }

        public void Rest()
        {
            // A board that turns out to have no move goes on to shuffle, and obstacles wobble on after their hits.
            do
            {
                // The order matters: hints are awaited only after the board is at rest, and the
                // extra half second gives a shuffle or a late wobble time to begin. If the machine
                // has left Idle or the hints are gone by then, the wait starts over.
                _bench.UntilAtRest();
                _bench.Until(() => Board.HintSystem.Hints is not null);
                _bench.StepSeconds(SettlingSeconds);
            } while (_machine.CurrentState is not Idle || Board.HintSystem.Hints is null);
            _bench.Until(() => !IsHintShown);

            if (BoardInvariants.Violations(_bench.Board).ToList() is [_, ..] violations)
                Assert.Fail(string.Join('\n', violations));
            Assert.Empty(StandingMatches);
        }

        private void Play(LegalMove move)
        {
            var movesLeft = _bench.StandIns.Moves;
            _matched.Clear();

            _bench.Play(move);
            Rest();

            Assert.Equal(movesLeft - 1, _bench.StandIns.Moves);
            // Later cascades add groups of their own, so only the first ones are compared: with
            // one foretold shape and two cascades, _matched holds three entries and the first must
            // agree. A move without shapes is checked by its move count alone.
            Assert.Equal(Foretold(move), _matched.Take(move.Shapes.Count));
        }

        /// <summary>Taps and drags on anything at all, at an uneven frame rate, without waiting for the board.</summary>
        private void Fumble()
        {
            for (var left = _rng.Range(1, 5); left > 0; left--)
            {
                var point = _bench.PointOf(_bench.Grid.CellMatrix.ActiveCells.Random(_rng)!.GridPosition);
                _bench.Press(point);
                // With no turns at all the gesture is a plain tap.
                for (var turns = _rng.Range(0, 4); turns > 0; turns--)
                {
                    // The reach is drawn anew for each turn, which mixes short twitches with long
                    // drags, and the point may well leave the board.
                    var reach = _rng.Range(10f, 300f);
                    point += new Vector2(_rng.Range(-reach, reach), _rng.Range(-reach, reach));
                    _bench.MoveTo(point, _rng.Range(1, 5));
                    _bench.StepBy(_rng.Range(0.002f, 0.12f));
                }
                _bench.Release(point);
                // When the first factor is 0 there is no pause, and the next press lands while the
                // board may still be moving.
                _bench.Step(_rng.Range(0, 2) * _rng.Range(0, 40));
            }
            Rest();
        }

        /// <summary>Makes every move on the cells themselves, to see that the simulation misses and invents none.</summary>
        private void CheckAgainstTheRealBoard(List<LegalMove> legal)
        {
            // Compared in sequence with the legal moves that have shapes, so both must go through
            // lines and steps in the same order. A line of four cells gives three trials, by 1, 2
            // and 3.
            List<(Cell, Cell, int)> matching = [];
            foreach (var line in SubLines.Where(line => !line.IsBlocked))
                for (var by = 1; by < line.Count; by++)
                {
                    Shift(line, by, 1);
                    if (StandingMatches.Count is > 0 and var shapes)
                        matching.Add((line[MatchLogic.IsSwitch ? by - 1 : 0], line[by], shapes));
                    // Puts the pieces back before the next trial, which would otherwise start from
                    // an altered board.
                    Shift(line, by, -1);
                }
            Assert.Equal(matching, legal.Where(m => m.Shapes.Count > 0).Select(m => (m.From, m.To, m.Shapes.Count)));

            void Shift(SubLine line, int by, int sign)
            {
                // Swapping the same two neighbours again undoes the swap, so the sign matters only
                // when a whole line is shifted.
                if (MatchLogic.IsSwitch)
                    line[by].SwitchPiece(line[by - 1], moveToCellPosition: false);
                else
                    Board.GameGrid.MoveSubLine(line, by * sign, moveToCellPosition: false);
            }
        }

        /// <summary>The drag that takes a hint's pieces where it says, worked out from the hint alone.</summary>
        private static LegalMove MoveOf(Hint hint, List<LegalMove> legal)
        {
            var line = hint.FirstMoveSubLine.ToList();
            // Some pieces of a hint already lie where they are needed; one that has to move tells
            // the direction and the distance.
            var (initial, target) = hint.InitialToTargetPositions.First(piece => piece.Key != piece.Value);
            var (start, end) = (line.IndexOf(initial), line.IndexOf(target));
            // Drags are named as in CheckAgainstTheRealBoard: a swap from the lower index to the
            // higher, a shift from the first cell to the one as many steps along. A piece going
            // from index 3 to index 1 in a line of four wraps round, which makes a shift by 2.
            var drag = MatchLogic.IsSwitch
                ? (line[Math.Min(start, end)], line[Math.Max(start, end)])
                : (line[0], line[Utils.LoopInt(end, start, line.Count)]);
            return Assert.Single(legal, move => (move.From.GridPosition, move.To.GridPosition) == drag);
        }

        private static IEnumerable<string> Foretold(LegalMove move) =>
            move.Shapes.Select(shape =>
                Describe(shape.MatchGridObjectType, shape.CellsInShape.Select(cell => cell.GridPosition))
            );

        private static string Describe(Hint hint) =>
            Describe(hint.MatchGridObjectType!, hint.InitialToTargetPositions.Values);

        /// <summary>
        /// Hints, foretold shapes and announced groups are compared as this text, so the order of
        /// the cells counts as well as the type.
        /// </summary>
        private static string Describe(GridObjectType type, IEnumerable<GridPosition> cells) =>
            $"{type} at {string.Join(' ', cells)}";
    }
}
