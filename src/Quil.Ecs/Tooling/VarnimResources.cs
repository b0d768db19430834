namespace Quil.Ecs;

/// <summary>Tells which version of the framework is running.</summary>
public static class VarnimResources
{
    public static string GetVersion() => typeof(VarnimResources).Assembly.GetName().Version!.ToString(3);
}
