using System.ComponentModel;
using System.Diagnostics;

namespace Quorvel.Platform.Device;

/// <summary>Hands an address to the player's browser or mail program.</summary>
public interface ILinkOpener
{
    /// <summary>Opens a page of the <see cref="AppSettings"/>, or a "mailto:" link to their support address.</summary>
    void Open(string address);
}

/// <summary>Uses the desktop's opener, without a shell, and for no address that the settings do not name.</summary>
public sealed class LocalLinkOpener : LocalService, ILinkOpener
{
    /// <summary>What is done with an address that may be opened.</summary>
    public Action<string> Launch { get; init; } = StartOpener;

    public void Open(string address)
    {
        var error = IsAllowed(address) ? Attempt(() => Launch(address)) : "It is not an address of the settings.";
        if (error is not null)
            App.Current.Log.Write(LogType.Warning, $"The link [{address}] was not opened: {error}");
    }

    private static bool IsAllowed(string address)
    {
        var settings = App.Require<AppSettings>();
        return Uri.TryCreate(address, UriKind.Absolute, out var uri)
            && uri.Scheme switch
            {
                "http" or "https" => address == settings.TermsUrl
                    || address == settings.PrivacyUrl
                    || address == settings.StoreUrl,
                "mailto" => settings.SupportAddress != ""
                    && address.Split('?')[0] == $"mailto:{settings.SupportAddress}",
                _ => false,
            };
    }

    private static void StartOpener(string address)
    {
        string[] command =
            OperatingSystem.IsWindows() ? ["rundll32", "url.dll,FileProtocolHandler", address]
            : OperatingSystem.IsMacOS() ? ["open", address]
            : ["xdg-open", address];
        try
        {
            Process.Start(command[0], command[1..]).Dispose();
        }
        catch (Win32Exception exception)
        {
            throw new IOException(exception.Message, exception);
        }
    }
}

/// <summary>Opens nothing, and says nothing of it: the links of an app that nobody sees.</summary>
public sealed class NoLinkOpener : ILinkOpener, IStaysInProcess
{
    public void Open(string address) { }
}
