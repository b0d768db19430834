namespace Quil.Game.Debugging;

/// <summary>The animation parameters for which constants are wanted.</summary>
[AuthoringEntry("CachedAnimationGeneratorSettings", "Settings/Editor/CachedAnimationGeneratorSettings")]
public sealed class CachedAnimationGeneratorSettings : DataAsset
{
    public List<CachedAnimationGeneratorEntry> Entries = [];

    /// <summary>Generating is an editor's work; in the game it does nothing.</summary>
    public void Generate() { }

    /// <summary>One class of constants.</summary>
    public sealed class CachedAnimationGeneratorEntry
    {
        public EditorFileReference? OutputDirectory;
        public string ClassName = "AnimatorConstants";
        public string Tag = "";
        public List<string> AnimationEntries = [];
    }
}

/// <summary>The shader properties for which constants are wanted.</summary>
[AuthoringEntry("ShaderConstantGeneratorSettings", "Settings/Editor/ShaderConstantGeneratorSettings")]
public sealed class ShaderConstantGeneratorSettings : DataAsset
{
    public List<CachedAnimationGeneratorEntry> Entries = [];

    /// <inheritdoc cref="CachedAnimationGeneratorSettings.Generate"/>
    public void Generate() { }

    /// <summary>One class of constants.</summary>
    public sealed class CachedAnimationGeneratorEntry
    {
        public EditorFileReference? OutputDirectory;
        public string ClassName = "ShaderConstants";
        public string Tag = "Mobile";
        public List<ShaderPropertyEntry> ShaderPropertyEntries = [];
    }
}

/// <summary>A shader property and the name of its constant, by which it sorts.</summary>
public sealed class ShaderPropertyEntry : IComparable<ShaderPropertyEntry>
{
    public string ShaderPropertyName = "";
    public string? VariableName;

    public string GeneratedVariableName => string.IsNullOrEmpty(VariableName) ? $"{ShaderPropertyName}Id" : VariableName;

    public int CompareTo(ShaderPropertyEntry? other) =>
        string.CompareOrdinal(GeneratedVariableName, other?.GeneratedVariableName);
}
