namespace Quil.Game.Data;

/// <summary>The name of a kind of object.</summary>
public sealed record ObjectData(int ID, string TempName) : ObjectEntry(ID);

/// <summary>The kinds of object: the IDs of all that are built in, and the names of those that have files.</summary>
public sealed partial class ObjectDatabase() : ObjectTable<ObjectDatabase, ObjectData>(kind => new(kind.ID, kind.Name));
