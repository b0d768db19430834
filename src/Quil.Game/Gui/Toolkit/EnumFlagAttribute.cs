namespace Quil.Game.Gui;

/// <summary>Asks authoring tools to edit a field of an enumeration as a set of flags.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class EnumFlagAttribute(string? name = null) : Attribute
{
    public string? enumName => name;
}
