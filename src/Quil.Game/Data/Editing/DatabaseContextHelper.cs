namespace Quil.Game.Data;

/// <summary>Gives a tool the kinds of object in a database of its own.</summary>
public static class DatabaseContextHelper
{
    public static DatabaseContext CreateContextFromDatabaseEntities(DatabaseContext? context = null)
    {
        context ??= new();
        EntityResolverManager.CreateContextFromDatabaseEntities(context);
        return context;
    }

    /// <summary>An ID that is free for a new kind.</summary>
    public static int GetNextID() =>
        ObjectKind.All.Select(kind => kind.ID).Append(ObjectDatabase.Tutorial_Table_05_REMASTERED_TM).Max() + 1;

    public static DatabaseEntity? TryLoadEntityByName(DatabaseContext context, string name) =>
        ObjectKind.All.FirstOrDefault(kind => kind.Name == name) is { } found
            ? EntityResolverManager.CreateEntity(context, found)
            : null;
}

/// <summary>Tells a tool where a kind of object is kept.</summary>
public static class QuilTemplateCreator
{
    public const string TEMPLATE_DIRECTORY = EntityResolverManager.RuntimePath + "/";

    /// <summary>The kind's file, by its path in the content folder.</summary>
    public static string GetFileNameFromObjectName(string objectName) => $"{TEMPLATE_DIRECTORY}{objectName}.yaml";

    public static bool TryLoadPersistentConfig(
        string objectName, [NotNullWhen(true)] out DatabaseEntity? entity, DatabaseContext? databaseContext = null)
    {
        entity = DatabaseContextHelper.TryLoadEntityByName(databaseContext ?? new(), objectName);
        return entity is not null;
    }
}
