namespace Quil.Game.Data;

/// <summary>The roles of a kind of object. One that is spawned in play is a runtime asset.</summary>
public enum LabelTypeEnum
{
    Enemy, Checkpoint, MapEnd, RemoveAssetIfDestroyed, Player, DestroyOnContact, Food, KillOnContact, RuntimeAsset, Cinematic,
}

/// <summary>One role of a kind of object.</summary>
public sealed record ObjectLabelData(int ObjectID, LabelTypeEnum Label) : ObjectEntry(ObjectID);

/// <summary>The roles of the kinds, which follow from their flags. A query that is given a list refills it.</summary>
public sealed class ObjectLabelDatabase() : ObjectTable<ObjectLabelDatabase, ObjectLabelData>(ObjectKind.All.SelectMany(LabelsOf))
{
    /// <summary>The first kind with the label, or -1.</summary>
    public int QueryID(LabelTypeEnum queriedLabel) => Array.Find(Entries, entry => entry.Label == queriedLabel)?.ObjectID ?? -1;

    public List<int> QueryIDAll(LabelTypeEnum queriedLabel, List<int>? list = null) =>
        Refill(list, Entries.Where(entry => entry.Label == queriedLabel).Select(entry => entry.ObjectID));

    public List<int> QueryAllIndex(int id, List<int>? list = null) =>
        Refill(list, Enumerable.Range(0, Entries.Length).Where(index => Entries[index].ObjectID == id));

    public List<LabelTypeEnum> QueryAllLabel(int id, List<LabelTypeEnum>? list = null) =>
        Refill(list, Entries.Where(entry => entry.ObjectID == id).Select(entry => entry.Label));

    public bool HasLabel(int id, LabelTypeEnum label) => Array.IndexOf(Entries, new(id, label)) >= 0;

    private static IEnumerable<ObjectLabelData> LabelsOf(ObjectKind kind) => Enum.GetValues<LabelTypeEnum>()
        .Where(label => label == LabelTypeEnum.RuntimeAsset
            ? kind.Source["view"] is not null
            : kind.Components.Exists(component => component.GetType().Name == $"{label}Component"))
        .Select(label => new ObjectLabelData(kind.ID, label));

    private static List<T> Refill<T>(List<T>? list, IEnumerable<T> items)
    {
        list ??= [];
        list.Clear();
        list.AddRange(items);
        return list;
    }
}
