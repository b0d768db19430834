namespace Quil.Game.Data;

/// <summary>Tells an editing tool whether to offer a table for a kind of object.</summary>
public interface IDatabaseFilterRule
{
    bool SatisfiesFilter(int objectID, IReadOnlyList<LabelTypeEnum> labels);
}

/// <summary>Tells an editing tool whether a kind's entry in a table is to be built.</summary>
public interface IDatabaseBuildRule
{
    bool IsValid(int objectID, IReadOnlyList<LabelTypeEnum> labels);
}

/// <summary>The rule of every table that has none of its own, which lets all kinds through.</summary>
public sealed class AnyKindRule : IDatabaseFilterRule, IDatabaseBuildRule
{
    public bool SatisfiesFilter(int objectID, IReadOnlyList<LabelTypeEnum> labels) => true;

    public bool IsValid(int objectID, IReadOnlyList<LabelTypeEnum> labels) => true;
}

/// <summary>Picks the kinds whose template has yet to be made.</summary>
public sealed class TemplateDatabaseBuildRule : IDatabaseBuildRule
{
    public bool IsValid(int objectID, IReadOnlyList<LabelTypeEnum> labels) =>
        TemplateDatabase.Instance.Query(objectID) is { } entry && !Content.Folder.Has(entry.Reference.Path);
}

/// <summary>Picks the kinds whose alien texture has yet to be made.</summary>
public sealed class AlienTextureTemplateDatabaseBuildRule : IDatabaseBuildRule
{
    public bool IsValid(int objectID, IReadOnlyList<LabelTypeEnum> labels) =>
        AlienTextureTemplateDatabase.Instance.Query(objectID) is { } entry && !Content.Folder.Has(entry.Reference.Path);
}
