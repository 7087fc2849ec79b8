using Quorvel.Level.Celebration;

namespace Quorvel.Testing;

public sealed partial class Game
{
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
