using System.Text.Json.Nodes;
using Quorvel.Tools.Play;

namespace Quorvel.Tools.Soak;

/// <summary>The save, the remote values and the machine with which one seed begins.</summary>
/// <param name="Level">Zero for a new player.</param>
/// <param name="MovesFactor">Few moves lead to the screens of a loss, and many to those of a win.</param>
internal sealed record Scenario(
    int Seed,
    Mechanic Mechanic,
    bool IsShowcase,
    int Level,
    bool IsFirstVisit,
    int Coins,
    int Hearts,
    float MovesFactor,
    int FramesPerSecond,
    Vector2 ScreenSize
)
{
    public bool IsEditor => Seed % 25 == 8;

    private bool IsSwitch => Mechanic == Mechanic.Switch;

    /// <summary>Neighbouring seeds take turns with the mechanics and the remote files, so that four cover them all.</summary>
    public static Scenario Of(int seed)
    {
        var rng = new Rng(seed);
        var mechanic = seed % 2 == 0 ? Mechanic.Swipe : Mechanic.Switch;
        var last = mechanic.LoadTrack().Levels.Count - 1;
        return new(
            seed,
            mechanic,
            IsShowcase: seed / 2 % 2 == 0,
            Level: rng.OneOf(0, rng.Range(2, 12), rng.Range(12, 45), rng.Range(2, last), rng.Range(2, last), last - 1),
            IsFirstVisit: rng.OneOf(false, true),
            Coins: rng.OneOf(0, 950, 2000, 50_000),
            Hearts: rng.OneOf(0, 1, 5, 5),
            MovesFactor: rng.OneOf(0.1f, 1, 2, 2),
            FramesPerSecond: rng.OneOf(10, 15, 30, 60),
            ScreenSize: rng.OneOf<Vector2>(new(720, 1280), new(540, 1170), new(900, 1200))
        );
    }

    public Monkey Start(Coverage coverage) =>
        IsEditor
            ? new EditorMonkey(new EditorBench(Mechanic.LoadTrack().GetLevelAt(Level), IsSwitch, Seed), coverage)
            : new GameMonkey(StartGame(), coverage);

    private Game StartGame()
    {
        DriverOptions options = new()
        {
            Seed = Seed,
            FramesPerSecond = FramesPerSecond,
            ScreenSize = ScreenSize,
            RemoteFiles = IsShowcase ? ["showcase"] : [],
            RemoteJson = new JsonObject { ["moves_amount_factor"] = MovesFactor, ["is_switch"] = IsSwitch }.ToString(),
        };
        return Level == 0
            ? Game.Launch(options)
            : Game.StartInLobby(Level, IsFirstVisit, IsSwitch, Coins, Hearts, options);
    }
}
