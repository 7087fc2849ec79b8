/*
 * Checks which addresses the link opener lets through, given the settings provided to the game,
 * and how a settings file that cannot be parsed is read and logged.
 */
using Quorvel.Platform;
using Quorvel.Platform.Device;

namespace Quorvel.Tests.Platform;

public sealed class SettingsTests
{
    /// <summary>
    /// The shell path is itself the StoreUrl below and is still refused, so being listed is not
    /// enough. A mail address may carry a subject, but a longer domain that merely begins like the
    /// right one is refused.
    /// </summary>
    [Theory]
    [InlineData("https://example.org/terms", true)]
    [InlineData("mailto:help@example.org?subject=Hello%20there", true)]
    [InlineData("https://example.org/other", false)]
    [InlineData("mailto:help@example.org.test", false)]
    [InlineData("file:///bin/sh", false)]
    [InlineData("", false)]
    public void Only_the_web_and_mail_addresses_of_the_settings_are_opened(string address, bool isOpened)
    {
        using var driver = new Driver();
        App.Provide(
            new AppSettings
            {
                TermsUrl = "https://example.org/terms",
                StoreUrl = "file:///bin/sh",
                SupportAddress = "help@example.org",
            }
        );

        App.Require<ILinkOpener>().Open(address);

        Assert.Equal(isOpened ? [address] : [], driver.Links);
    }

    [Fact]
    public void Unreadable_settings_count_as_empty_and_their_keys_stay_out_of_the_log()
    {
        using var driver = new Driver();
        var path = Path.Combine(driver.DataDirectory, "settings.json");
        File.WriteAllText(path, """{ "projectToken": f00dfeed }""");
        driver.ExpectError("see line 1");

        Assert.Equal(new AppSettings(), AppSettings.Read(path));
        Assert.DoesNotContain(driver.Logged, entry => entry.Message.Contains("f00d"));
    }
}
