using System.CommandLine;

var tools = new RootCommand("Tools for making and proving Quil's content.");

return tools.Parse(args).Invoke();
