using System.Reflection;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization.Metadata;

namespace Quil.Engine.Assets;

/// <summary>
/// JSON for plain records: public fields in order, those of a base class first, with enumerations as numbers.
/// Fields that are transient or that refer to live things are left out, and unknown keys are ignored.
/// A whole float keeps its point (1.0, not 1), as the game's saves have always held it.
/// </summary>
public static class PlainJson
{
    private static readonly JsonSerializerOptions Compact = new()
    {
        // The text never goes into a web page, so a quote needs no more than a backslash.
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        TypeInfoResolver = new DefaultJsonTypeInfoResolver { Modifiers = { UseFields } },
        Converters = { new WholeFloatKeepsPoint() },
    };

    private static readonly JsonSerializerOptions Indented = new(Compact) { WriteIndented = true };

    public static string Write(object value, bool pretty = false) =>
        JsonSerializer.Serialize(value, value.GetType(), pretty ? Indented : Compact);

    public static T? Read<T>(string? json) where T : class => (T?)Read(json, typeof(T));

    /// <summary>The record that the text holds, or null if the text is empty.</summary>
    /// <exception cref="JsonException">The text is not JSON, or a value is of the wrong kind.</exception>
    public static object? Read(string? json, Type type) =>
        string.IsNullOrEmpty(json) ? null : JsonSerializer.Deserialize(json, type, Compact);

    private static void UseFields(JsonTypeInfo record)
    {
        if (record.Kind != JsonTypeInfoKind.Object)
            return;

        var isGeometry = record.Type == typeof(Rect) || record.Type == typeof(Color)
            || record.Type.Namespace == "System.Numerics";
        record.Properties.Clear();
        foreach (var field in FieldsOf(record.Type).Where(IsStored))
        {
            var key = record.CreateJsonPropertyInfo(field.FieldType, isGeometry ? field.Name.ToLowerInvariant() : field.Name);
            key.Get = field.GetValue;
            key.Set = (owner, value) =>
            {
                // A null leaves what the constructor made, so that a record's lists are never missing.
                if (value is not null)
                    field.SetValue(owner, value);
            };
            record.Properties.Add(key);
        }
    }

    private static IEnumerable<FieldInfo> FieldsOf(Type? type) => type is null
        ? []
        : FieldsOf(type.BaseType).Concat(type.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.DeclaredOnly));

    private static bool IsStored(FieldInfo field) =>
        !field.IsInitOnly
        && !field.IsDefined(typeof(TransientAttribute))
        && !field.FieldType.IsAbstract
        && !field.FieldType.IsAssignableTo(typeof(Delegate))
        && !field.FieldType.IsAssignableTo(typeof(IDestructible));
}
