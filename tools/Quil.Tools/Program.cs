using System.CommandLine;
using Quil.Tools.Art;

var tools = new RootCommand("Tools for making and proving Quil's content.")
{
    ArtCommand.Create(),
};

return tools.Parse(args).Invoke();
