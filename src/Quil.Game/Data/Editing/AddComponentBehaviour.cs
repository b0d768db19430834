/*
 * Parses the JSON, builds an entity from it in the baking context, and copies that onto the entity
 * being baked, replacing components already there.
 */
namespace Quil.Game.Data;

/// <summary>Puts components that are given as JSON on a placed object's entity.</summary>
[Debugging.DestroyBeforeBuild]
public sealed class AddComponentBehaviour : EntityAuthoringBehaviour
{
    public string SerializedJsonEntity = "";

    /// <summary>
    /// Parsed on first use and then kept, so later changes to the text go unseen; a null result
    /// gives a new record.
    /// </summary>
    public JsonEntity JsonEntity => field ??= JsonEntity.Deserialize(SerializedJsonEntity) ?? JsonEntity.CreateNew();
    public GameEntity Entity => field ??= CreateEntity();

    public static void AddTemplateComponent(AddComponentBehaviour behaviour, GameEntity entity) =>
        behaviour.Entity.CopyTo(entity, replaceExisting: true);

    protected override void Bake(GameEntity entity) => AddTemplateComponent(this, entity);

    private GameEntity CreateEntity()
    {
        var game = BakingContexts.Current.Game;
        var entity = game.CreateEntity();
        entity.ApplyBlueprint(game, JsonEntity);
        return entity;
    }
}
