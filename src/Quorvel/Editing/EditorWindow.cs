/*
 * Reads the level before it opens a window, so that a level that cannot be found or read ends in a
 * message and no window. After that one window serves two kinds of app in turn: the editor, until
 * its host holds a pending play, and a game made for that play alone. When the window's run ends
 * with no play pending, Run returns 0.
 */
using Quorvel.Editor;
using Quorvel.Engine.Sdl;
using Quorvel.Platform.Remote;

namespace Quorvel.Editing;

/// <summary>Runs the level editor in a real window, and each test play in the same one while the editor waits.</summary>
internal static class EditorWindow
{
    private static readonly Vector2 Landscape = new(16, 9);

    public static int Run(Launch launch, EditRequest request)
    {
        LevelFile file;
        LevelData level;
        try
        {
            var library = Repository.Levels;
            file = LevelFile.Find(library, request.IsSwitch, request.Level, request.Version);
            level = file.Read();
        }
        catch (Exception exception) when (exception is LevelNotFoundException or InvalidDataException or IOException)
        {
            return WindowHost.Fail(
                exception.Message,
                "Start the game with --help to see the options that name a level."
            );
        }

        var ahead = new WorkAheadFailures();
        Picture.ReadAhead(ahead, Art.AppIcon);
        var title = $"Quorvel level editor: {file.Group.Name}, version {file.Version}";
        using var window = new GameWindow(
            title,
            launch.WindowSize,
            Landscape,
            WindowHost.AppId,
            launch.Switches.WholeFrames
        );
        window.SetIcon(Art.AppIcon);
        using var editor = WindowHost.CreateApp(window.PixelSize, launch.Seed, ahead);
        var host = new EditorHost(file, launch.DataDirectory);
        // Start builds the editor in the current app, so the editor must be entered first.
        using (editor.Enter())
            host.Start(level);

        // Each play gets the next seed: with --seed 7 the first runs on 7 and the second on 8.
        for (var seed = launch.Seed; ; seed++)
        {
            // A play left here would meet the condition below at once and start again without the
            // editor's turn.
            host.PendingPlay = null;
            window.Run(editor, until: () => host.PendingPlay is not null);
            if (host.PendingPlay is not { } play)
                return 0;

            // The releases of keys that are down now will go to the game.
            editor.SetFocused(false);
            Play(window, play, launch, seed);
            editor.SetFocused(true);
        }
    }

    private static void Play(GameWindow window, TestPlay play, Launch launch, int seed)
    {
        // Serves as the play's data folder, which keeps its progress apart from the player's.
        var folder = Directory.CreateTempSubdirectory("quorvel-test-play-");
        try
        {
            var remoteFile = Path.Combine(folder.FullName, "remote.json");
            File.WriteAllText(remoteFile, play.RemoteJson);
            // The game lays itself out in a portrait column of the editor's landscape window.
            using var game = WindowHost.CreateApp(window.PixelSize, seed);
            using (game.Enter())
            {
                // Must come before Start, which replaces the crash reporter set here with the
                // editor's.
                GameSetup.InstallPlatform(
                    new GameFiles(folder.FullName, launch.Remote.Then(RemoteFiles.Read([remoteFile])))
                );
                play.Start();
            }
            window.Run(game);
        }
        finally
        {
            // The game is disposed as the try block ends, before its folder goes.
            folder.Delete(recursive: true);
        }
    }
}
