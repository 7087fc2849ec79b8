/*
 * Compares the running version with a remotely set limit and, if it is not above it, offers the
 * store at most once a day.
 */
using Quorvel.Platform;
using Quorvel.Platform.Device;
using Quorvel.Services.Remote;

namespace Quorvel.Lobby.Home.Prompts;

/// <summary>Asks the player of an outdated version to update, once a calendar day.</summary>
internal sealed class VersionUpdatePopupController(PopupsController popups)
{
    public async Task TryShowPopup()
    {
        if (!ShouldShowPopup())
            return;
        DataParameters.VersionUpdatePopupShownDate.Set(Time.Now);
        var popup = await popups.CreatePopupAsync(PromptPopup.VersionUpdate(), it => it.Init(OpenPlatformStore));
        await popup.UntilClosed();
    }

    private static bool ShouldShowPopup()
    {
        var shownDate = DataParameters.VersionUpdatePopupShownDate;
        // The limit itself counts as outdated, and an unreadable one shows nothing. Shown on
        // Monday at 18:00, the popup stays away until midnight has passed: Tuesday 00:01 less a
        // day is Monday 00:01, which is later than Monday's start.
        return Version.TryGet(RemoteParameters.VersionUpdatePopupMaxVersion.Get(), out var newestOutdated)
            && Version.Current.VersionNumber <= newestOutdated.VersionNumber
            && (!shownDate.Exists() || Time.Now.AddDays(-1) > shownDate.Get().Date);
    }

    private static void OpenPlatformStore() => App.Require<ILinkOpener>().Open(App.Require<AppSettings>().StoreUrl);
}
