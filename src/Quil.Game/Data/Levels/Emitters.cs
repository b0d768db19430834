namespace Quil.Game.Data;

/// <summary>Makes something appear.</summary>
public interface IEmitter
{
    void Emit(Vector3 position);
}

/// <summary>Spawns entities of one kind.</summary>
public sealed class RuntimeEntityEmitterBehaviour : Behaviour, IEmitter
{
    public ObjectID EntityID;

    public void Emit(Vector3 position)
    {
        var entity = Contexts.sharedInstance.game.CreateEntity();
        entity.AddPosition(position);
        entity.AddID(EntityID);
        entity.isVisible = true;
    }
}

/// <summary>Makes clones of a template, with no entity behind them.</summary>
public sealed class RuntimeTemplateEmitterBehaviour : Behaviour, IEmitter
{
    public SceneObject TemplateObject = null!;

    public void Emit(Vector3 position) => TemplateObject.Clone(position, Quaternion.Identity);
}
