namespace Quil.Foundation.Collections;

/// <summary>Says how a scene singleton comes into being when no scene holds one, and how long it lives.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class TavikSingletonAttribute : Attribute
{
    public bool DontCreateNew { get; set; }
    public bool DontDestroyOnLoad { get; set; }
    public bool LoadFromTemplate { get; set; }

    /// <summary>The template to clone; by default the one named after the class.</summary>
    public string? TemplateName { get; set; }
}
