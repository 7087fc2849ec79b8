namespace Quorvel.Tests.Board.States;

/// <summary>Boards on which only what a test draws can match.</summary>
internal static class Boards
{
    private const string Quiet = "GBYOP";

    /// <summary>Splits a picture into rows at its spaces, and fills each colon with a colour unlike those around it.</summary>
    public static string Of(string picture) =>
        string.Join(
            '\n',
            picture
                .Split(' ')
                .Select(
                    (row, y) =>
                        string.Concat(
                            row.Select((symbol, x) => symbol == ':' ? Quiet[(2 * y + x) % Quiet.Length] : symbol)
                        )
                )
        );

    /// <summary>The reverse: a picture on one line, with a colon for every colour but red.</summary>
    public static string Outline(string picture) =>
        string.Concat(
            picture.Select(symbol =>
                symbol == '\n' ? ' '
                : Quiet.Contains(symbol) ? ':'
                : symbol
            )
        );

    /// <summary>Arms a global power-up that does this, and waits until the board has dealt with the outcome.</summary>
    public static void UseGlobal(this BoardBench bench, Func<GlobalPowerupResult> use)
    {
        bench.StandIns.ArmedGlobal = use;
        bench.UntilAtRest();
    }

    public static void AssertSettled(this BoardBench bench) => Assert.Empty(BoardInvariants.Violations(bench.Board));
}
