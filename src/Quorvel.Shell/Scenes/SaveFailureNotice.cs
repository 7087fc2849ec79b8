using Quorvel.Platform.Storage;

namespace Quorvel.Shell.Scenes;

/// <summary>
/// Tells the player, the first time in a run that progress cannot be saved, where it should have gone. It lives as long
/// as the run, so that the lobby and every level share the once.
/// </summary>
public sealed class SaveFailureNotice : Component
{
    private bool _isTold;

    private static IPreferences Store => App.Require<IPreferences>();

    protected override void OnCreated() => Store.SaveFailed += OnSaveFailed;

    protected override void OnDestroyed() => Store.SaveFailed -= OnSaveFailed;

    /// <summary>The popups of the scene in view, or none while a scene is giving way to another or has none.</summary>
    public static PopupsController? ShownPopups()
    {
        if (MultiSceneManager.Instance.IsSwitching || LoadingScreenController.Instance.IsShowing)
            return null;
        foreach (var child in SceneLoader.Active.Root.Children)
            if (child.Get<PopupsController>() is { } popups)
                return popups;
        return null;
    }

    private void OnSaveFailed(string path)
    {
        if (_isTold)
            return;
        _isTold = true;
        TellAsync(path).Forget();
    }

    /// <summary>Queued, so that it waits its turn behind whatever the player is already reading.</summary>
    private async Task TellAsync(string path)
    {
        // Most saves come as one scene gives way to another, and the old one would take the popup with it.
        var popups = ShownPopups();
        if (popups is null)
            await Wait.Until(() => (popups = ShownPopups()) is not null, Lifetime);
        await popups!.CreatePopupAsync(new SaveFailedPopup(), popup => popup.Init(path));
    }
}
