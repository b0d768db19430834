using System.CommandLine;
using Quil.Engine.Assets;
using Quil.Engine.Desktop;

namespace Quil.Tools.Shots;

/// <summary>The <c>shot</c> command: saves a picture from the real renderer.</summary>
public static class ShotCommand
{
    private static readonly Option<string> Template = new("--template") { Description = "A template, posed by its clips." };
    private static readonly Option<string> Clip = new("--clip") { Description = "With --template: only this clip, in more poses." };
    private static readonly Option<string> Art = new("--art") { Description = "Sprites by name, such as 'wild/oak-*,farm/*'." };
    private static readonly Option<string> Out = new("--out") { Description = "The PNG file to write.", Required = true };

    public static Command Create()
    {
        var command = new Command("shot", "Saves a picture from the real renderer.") { Template, Clip, Art, Out };
        command.Validators.Add(given =>
        {
            if (new Option[] { Template, Art }.Count(subject => given.GetResult(subject) is not null) != 1)
                given.AddError("Give one of --template and --art.");
        });
        command.SetAction(parsed =>
        {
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
            if (parsed.GetValue(Art) is { } patterns)
                return ArtPreview.Save(patterns, path);
            return TemplatePreview.Save(parsed.GetRequiredValue(Template), parsed.GetValue(Clip), path);
        }
        catch (Exception failure) when (failure is ContentException or DeviceException or IOException)
        {
            return [failure.Message];
        }
    }
}
