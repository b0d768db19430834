namespace Quil.Game.Data;

// Notes that a map editor would leave on placed objects. The bake takes them away unread.

/// <summary>The object's entity starts as a copy of its kind's.</summary>
public sealed class AddCopyDatabaseEntityComponent : AuthoringBehaviour;

/// <summary>The editor offers the authoring behaviours on this object.</summary>
public sealed class AddComponentHelper : AuthoringBehaviour;

/// <summary>The object is drawn as foreground at any depth.</summary>
public sealed class AddForceFrontgroundComponent : AuthoringBehaviour;

/// <summary>The object keeps its colliders at any depth.</summary>
public sealed class AddKeepCollidersComponent : AuthoringBehaviour;

/// <summary>How far each of the object's materials is from the player's colour.</summary>
public sealed class AddCustomizeColorPerMaterialComponent : AuthoringBehaviour
{
    public List<int> ColorDiffPerMaterial = [];

    /// <summary>A colour with its place in the palette.</summary>
    public record struct ColorInfo(int Index, Color Color);
}

/// <summary>The kind of object from which a scene object was made.</summary>
[Debugging.DestroyBeforeBuild]
public sealed class AssetToEntityDescriptor : Behaviour
{
    public ObjectID ID;
}

/// <summary>The object's entity outlives its map.</summary>
public sealed class PersistentEntityBehaviour : Behaviour;

/// <summary>States a component's number in the component table.</summary>
public sealed class IDAttribute(int id) : StrippableAttribute
{
    public int ID = id;
}

/// <summary>Marks a component that should be given a number in the component table.</summary>
public sealed class TrackComponentAttribute : StrippableAttribute;
