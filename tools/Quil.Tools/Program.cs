using System.CommandLine;
using Quil.Engine.Assets;
using Quil.Engine.Desktop;
using Quil.Tools.Art;
using Quil.Tools.Benching;
using Quil.Tools.Checking;
using Quil.Tools.Listening;
using Quil.Tools.Shots;
using Quil.Tools.Sounds;
using Quil.Tools.Walking;

var tools = new RootCommand("Tools for making and proving Quil's content.")
{
    ArtCommand.Create(),
    BenchCommand.Create(),
    CheckCommand.Create(),
    ListenCommand.Create(),
    ShotCommand.Create(),
    SoundsCommand.Create(),
    WalkCommand.Create(),
};

// A tool that can't find its content, or a device, says so in a line instead of a stack.
try
{
    return tools.Parse(args).Invoke(new() { EnableDefaultExceptionHandler = false });
}
catch (Exception failure) when (failure is ContentException or DeviceException)
{
    Console.Error.WriteLine(failure.Message);
    return 1;
}
