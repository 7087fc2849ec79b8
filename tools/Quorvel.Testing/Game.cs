namespace Quorvel.Testing;

/// <summary>The whole program under a driver, from its splash on.</summary>
public sealed partial class Game : Driver
{
    private Game(DriverOptions options, Action start)
        : base(options, start) { }

    /// <summary>Starts the game as a player would, and leaves it on the splash's first frame.</summary>
    public static Game Launch(DriverOptions? options = null) => new(options ?? new DriverOptions(), GameSetup.Start);
}
