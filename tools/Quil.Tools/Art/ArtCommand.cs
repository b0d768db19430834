/*
 * Builds the command that turns the recipes of the ArtSet classes into SVG files. Create declares
 * the optional prefix and hands it to Draw, which selects recipes by name, draws them in parallel,
 * each on a Sketch of its own, and writes one file per recipe.
 */
using System.CommandLine;
using Quil.Engine;
using Quil.Engine.Assets;

namespace Quil.Tools.Art;

/// <summary>The <c>art</c> command: draws the generated sprites into content/art.</summary>
public static class ArtCommand
{
    public static Command Create()
    {
        var prefix =
            new Argument<string>("prefix") { Description = "Only sprites whose names start so.", DefaultValueFactory = _ => "" };
        var command = new Command("art", "Draws the generated sprites into content/art.") { prefix };
        command.SetAction(parsed => Draw(parsed.GetValue(prefix)!));
        return command;
    }

    private static int Draw(string prefix)
    {
        // Names include the set's folder, so a prefix can pick a whole folder; the comparison is
        // case-sensitive.
        var recipes = Recipes.SetsOf<ArtSet>()
            .SelectMany(set => set.Recipes)
            .Where(recipe => recipe.Name.StartsWith(prefix, StringComparison.Ordinal))
            .ToList();

        var folder = Path.Combine(ContentFolder.Locate(), "art");
        // Recipes run at the same time, so they must not change anything they share.
        Parallel.ForEach(recipes, recipe =>
        {
            var sketch = new Sketch(recipe.Name);
            try
            {
                recipe.Draw(sketch);
            }
            catch (InvalidOperationException failure)
            {
                // Adds the sprite's name, which a message from deep in the drawing, such as a
                // failed cut, doesn't carry.
                throw new InvalidOperationException($"{recipe.Name}: {failure.Message}", failure);
            }
            AtomicFile.Write(Path.Combine(folder, $"{recipe.Name}.svg"), SvgWriter.Write(sketch));
        });
        Console.WriteLine($"Drew {recipes.Count} sprites.");
        // Exits with 1 when no recipe matched, so a mistyped prefix shows as a failure.
        return recipes.Count > 0 ? 0 : 1;
    }
}
