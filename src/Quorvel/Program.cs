using System.CommandLine;
using Quorvel;
using Quorvel.Engine.Sdl;
using Quorvel.Platform.Storage;

var command = new RootCommand("Quorvel, a kitchen match-3 game.");
var options = new CommandLine(command);
command.SetAction(parsed =>
{
    try
    {
        return WindowHost.Run(options.Read(parsed));
    }
    catch (Exception exception) when (exception is WindowException or DataFolderException)
    {
        return WindowHost.Fail(exception.Message);
    }
});

var result = command.Parse(args);
return result.Errors is [var error, ..] ? WindowHost.Fail(error.Message) : result.Invoke();
