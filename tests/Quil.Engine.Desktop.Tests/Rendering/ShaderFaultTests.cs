/*
 * Checks that a faulty or missing shader ends in a ContentException whose message starts with the
 * file and line at fault. One test replaces single shaders through TestRuntime and builds a host;
 * the other copies the shaders to a temporary folder, takes one away and compiles from there.
 */
namespace Quil.Engine.Desktop.Tests.Rendering;

public sealed class ShaderFaultTests
{
    [Theory]
    [InlineData("shaders/sky.glsl", "#include \"fragment.glsl\"\n\nvoid main()\n{\n    emit(vec4(nowhere, 1.0));\n}\n",
        "shaders/sky.glsl:5: ")]
    [InlineData("shaders/include/atmosphere.glsl", "float broken = ;\n", "shaders/include/atmosphere.glsl:1: ")]
    [InlineData("shaders/blend.glsl", "#include \"nowhere.glsl\"\n", "shaders/blend.glsl:1: there is no shaders/include/nowhere.glsl")]
    public void A_shader_at_fault_stops_the_host_at_the_line_of_its_own_file(string file, string text, string place)
    {
        using var test = new TestRuntime((file, text));
        using var window = Window.Open(new("Test") { Hidden = true });

        var problem = Assert.Throws<ContentException>(() => new DesktopHost(window, test.Runtime));
        Assert.StartsWith(place, problem.Message);
    }

    [Fact]
    public void A_missing_core_shader_is_named()
    {
        var folder = Directory.CreateTempSubdirectory("quil-");
        try
        {
            var shaders = Path.Combine(folder.FullName, "shaders");
            foreach (var file in Directory.EnumerateFiles(Path.Combine(ContentFolder.Locate(), "shaders"), "*.glsl", SearchOption.AllDirectories))
            {
                var copy = Path.Combine(shaders, Path.GetRelativePath(Path.Combine(ContentFolder.Locate(), "shaders"), file));
                // File.Copy does not create folders, and shaders also lie in subfolders such as
                // include.
                Directory.CreateDirectory(Path.GetDirectoryName(copy)!);
                File.Copy(file, copy);
            }
            File.Delete(Path.Combine(shaders, "sky.glsl"));
            // The runtime and display are declared inside the try, so they are disposed before the
            // finally block deletes the folder they read from.
            using var runtime = new Runtime(new(new ContentFolder(folder.FullName), Path.Combine(folder.FullName, "data")));
            using var display = new OffscreenDisplay();

            var problem = Assert.Throws<ContentException>(() => display.Device.CompileShaders());
            Assert.StartsWith("shaders/sky.glsl:1: ", problem.Message);
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }
}
