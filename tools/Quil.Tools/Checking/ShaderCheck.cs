using Quil.Engine.Assets;
using Quil.Engine.Desktop;
using Quil.Engine.Rendering;

namespace Quil.Tools.Checking;

/// <summary>Compiles every shader in every form that the game may draw it in, with the real renderer.</summary>
public static class ShaderCheck
{
    /// <summary>A pass of a full-screen effect sees its number; none has more than two.</summary>
    private const int Passes = 2;

    /// <summary>What is wrong with the shaders, each said once at the line of its own file.</summary>
    /// <exception cref="DeviceException">There is no OpenGL 3.3 to compile them with.</exception>
    public static SortedSet<string> Faults()
    {
        var faults = new SortedSet<string>(StringComparer.Ordinal);
        using var display = new OffscreenDisplay(64, 36);
        var every = Enum.GetValues<ShaderFeatures>().Aggregate((all, feature) => all | feature);
        foreach (var name in GlDevice.ShaderNames)
        {
            for (var features = ShaderFeatures.None; features <= every; features++)
            {
                for (var pass = 0; pass < Passes; pass++)
                {
                    try
                    {
                        display.Device.CompileShader(name, features, pass);
                    }
                    catch (ContentException problem)
                    {
                        faults.Add(problem.Message);
                    }
                }
            }
        }
        return faults;
    }
}
