/*
 * Runs ContentCheck and then ShaderCheck within a temporary runtime, prints their joined faults to
 * standard output and a summary to standard error, and returns 0 only if there are none.
 */
using System.CommandLine;
using Quil.Engine;
using Quil.Engine.Assets;
using Quil.Engine.Desktop;

namespace Quil.Tools.Checking;

/// <summary>The <c>check</c> command: loads all the content, and prints what is wrong with it.</summary>
public static class CheckCommand
{
    public static Command Create()
    {
        var command = new Command("check", "Loads all the content and reports each fault as file:line: message.");
        command.SetAction(_ => Check());
        return command;
    }

    private static int Check()
    {
        var data = Directory.CreateTempSubdirectory("quil-check-");
        try
        {
            // Must exist before ContentCheck.Run, which works on Runtime.Current. Being declared
            // inside the try, it is disposed before the finally deletes its data folder.
            using var runtime = new Runtime(new(new ContentFolder(ContentFolder.Locate()), data.FullName));
            var check = ContentCheck.Run();
            try
            {
                check.Faults.UnionWith(ShaderCheck.Faults());
            }
            catch (DeviceException missing)
            {
                // Without a device the shaders go unchecked, which is no fault and leaves the exit
                // code alone.
                Console.Error.WriteLine($"The shaders were not compiled. {missing.Message}");
            }
            foreach (var fault in check.Faults)
                Console.WriteLine(fault);
            Console.Error.WriteLine($"Checked {check.Count} pieces of content; faults: {check.Faults.Count}.");
            return check.Faults.Count == 0 ? 0 : 1;
        }
        finally
        {
            data.Delete(recursive: true);
        }
    }
}
