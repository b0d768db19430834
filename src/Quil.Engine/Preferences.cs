using System.Text.Json;

namespace Quil.Engine;

/// <summary>Small strings kept by key in the data folder, written as they change.</summary>
public static class Preferences
{
    private static Store Current => Runtime.State<Store>();

    public static bool Has(string key) => Current.Values.ContainsKey(key);

    public static string Get(string key, string fallback = "") => Current.Values.GetValueOrDefault(key) ?? fallback;

    public static void Set(string key, string value)
    {
        if (Current.Values.GetValueOrDefault(key) == value)
            return;
        Current.Values[key] = value;
        Current.Save();
    }

    public static void Remove(string key)
    {
        if (Current.Values.Remove(key))
            Current.Save();
    }

    private sealed class Store
    {
        private readonly string path = Path.Combine(Runtime.Current.DataFolder, "preferences.json");

        public Store()
        {
            try
            {
                if (File.Exists(path))
                    Values = JsonSerializer.Deserialize<Dictionary<string, string?>>(File.ReadAllText(path)) ?? [];
            }
            catch (Exception exception) when (exception is JsonException or IOException or UnauthorizedAccessException)
            {
                Log.Warning($"Could not read {path}, so the preferences start afresh: {exception.Message}");
            }
        }

        public Dictionary<string, string?> Values { get; } = [];

        public void Save()
        {
            try
            {
                AtomicFile.Write(path, JsonSerializer.Serialize(Values));
            }
            catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
            {
                Log.Error($"Could not write {path}: {exception.Message}");
            }
        }
    }
}
