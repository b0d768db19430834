namespace Quil.Game.Data;

/// <summary>A behaviour that puts something on its object's entity when the map is baked.</summary>
public interface ISerializeRuntimeComponent
{
    /// <param name="dbEntity">The template of the object's kind, if it has one.</param>
    /// <param name="gameEntity">The entity that is being baked.</param>
    void OnSerializeRuntimeComponent(DatabaseEntity? dbEntity, GameEntity gameEntity);
}

/// <summary>A behaviour that prepares its object once the whole map has been read, before any of it is baked.</summary>
public interface IAfterDeserialize
{
    void OnAfterDeserialize();
}

/// <summary>Marks the behaviours that a map's author writes.</summary>
public interface ISerializeEditorComponent;

/// <summary>Marks the behaviours that the bake takes out of a map.</summary>
public interface IStrippable;

/// <summary>A behaviour whose look follows the healing that its author gave it.</summary>
public interface IAddHealComponentChangedListener
{
    void OnAddHealComponentChanged(float heal);
}

/// <summary>The base of the behaviours that say something to the bake and are then taken away.</summary>
public abstract class AuthoringBehaviour : Behaviour, ISerializeEditorComponent, IStrippable;

/// <summary>The base of the authoring behaviours that give their object an entity, and something to put on it.</summary>
public abstract class EntityAuthoringBehaviour : AuthoringBehaviour, ISerializeRuntimeComponent
{
    public void OnSerializeRuntimeComponent(DatabaseEntity? dbEntity, GameEntity gameEntity) => Bake(gameEntity);

    protected abstract void Bake(GameEntity entity);
}
