namespace Quil.Game.Data;

/// <summary>The entity that a baked object becomes when its map starts.</summary>
public sealed class RuntimeEntityBehaviour : Behaviour
{
    public string SerializedJsonEntity = "";

    /// <summary>The components that text can't carry, as they have no number in the component table.</summary>
    [Transient] public IComponent[] OtherComponents = [];
}
