using System.CommandLine;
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

return tools.Parse(args).Invoke();
