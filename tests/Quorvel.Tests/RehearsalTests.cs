using System.Reflection;
using Quorvel.Platform;
using Quorvel.Platform.Remote;
using Quorvel.Platform.Storage;
using Quorvel.StartUp;

namespace Quorvel.Tests;

public sealed class RehearsalTests
{
    /// <summary>
    /// In the game its faults are only warned of, since it only saves time: here one fails. Each step of the lessons
    /// must end on the input given, the last level must be won, and each way back to the lobby must complete, with
    /// nothing logged as an error, even where the remote values make the celebration long.
    /// </summary>
    [Theory]
    [InlineData("swipe", "{}")]
    [InlineData("switch", "{}")]
    [InlineData("swipe", """{ "moves_amount_factor": 2 }""")]
    public void The_rehearsal_follows_the_first_lessons_wins_the_last_and_reaches_the_lobby(
        string mechanic,
        string remoteJson
    )
    {
        string[] remote = mechanic == "switch" ? [ContentFolder.PathOf("remote/switch.json")] : [];
        var overrides = Path.GetTempFileName();
        try
        {
            File.WriteAllText(overrides, remoteJson);
            Assert.Empty(Rehearsal.Play(new SteppedClock(), RemoteFiles.Read([.. remote, overrides])));
        }
        finally
        {
            File.Delete(overrides);
        }
    }

    /// <summary>
    /// A killed game leaves its rehearsal's folder behind: the next launch clears it away, whatever its age, but not a
    /// folder that a running game still holds, nor one so new that its rehearsal may not have claimed it yet.
    /// </summary>
    [Fact]
    public void A_killed_rehearsal_s_folder_is_cleared_at_the_next_launch_and_a_running_one_is_kept()
    {
        var parent = Directory.CreateTempSubdirectory("quorvel-test-").FullName;
        try
        {
            var killed = Directory.CreateDirectory(Path.Combine(parent, "quorvel-rehearsal-killed")).FullName;
            File.WriteAllText(Path.Combine(killed, DataFolderLock.FileName), "");
            var running = Path.Combine(parent, "quorvel-rehearsal-running");
            var starting = Directory.CreateDirectory(Path.Combine(parent, "quorvel-rehearsal-starting")).FullName;

            using (new DataFolderLock(running))
                Rehearsal.DeleteAbandoned(parent, Directory.GetLastWriteTimeUtc(starting));

            Assert.Equal(
                (false, true, true),
                (Directory.Exists(killed), Directory.Exists(running), Directory.Exists(starting))
            );
        }
        finally
        {
            Directory.Delete(parent, recursive: true);
        }
    }

    /// <summary>
    /// Nobody sees the rehearsal, so nobody must hear of it: a real analytics, cloud or clock service in the game's
    /// place would count a new player who finishes three lessons at every launch.
    /// </summary>
    [Fact]
    public void Every_outside_service_that_the_rehearsal_is_given_stays_in_the_process()
    {
        var folder = Directory.CreateTempSubdirectory("quorvel-test-").FullName;
        try
        {
            using var app = new App(new AppOptions(new(720, 1280), Seed: 0, new SteppedClock()));
            using (app.Enter())
            {
                Rehearsal.InstallPlatform(folder, RemoteFiles.None);
                var given = OutsideServices().Select(Provided).OfType<object>().ToList();

                Assert.NotEmpty(given);
                Assert.All(given, service => Assert.IsAssignableFrom<IStaysInProcess>(service));
            }
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }

        static IEnumerable<Type> OutsideServices() =>
            typeof(IStaysInProcess)
                .Assembly.GetExportedTypes()
                .Where(type => type.IsInterface && type != typeof(IStaysInProcess));

        static object? Provided(Type service) =>
            typeof(App).GetMethod(nameof(App.Find))!.MakeGenericMethod(service).Invoke(null, []);
    }
}
