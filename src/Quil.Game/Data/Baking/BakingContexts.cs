namespace Quil.Game.Data;

/// <summary>The contexts in which entities are put together for baking, where no system and no completion can see them.</summary>
public sealed class BakingContexts
{
    public BakingContexts() => EntityResolverManager.CreateContextFromDatabaseEntities(Database);

    public static BakingContexts Current => Runtime.State<BakingContexts>();

    public GameContext Game { get; } = new();
    public DatabaseContext Database { get; } = new();

    public DatabaseEntity? FindTemplate(int? id) => Array.Find(Database.GetEntities(), template => template.iD.ID == id);
}
