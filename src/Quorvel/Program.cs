using System.CommandLine;
using Quorvel;
using Quorvel.Editing;
using Quorvel.Engine.Sdl;
using Quorvel.Platform.Storage;

var command = new RootCommand("Quorvel, a kitchen match-3 game.");
var options = new CommandLine(command);
command.SetAction(parsed =>
{
    try
    {
        var launch = options.Read(parsed);
#if LEVEL_EDITOR
        if (launch.Edit is { } request)
            return EditorWindow.Run(launch, request);
#endif
        return WindowHost.Run(launch);
    }
    catch (Exception exception) when (exception is WindowException or DataFolderException)
    {
        return WindowHost.Fail(exception.Message);
    }
});

var result = command.Parse(args);
return result.Errors is [var error, ..] ? WindowHost.Fail(error.Message) : result.Invoke();
