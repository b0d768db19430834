/*
 * Feeds whole command lines to the walk, shot and bench commands under one root and looks only at
 * the parse result. No command is invoked, so a bad value has to be caught during parsing.
 */
using System.CommandLine;
using Quil.Tools.Benching;
using Quil.Tools.Shots;
using Quil.Tools.Walking;

namespace Quil.Game.Tests.Commands;

public sealed class ArgumentTests
{
    [Theory]
    [InlineData("walk --map 1 --fps abc", "Cannot parse argument 'abc' for option '--fps'")]
    [InlineData("walk --map 1 --fps 59.94", "Cannot parse argument '59.94' for option '--fps'")]
    [InlineData("walk --map 1 --fps 9", "Give --fps 10 or more.")]
    [InlineData("walk --map abc", "Cannot parse argument 'abc' for option '--map'")]
    [InlineData("walk --map 99", "There is no map 99.")]
    [InlineData("shot --map 99 --out map.png", "There is no map 99.")]
    [InlineData("bench --map 99", "There is no map 99.")]
    [InlineData("bench --map abc", "Cannot parse argument 'abc' for option '--map'")]
    public void A_tool_is_told_in_a_line_what_it_cannot_use(string line, string expected)
    {
        var tools = new RootCommand { WalkCommand.Create(), ShotCommand.Create(), BenchCommand.Create() };

        var errors = tools.Parse(line).Errors.Select(error => error.Message);

        // Only the start of a message is compared, and one match is enough, so the parser may add
        // more text after the quoted value or report other errors too.
        Assert.Contains(errors, error => error.StartsWith(expected, StringComparison.Ordinal));
    }
}
