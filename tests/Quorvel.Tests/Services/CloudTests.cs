/*
 * Checks signing in and the saving of progress against local cloud services that keep their data
 * in the bench's folder. Start initializes a CloudServicesManager, whose Authenticator must have
 * signed a player in before its Saver is used. SignIn does all of this for an account with a given
 * id and hands back the saver.
 */
using Quorvel.Platform.Cloud;
using Quorvel.Services.Cloud;
using static Quorvel.Tests.Services.ServicesBench;

namespace Quorvel.Tests.Services;

public sealed class CloudTests
{
    /// <summary>
    /// The restart keeps the data folder, so the same user comes back as Known instead of
    /// Anonymous. Being known does not make it an account: the save writes nothing, not even the
    /// cloud folder.
    /// </summary>
    [Fact]
    public void A_new_player_is_anonymous_and_is_known_in_the_next_run_but_never_saved()
    {
        using var bench = new ServicesBench();
        var first = Start(bench).Authenticator!;
        Assert.Equal(AuthMethod.Anonymous, bench.Await(first.Authenticate()));
        Assert.Equal(AuthMethod.Anonymous, bench.Await(first.Authenticate()));

        bench.Restart();
        var cloud = Start(bench);
        Assert.Equal(
            (AuthMethod.Known, first.User),
            (bench.Await(cloud.Authenticator!.Authenticate()), cloud.Authenticator.User)
        );
        bench.Await(cloud.Saver!.SaveUserInformation());

        Assert.False(Directory.Exists(Path.Combine(bench.DataDirectory, "cloud")));
    }

    [Fact]
    public void The_progress_of_an_account_is_written_and_read_back()
    {
        using var bench = new ServicesBench();
        var saver = SignIn(bench, "chef-1");
        bench.Player.LevelNumber = 12;
        bench.Player.Balances = new Dictionary<InventoryItemType, int> { [InventoryItemType.BombBoosters] = 3 };

        bench.Await(saver.SaveUserInformation());

        // The whole text is compared, so a renamed, added or reordered member fails here. The file
        // takes its name from the user id.
        Assert.Equal(
            """{"level":12,"episodeNumber":0,"globalPowerupsUnlockedAmount":0,"areBoostersUnlocked":false,"inventory":{"bombBoosters":3}}""",
            File.ReadAllText(Path.Combine(bench.DataDirectory, "cloud/users/chef-1.json"))
        );
        Assert.Equal(bench.Player.Balances, bench.Await(saver.LoadUserInformation())!.Inventory);
    }

    [Fact]
    public void A_user_id_cannot_lead_out_of_the_folder()
    {
        using var bench = new ServicesBench();
        bench.ExpectError("is not a valid path");

        // Unchecked, cloud/users/../../stray.json would land directly in the data folder, which is
        // why the search below covers all of it.
        bench.Await(SignIn(bench, "../../stray").SaveUserInformation());

        Assert.Empty(Directory.GetFiles(bench.DataDirectory, "stray*", SearchOption.AllDirectories));
    }

    [Fact]
    public void Failing_services_leave_the_player_signed_out()
    {
        using var bench = new ServicesBench();
        bench.ExpectError("cloud platform is not available");
        bench.ExpectError("Signing in anonymously encountered an error: broken");
        Break<ICloudPlatform>();
        Break<IAuthentication>();

        var cloud = Start(bench);
        Assert.Null(cloud.Authenticator);

        // InitAsync can be called again after a failure. This time it yields an authenticator, but
        // authentication is still broken, so the result is None and not an exception.
        Break<ICloudPlatform>(null);
        bench.Await(cloud.InitAsync());
        Assert.Equal(AuthMethod.None, bench.Await(cloud.Authenticator!.Authenticate()));
    }

    private static CloudServicesManager Start(Driver driver)
    {
        var cloud = Add(new CloudServicesManager());
        driver.Await(cloud.InitAsync());
        return cloud;
    }

    private static CloudProgressSaver SignIn(Driver driver, string id)
    {
        // The user file is written before LocalAuthentication is built on the folder, and
        // isAnonymous is false because an anonymous player's progress is not saved. The id goes
        // into the JSON unescaped, so it must hold no quote or backslash.
        File.WriteAllText(
            Path.Combine(driver.DataDirectory, "user.json"),
            $$"""{ "id": "{{id}}", "isAnonymous": false }"""
        );
        App.Provide<IAuthentication>(new LocalAuthentication(driver.DataDirectory));
        var cloud = Start(driver);
        driver.Await(cloud.Authenticator!.Authenticate());
        return cloud.Saver!;
    }
}
