namespace Quil.Foundation.Utilities;

/// <summary>The name of the platform that builds are made for.</summary>
public static class BuildTargetHelper
{
    public static string CurrentBuildTarget
    {
        get => Runtime.State<Target>().Name;
        set => Runtime.State<Target>().Name = value;
    }

    public static string GetGlobalBuildTarget => "global";

    private sealed class Target
    {
        public string Name = "android";
    }
}
