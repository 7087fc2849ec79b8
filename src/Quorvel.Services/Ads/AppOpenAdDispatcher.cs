namespace Quorvel.Services.Ads;

/// <summary>Shows an advertisement as the player comes to the game.</summary>
public sealed class AppOpenAdDispatcher(string id) : AdDispatcher(id)
{
    protected override bool IsAvailableInternal => AdManager.IsAppOpenAvailable;

    public void Show(Action? onFinished = null)
    {
        CountShow();
        AdManager.ShowAppOpen(Id, onFinished);
    }
}
