/*
 * Builds a popup of four toggles, a sign-in widget and buttons for support and closing. Init
 * copies the stored parameters into the toggles, so it has to run for them to show the player's
 * present choices. After that, a flipped toggle reports through its own callback: three dispatch
 * their new value on the event bus, and the hint toggle writes its stored parameter directly.
 */
using Quorvel.Platform;
using Quorvel.Platform.Device;
using Quorvel.Shell.Widgets;

namespace Quorvel.Level.Popups.Settings;

/// <summary>The player's switches, and the ways to reach support and to sign in.</summary>
public sealed class SettingsPopup() : ConfirmButtonPopup("Settings")
{
    /// <summary>
    /// Reports the change without writing MusicOn itself, although Init reads that parameter back.
    /// Storing the value is left to what handles the event.
    /// </summary>
    private readonly Switch _musicSwitch = Announcing(BusEventType.MusicSwitch);
    private readonly Switch _soundSwitch = Announcing(BusEventType.SoundSwitch);
    private readonly Switch _hintSwitch = Ui.Switch(switched: isOn => DataParameters.HintOn.Set(isOn));
    private readonly Switch _hapticsSwitch = Announcing(BusEventType.HapticsSwitch);

    public void Init()
    {
        _musicSwitch.IsOn = DataParameters.MusicOn.Get();
        _soundSwitch.IsOn = DataParameters.SoundOn.Get();
        _hintSwitch.IsOn = DataParameters.HintOn.Get();
        _hapticsSwitch.IsOn = DataParameters.HapticsOn.Get();
    }

    protected override Node BuildBody() =>
        Ui.Column(
            spacing: 30,
            Ui.Well(
                    Row(Icons.Music, "Music", _musicSwitch),
                    Ui.Divider(),
                    Row(Icons.Sound, "Sound", _soundSwitch),
                    Ui.Divider(),
                    Row(Icons.Hint, "Hints", _hintSwitch),
                    Ui.Divider(),
                    Row(Icons.Haptics, "Vibration", _hapticsSwitch)
                )
                .FullWidth(),
            Ui.Row(
                spacing: 24,
                App.Require<AppSettings>().SupportAddress == ""
                    ? null
                    : Ui.Button("Support", ButtonStyle.Secondary.Half() with { Height = 130 }, MailSupport, Icons.Mail),
                new SignInWithGamesService(ButtonStyle.Ad.Half() with { Height = 130 })
            ),
            Ui.Button("Done", ButtonStyle.Primary, ConfirmButtonOnClicked)
        );

    private static Switch Announcing(BusEventType switched) =>
        Ui.Switch(switched: isOn => EventBus.Dispatch(switched, isOn));

    /// <summary>
    /// The label doubles as the toggle's node name, so rewording a row also renames that node.
    /// </summary>
    private static Node Row(Picture icon, string name, Switch toggle) =>
        Ui.Row(spacing: 28, Ui.Icon(icon), Ui.Text(name, TextStyle.Heading.Sized(56)), Ui.Spacer(), toggle.Named(name))
            .FullWidth(12);

    /// <summary>
    /// The subject is part of a URI, so its spaces are written as %20. Words added to it need the
    /// same escaping.
    /// </summary>
    private static void MailSupport() =>
        App.Require<ILinkOpener>()
            .Open(
                $"mailto:{App.Require<AppSettings>().SupportAddress}?subject=A%20message%20for%20the%20Quorvel%20team%20(version%20-%20{Version.Current})"
            );
}
