namespace Quil.Game.Data;

/// <summary>Puts the object at one of the depths that the game's configuration lists.</summary>
[Debugging.DestroyBeforeBuild]
public sealed class AddLayerIndexComponent : AuthoringBehaviour, IAfterDeserialize
{
    public int LayerIndex;

    public void OnAfterDeserialize() => Apply();

    public void Apply() => Transform.Position = Transform.Position with { Z = QuilConfiguration.Instance.Layers[LayerIndex] };
}
