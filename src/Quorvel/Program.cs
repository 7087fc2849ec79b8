using System.CommandLine;
using Quorvel;
using Quorvel.Editing;
using Quorvel.Engine.Sdl;
using Quorvel.Platform.Storage;

var command = new RootCommand("Quorvel, a kitchen match-3 game.");
var options = new CommandLine(command);
command.SetAction(parsed =>
{
    if (SdlLibrary.WhyUnavailable() is { } missing)
        return WindowHost.Fail(missing);
    if (!Directory.Exists(ContentFolder.Root))
        return WindowHost.Fail(
            "The game's folder is incomplete: its content folder is missing beside the program.",
            "Unpack the whole download, then start the game from the unpacked folder."
        );
    try
    {
        var launch = options.Read(parsed);
#if LEVEL_EDITOR
        if (launch.Edit is { } request)
            return EditorWindow.Run(launch, request);
#endif
        return WindowHost.Run(launch);
    }
    catch (WindowException exception)
    {
        return WindowHost.Fail(
            exception.Message,
            OperatingSystem.IsLinux()
                ? "Start the game from the desktop; if it still has no window, install the X11 libraries libX11 and libXext, or update the system's graphics driver."
                : "Start the game from the desktop; if it still has no window, update the system's graphics driver."
        );
    }
    catch (LoopFaultException)
    {
        // The app's log has told it, in game.log and on standard error, with its stack.
        return 1;
    }
    catch (DataFolderException exception)
    {
        return WindowHost.Fail(exception.Message, exception.Advice);
    }
});

var result = command.Parse(args);
return result.Errors is [var error, ..]
    ? WindowHost.Fail(error.Message, "Start the game with --help to see what it takes.")
    : result.Invoke();
