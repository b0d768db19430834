using System.CommandLine;
using System.CommandLine.Parsing;
using Quil.Engine.Assets;

namespace Quil.Tools;

/// <summary>Checks that the tools share for what they are given on the command line.</summary>
public static class Arguments
{
    /// <summary>The maps that the game has files for.</summary>
    public static IEnumerable<int> Maps => new ContentFolder(ContentFolder.Locate()).List("maps", ".yaml")
        .Select(name => int.TryParse(name, out var index) ? index : -1)
        .Where(index => index >= 0);

    /// <summary>Refuses a map that there is no file for.</summary>
    public static void MustBeAMap(CommandResult given, Option<int?> map)
    {
        if (TryRead(given, map, out var index) && index is { } number && !Maps.Contains(number))
            given.AddError($"There is no map {number}.");
    }

    /// <inheritdoc cref="MustBeAMap(CommandResult, Option{int?})"/>
    public static void MustBeAMap(CommandResult given, Option<int> map)
    {
        if (TryRead(given, map, out var index) && !Maps.Contains(index))
            given.AddError($"There is no map {index}.");
    }

    /// <summary>
    /// Reads an option that was given, unless it can't be read: the parser reports that itself, and a check that read
    /// it would throw instead.
    /// </summary>
    public static bool TryRead<T>(CommandResult given, Option<T> option, out T? value)
    {
        value = default;
        if (given.GetResult(option) is not { Implicit: false })
            return false;
        try
        {
            value = given.GetValue(option);
            return true;
        }
        catch (InvalidOperationException)
        {
            return false;
        }
    }
}
