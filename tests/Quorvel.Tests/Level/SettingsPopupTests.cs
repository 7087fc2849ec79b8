/*
 * Checks the two ways to the settings, the quick panel behind the gear and the full popup, against
 * the stored values and the events they send. The quick panel is worked by clicks and Escape,
 * while the popup is created directly through Open. Both act on the same stored switches, so the
 * state left by one is where the other starts.
 */
using Quorvel.Level.Popups.Settings;
using Quorvel.Platform;

namespace Quorvel.Tests.Level;

public sealed class SettingsPopupTests
{
    [Fact]
    public void Both_kinds_of_settings_start_from_what_is_stored_and_announce_each_change()
    {
        // Music is stored as off before the game starts, so its first click must announce True; a
        // panel that ignored the store would announce False.
        using var game = Game.Start(Game.OneMoveShort, arrange: () => DataParameters.MusicOn.Set(false));
        App.Provide(new AppSettings { SupportAddress = "help@example.org" });
        List<string> heard = [];
        foreach (var tag in new[] { BusEventType.MusicSwitch, BusEventType.SoundSwitch, BusEventType.HapticsSwitch })
            game.Popups.Listen<bool>(tag, isOn => heard.Add($"{tag} {isOn}"));

        // Haptics is clicked twice to see the switch go both ways, which also leaves it on for the
        // popup's turn.
        foreach (var button in new[] { "gear", "music", "sound", "haptics", "haptics", "CloseSettings" })
            game.Click(button);
        Assert.Equal(["MusicSwitch True", "SoundSwitch False", "HapticsSwitch False", "HapticsSwitch True"], heard);

        heard.Clear();
        Open(game);
        foreach (var toggle in new[] { "Music", "Sound", "Hints", "Vibration" })
            game.Click(toggle);
        Assert.Equal(["MusicSwitch False", "SoundSwitch True", "HapticsSwitch False"], heard);
        // No listener above covers hints, so that toggle is checked in the store instead.
        Assert.False(DataParameters.HintOn.Get());

        game.Click("Support");
        Assert.EndsWith($"Quorvel%20team%20(version%20-%20{Version.Current})", Assert.Single(game.Links));
    }

    [Fact]
    public void Escape_folds_the_quick_settings_away_before_it_asks_about_leaving()
    {
        using var game = Game.Start(Game.OneMoveShort);
        game.Click("gear");
        game.StepSeconds(1);
        Assert.True(game.Sees("SettingsPanel"));

        // Three presses in turn fold the panel, ask about leaving, and take the question back,
        // after which the gear can be clicked again.
        foreach (var (isOpen, isAsking) in new[] { (false, false), (false, true), (false, false) })
        {
            game.PressKey(KeyCode.Escape);
            game.StepSeconds(1);
            Assert.Equal((isOpen, isAsking), (game.Sees("SettingsPanel"), game.Sees("Leaving?")));
        }
        Assert.True(game.CanClick("gear"));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Signing_in_is_offered_only_to_a_player_who_is_signed_in_anonymously(bool isAuthenticationOn)
    {
        DriverOptions options = new() { RemoteJson = isAuthenticationOn ? """{"is_authentication_on": true}""" : null };
        using var game = Game.Start(Game.OneMoveShort, options: options);

        Open(game);

        Assert.Equal(isAuthenticationOn, game.CanClick("Sign in"));
        // No support address is provided here, unlike in the first test, and the button is
        // expected to be out of reach in both cases.
        Assert.False(game.CanClick("Support"));
    }

    /// <summary>
    /// Waits until the popup has been created and its Init has been run, so that callers can click
    /// at once.
    /// </summary>
    private static void Open(Game game) =>
        game.Await(game.Popups.CreatePopupAsync(new SettingsPopup(), popup => popup.Init()));
}
