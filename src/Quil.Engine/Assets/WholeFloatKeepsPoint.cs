using System.Globalization;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Quil.Engine.Assets;

/// <summary>
/// Writes a float in its shortest exact form, with ".0" after a whole one; reads any form of JSON number.
/// A value that JSON can't hold (infinite or not a number) is written as its name, and read back.
/// </summary>
internal sealed class WholeFloatKeepsPoint : JsonConverter<float>
{
    public override float Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
    {
        if (reader.TokenType == JsonTokenType.String)
            return reader.GetString() switch
            {
                "NaN" => float.NaN,
                "Infinity" => float.PositiveInfinity,
                "-Infinity" => float.NegativeInfinity,
                _ => throw new JsonException("A float is written as a number."),
            };
        return reader.GetSingle();
    }

    public override void Write(Utf8JsonWriter writer, float value, JsonSerializerOptions options)
    {
        if (!float.IsFinite(value))
        {
            writer.WriteStringValue(value.ToString(CultureInfo.InvariantCulture));
            return;
        }
        var text = value.ToString("R", CultureInfo.InvariantCulture);
        writer.WriteRawValue(text.AsSpan().IndexOfAny('.', 'E') < 0 ? text + ".0" : text, skipInputValidation: true);
    }
}
