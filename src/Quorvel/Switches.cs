namespace Quorvel;

/// <summary>What the environment asks of a run beside its command line: read here once, and handed down from here.</summary>
/// <param name="WholeFrames">
/// Every frame drawn whole and shown whole, changed or not: for a driver that shows stale pixels where only the changed
/// parts of a frame are drawn.
/// </param>
/// <param name="NoRehearsal">No rehearsal behind the splash: for a machine where it fails, or for a measurement.</param>
internal sealed record Switches(bool WholeFrames, bool NoRehearsal)
{
    public const string WholeFramesVariable = "QUORVEL_WHOLE_FRAMES";
    public const string NoRehearsalVariable = "QUORVEL_NO_REHEARSAL";

    /// <summary>Each switch is on when its variable is 1.</summary>
    public static Switches FromEnvironment() => new(IsOn(WholeFramesVariable), IsOn(NoRehearsalVariable));

    private static bool IsOn(string variable) => Environment.GetEnvironmentVariable(variable) == "1";
}
