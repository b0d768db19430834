namespace Quil.Ecs;

/// <summary>The systems that together make up one part of the game.</summary>
public class Feature : Systems
{
    public Feature()
    {
    }

    /// <param name="name">Labels the feature for whoever reads the call; it is not kept.</param>
    public Feature(string name)
    {
    }
}
