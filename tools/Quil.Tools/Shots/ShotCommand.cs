/*
 * Declares the shot command's options and sends each request to the class that draws its kind of
 * subject. Create attaches a validator that insists on exactly one subject, then an action that
 * calls Shoot and prints the problems it returns. Shoot relies on that validation: it tries the
 * subjects in turn and takes a map to be what remains. Problems serve both for content errors
 * found while drawing and for expected exceptions, so either kind leads to a failing exit code.
 */
using System.CommandLine;
using Quil.Engine.Assets;
using Quil.Engine.Desktop;

namespace Quil.Tools.Shots;

/// <summary>The <c>shot</c> command: saves a picture from the real renderer.</summary>
public static class ShotCommand
{
    private const float SecondsToAppear = 1.5f;

    private static readonly Option<int?> Map = new("--map") { Description = "A map, as it starts." };
    private static readonly Option<float?> X = new("--x") { Description = "With --map: the view at this x." };
    private static readonly Option<bool> Sheet = new("--sheet") { Description = "With --map: all of it, a screen at a time." };
    private static readonly Option<string> Screen =
        new("--screen") { Description = "A screen, such as splash, pause or options." };
    private static readonly Option<string> Language = new("--language") { Description = "With --screen: a code such as ja." };
    private static readonly Option<float?> After = new("--after") { Description = "With --screen: seconds after it opens." };
    private static readonly Option<string> Template = new("--template") { Description = "A template, posed by its clips." };
    private static readonly Option<string> Clip =
        new("--clip") { Description = "With --template: only this clip, in more poses." };
    private static readonly Option<string> Art = new("--art") { Description = "Sprites by name, such as 'wild/oak-*,farm/*'." };
    private static readonly Option<bool> Cards = new("--cards")
    {
        Description =
            "The level carousel's pictures, into the folder --out (content/art/maps). With --map and --x, just that one.",
    };
    private static readonly Option<string> Out = new("--out") { Description = "The PNG file to write.", Required = true };

    public static Command Create()
    {
        var command = new Command("shot", "Saves a picture from the real renderer.") { Map, X, Sheet, Screen, Language, After,
            Template, Clip, Art, Cards, Out };
        command.Validators.Add(given =>
        {
            // With --cards, --map is only a filter, so --cards takes its place in the count:
            // "--cards --map 3" counts one subject and passes, while "--map 3 --screen pause"
            // counts two and is refused.
            Option[] subjects = [given.GetValue(Cards) ? Cards : Map, Screen, Template, Art];
            if (subjects.Count(subject => given.GetResult(subject) is not null) != 1)
                given.AddError("Give one of --map, --screen, --template, --art and --cards.");
            else
                Arguments.MustBeAMap(given, Map);
        });
        command.SetAction(parsed =>
        {
            // A picture may have been written even when the exit code is 1, because problems are
            // also reported for drawings that were completed.
            var problems = Shoot(parsed);
            foreach (var problem in problems)
                Console.Error.WriteLine(problem);
            return problems.Count == 0 ? 0 : 1;
        });
        return command;
    }

    private static IReadOnlyCollection<string> Shoot(ParseResult parsed)
    {
        var path = parsed.GetRequiredValue(Out);
        try
        {
            // Cards come first because --map may be given along with them, and here the output
            // path is a folder rather than a PNG file.
            if (parsed.GetValue(Cards))
                return LevelCards.Save(parsed.GetValue(Map), parsed.GetValue(X), path);
            if (parsed.GetValue(Art) is { } patterns)
                return ArtPreview.Save(patterns, path);
            if (parsed.GetValue(Template) is { } template)
                return TemplatePreview.Save(template, parsed.GetValue(Clip), path);
            if (parsed.GetValue(Screen) is { } screen)
                return ScreenShot.Save(screen, parsed.GetValue(Language), parsed.GetValue(After) ?? SecondsToAppear, path);

            // The validator has ruled out every other subject by now, so --map has a value.
            using var shots = new MapShots(parsed.GetValue(Map)!.Value);
            if (parsed.GetValue(Sheet))
                shots.SaveSheet(path);
            else
                shots.SaveOne(parsed.GetValue(X), path);
            // Problems builds a new collection here, before the using disposes of the session it
            // reads from.
            return shots.Problems;
        }
        catch (Exception failure)
            when (failure is ContentException or DeviceException or IOException or InvalidOperationException)
        {
            // These failures become the single problem of the run; other exception types are not
            // caught here.
            return [failure.Message];
        }
    }
}
