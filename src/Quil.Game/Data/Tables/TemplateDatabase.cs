namespace Quil.Game.Data;

/// <summary>The template that shows a kind of object.</summary>
public sealed record TemplateData(int ObjectID, EditorFileReference Reference) : ObjectEntry(ObjectID);

/// <summary>The templates of the kinds that can be spawned.</summary>
public sealed class TemplateDatabase() : ObjectTable<TemplateDatabase, TemplateData>(kind =>
    kind.Source["view"] is { } view ? new(kind.ID, EditorFileReference.ToTemplate(view.Text)) : null);
