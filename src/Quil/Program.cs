/*
 * Turns the command line into one run of DesktopGame and its exit code. Validators check the
 * folders and the release while the line is parsed, so the action gets only values that passed.
 */
using System.CommandLine;
using Quil;
using Quil.Game.Model;

// Each name must match a member of ReleaseConfigurationEnum, whatever its case, or Enum.Parse in
// the action throws.
string[] releases = ["pc", "mobile"];
var dataFolder = new Option<string?>("--data-dir") { HelpName = "DIR", Description = "Where saves and logs are kept." };
var cloudFolder = new Option<string?>("--cloud-dir") { HelpName = "DIR", Description = "A folder to use as the cloud save." };
var release = new Option<string?>("--release") { HelpName = "pc|mobile", Description = "The controls and screens to play with." };
var fullscreen = new Option<bool>("--fullscreen") { Description = "Fill the display." };

foreach (var folder in (Option<string?>[])[dataFolder, cloudFolder])
{
    // An option left out is null and skips the check. For a given folder, Problem also creates it
    // if missing.
    folder.Validators.Add(given =>
    {
        if (given.GetValueOrDefault<string?>() is { } path && FolderArgument.Problem(folder.Name, path) is { } problem)
            given.AddError(problem);
    });
}
// Needed because Enum.Parse alone would also take a number, such as "3".
release.Validators.Add(given =>
{
    if (given.GetValueOrDefault<string?>() is { } name && !releases.Contains(name, StringComparer.OrdinalIgnoreCase))
        given.AddError($"--release is {string.Join(" or ", releases)}, not \"{name}\".");
});

var quil = new RootCommand("A small light crosses a darkening land.") { dataFolder, cloudFolder, release, fullscreen };
quil.SetAction(given => new DesktopGame(given.GetValue(dataFolder) ?? DesktopGame.UsualDataFolder)
{
    CloudFolder = given.GetValue(cloudFolder),
    Release = given.GetValue(release) is { } name ? Enum.Parse<ReleaseConfigurationEnum>(name, ignoreCase: true) : null,
    Fullscreen = given.GetValue(fullscreen),
}.Run());

var line = quil.Parse(args);
// Only the first error is told, as one line with exit code 1.
return line.Errors is [var error, ..] ? DesktopGame.Refuse($"{error.Message} Try --help.") : line.Invoke();
