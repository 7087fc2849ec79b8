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
    /// nothing logged as an error, even where the remote values make the celebration long. On its way it clears away
    /// what a killed game's rehearsal left, whatever its age, but not a folder that a running game still holds.
    /// </summary>
    [Theory]
    [InlineData("swipe", "{}")]
    [InlineData("switch", "{}")]
    [InlineData("swipe", """{ "moves_amount_factor": 3 }""")]
    public void The_rehearsal_follows_the_first_lessons_wins_the_last_and_reaches_the_lobby(
        string mechanic,
        string remoteJson
    )
    {
        var killed = Directory.CreateTempSubdirectory("quorvel-rehearsal-").FullName;
        File.WriteAllText(Path.Combine(killed, DataFolderLock.FileName), "");
        var running = Directory.CreateTempSubdirectory("quorvel-rehearsal-").FullName;
        try
        {
            var remoteFile = Path.Combine(running, "remote.json");
            File.WriteAllText(remoteFile, remoteJson);
            string[] remote =
                mechanic == "switch" ? [ContentFolder.PathOf("remote/switch.json"), remoteFile] : [remoteFile];
            using (new DataFolderLock(running))
                Assert.Empty(Rehearsal.Play(new SteppedClock(), RemoteFiles.Read(remote)));

            Assert.False(Directory.Exists(killed));
            Assert.True(Directory.Exists(running));
        }
        finally
        {
            Directory.Delete(running, recursive: true);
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
