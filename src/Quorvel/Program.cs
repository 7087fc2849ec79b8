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
        return launch.Edit is { } request ? EditorWindow.Run(launch, request) : WindowHost.Run(launch);
    }
    catch (Exception exception) when (exception is WindowException or DataFolderException)
    {
        return WindowHost.Fail(exception.Message);
    }
});

var result = command.Parse(args);
return result.Errors is [var error, ..] ? WindowHost.Fail(error.Message) : result.Invoke();
