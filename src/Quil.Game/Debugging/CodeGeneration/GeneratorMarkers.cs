using System.Diagnostics;

namespace Quil.Game.Debugging;

// Marks for code generators to read. They mean nothing in play, and the conditional ones are not even compiled in.

/// <summary>Asks for a constant that names an animation parameter.</summary>
[AttributeUsage(AttributeTargets.Class, AllowMultiple = true)]
public sealed class CachedAnimHashAttribute(string animName, string? fieldName = null) : StrippableAttribute
{
    public string AnimName = animName;
    public string? FieldName = fieldName;
}

/// <summary>Asks for a constant that holds a layer's number.</summary>
[AttributeUsage(AttributeTargets.Class, AllowMultiple = true)]
public sealed class CachedLayerAttribute(string layerName, string? fieldName = null) : StrippableAttribute
{
    public string LayerName = layerName;
    public string? FieldName = fieldName;
}

/// <summary>Asks for a property that finds a neighbouring behaviour once.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class CachedHostPropertyAttribute(Type componentType) : StrippableAttribute
{
    public Type ComponentType = componentType;
}

/// <summary>Marks the editor of a class of constants.</summary>
[AttributeUsage(AttributeTargets.Class, AllowMultiple = true), Conditional(UnusedCodeStripper.EditorSymbol)]
public sealed class ConstSettingsEditorAttribute(Type dataType) : StrippableAttribute
{
    public Type DataType = dataType;
}

/// <summary>Marks the settings from which a class of constants is written.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class ConstSettingsTemplateAttribute(string fileName) : Attribute
{
    public string FileName = fileName;
    public bool AllowDebugMode, IsProxySettings;
}

/// <summary>Offers a method as a button in an editor.</summary>
[AttributeUsage(AttributeTargets.Method), Conditional(UnusedCodeStripper.EditorSymbol)]
public sealed class ButtonAttribute : StrippableAttribute
{
    public ButtonAttribute(string label) { }
}

/// <summary>Marks a method that writes code.</summary>
[AttributeUsage(AttributeTargets.Method), Conditional(UnusedCodeStripper.EditorSymbol)]
public sealed class CodeGeneratorAttribute : StrippableAttribute;

/// <summary>Names the symbol under which a type's generated code is compiled.</summary>
[AttributeUsage(AttributeTargets.Class | AttributeTargets.Struct | AttributeTargets.Interface)]
[Conditional(UnusedCodeStripper.EditorSymbol)]
public sealed class DefineAttribute(string define) : StrippableAttribute
{
    public string Define = define;
}

/// <summary>Marks a method that runs before the generators.</summary>
[AttributeUsage(AttributeTargets.Method), Conditional(UnusedCodeStripper.EditorSymbol)]
public sealed class PreprocessAttribute : StrippableAttribute
{
    public const int NONE = 0, DEFAULT_GROUP = 1;

    public int Order;
    public int Group = DEFAULT_GROUP;
}

/// <summary>Marks a method that runs once when its code is loaded.</summary>
public sealed class InitializeMethodAttribute : StrippableAttribute
{
    public bool EditorOnly;
    public int Order;
}

/// <summary>Marks a class that only an editor needs.</summary>
[AttributeUsage(AttributeTargets.Class), Conditional(UnusedCodeStripper.EditorSymbol)]
public sealed class EditorOnly : StrippableAttribute;

/// <summary>Takes a member into generated serialisation.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class CSSerializeAttribute : Attribute;

/// <summary>Leaves a member out of generated serialisation.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class CSIgnoreAttribute : Attribute;

/// <summary>Shows a member in an editor although it is not authored.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property), Conditional(UnusedCodeStripper.EditorSymbol)]
public sealed class ShowFieldAttribute : Attribute;

/// <summary>Names the file of a settings class, and says whether each platform has its own.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class AssetAttribute(string name, bool buildTargetDependent = false) : Attribute
{
    public string Name = name;
    public bool BuildTargetDependent = buildTargetDependent;
}

/// <summary>Shows a number in an editor as a choice of sorting layers.</summary>
public sealed class SortingLayerAttribute : Attribute;

/// <summary>Marks a behaviour that is taken out of the scenes before they ship.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class DestroyBeforeBuildAttribute : Attribute;
