namespace Quil.Game.Data;

/// <summary>Fills the database with a template entity for each kind of object.</summary>
public static class EntityResolverManager
{
    /// <summary>The content folder that holds the kinds.</summary>
    public const string RuntimePath = "objects";

    public static void CreateContextFromDatabaseEntities(DatabaseContext context)
    {
        foreach (var kind in ObjectKind.All)
            CreateEntity(context, kind);
    }

    public static DatabaseEntity CreateEntity(DatabaseContext context, ObjectKind kind)
    {
        var template = context.CreateEntity();
        template.AddID(kind.ID);
        foreach (var component in kind.Components)
            template.Apply(context, component);
        return template;
    }
}

/// <summary>The database's place in the tree of systems. Start-up fills it before any system runs.</summary>
public sealed class DatabaseSystems : Feature
{
    public DatabaseSystems(DatabaseContext databaseContext) => Add(new LoadDatabaseSystem(databaseContext));
}

/// <summary>Stands for the loading of the database, which is done by the time that it is initialised.</summary>
public sealed class LoadDatabaseSystem(DatabaseContext context) : IInitializeSystem
{
    public DatabaseContext Context => context;

    public void Initialize() { }
}
