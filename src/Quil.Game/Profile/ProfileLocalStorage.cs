using System.Text.Json.Serialization;

namespace Quil.Game.Profile;

/// <summary>The profile as it is saved, on disk and in the cloud alike: one entry for each record, by key.</summary>
[JsonConverter(typeof(ProfileLocalStorageJson))]
public sealed class ProfileLocalStorage : IHostJsonSerializable
{
    public List<ProfileLocalStorageEntry> Entries = [];

    /// <summary>What reading the save had to leave out. It is never written.</summary>
    public readonly List<string> ReadFaults = [];

    public ProfileLocalStorageEntry? Get(string key) => Entries.Find(entry => entry.Key == key);

    public void Write(string cloudKey, ProfileJsonEntity jsonData)
    {
        if (Get(cloudKey) is { } entry)
            entry.Value = jsonData;
        else
            Entries.Add(new() { Key = cloudKey, Value = jsonData });
    }

    public void Remove(string cloudKey) => Entries.RemoveAll(entry => entry.Key == cloudKey);

    /// <summary>The highest map that has a record, which is the measure of progress between two copies.</summary>
    public int LastPlayedLevel() =>
        Entries.Aggregate(0, (highest, entry) => Math.Max(highest, ProfileKeys.MapIndexOf(entry.Key) ?? 0));
}

/// <summary>One saved record.</summary>
public sealed class ProfileLocalStorageEntry
{
    public string Key = "";
    public ProfileJsonEntity Value = ProfileJsonEntity.CreateNew();
}
