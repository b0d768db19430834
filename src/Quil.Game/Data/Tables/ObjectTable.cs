namespace Quil.Game.Data;

/// <summary>Marks the tables that are keyed by kind of object.</summary>
public interface IDatabase;

/// <summary>One fact about a kind of object.</summary>
public abstract record ObjectEntry(int ObjectID);

/// <summary>One sort of fact about every kind of object that has it, gathered from the kinds' files on first use.</summary>
public abstract class ObjectTable<TTable, TEntry> : IDatabase
    where TTable : class, new()
    where TEntry : ObjectEntry
{
    protected ObjectTable(Func<ObjectKind, TEntry?> read)
        : this(ObjectKind.All.Select(kind => Read(kind, read)).OfType<TEntry>()) { }

    protected ObjectTable(IEnumerable<TEntry> entries) => Entries = [.. entries];

    public static TTable Instance => Runtime.State<TTable>();

    /// <summary>In order of ID.</summary>
    public TEntry[] Entries { get; }

    public TEntry? Query(int objectID)
    {
        foreach (var entry in Entries)
        {
            if (entry.ObjectID >= objectID)
                return entry.ObjectID == objectID ? entry : null;
        }
        return null;
    }

    private static TEntry? Read(ObjectKind kind, Func<ObjectKind, TEntry?> read)
    {
        try
        {
            return read(kind);
        }
        catch (ContentException problem)
        {
            Content.Report(problem);
            return null;
        }
    }
}
