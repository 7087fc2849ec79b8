using Quorvel.Level.Celebration;

namespace Quorvel.Testing;

public sealed partial class Game
{
    /// <summary>Remote values under which every ordinary win offers to double its coins.</summary>
    public const string DoublingAlwaysOffered = """{ "ad_dispatchers": { "double_coins": { "is_on": true } } }""";

    /// <summary>Steps until the celebration's logo has just come up.</summary>
    public void UntilLogo() => WaitFor<LevelCompletedLogo>();

    /// <summary>Steps until the well-done panel has just come up.</summary>
    public void UntilWellDone() => WaitFor<WellDoneController>();

    /// <summary>Waits for the celebration to offer its skip, and takes it.</summary>
    public void SkipCelebration()
    {
        WaitFor<CelebrationSkipController>();
        ClickAt(Screen.Size / 2);
    }
}
