using System.Globalization;
using System.Text;
using System.Text.Json;
using Quil.Engine.Assets;

namespace Quil.Tools.Benching;

/// <summary>
/// Makes a map some times as long, by laying copies of its land, its camera and its common objects beyond its end. The
/// route still ends at the first exit, so the copies are only there to be carried: what they cost a frame is what a
/// longer map would.
/// </summary>
public static class MapStretch
{
    /// <summary>What a map holds only once: its player, its ends, its lessons and its set pieces.</summary>
    private static readonly string[] Singles =
        ["quil/", "camera/", "level/wall", "level/exit", "level/checkpoint", "cinematics/", "tutorials/"];

    /// <summary>The text of the map's file, <paramref name="copies"/> times as long.</summary>
    public static string Stretch(ContentNode map, int copies)
    {
        var ground = map.Required("terrain").Items[0].Required("line").Items;
        var (first, last) = (X(ground[0]), X(ground[^1]));
        var span = last - first;
        var offsets = Enumerable.Range(1, copies - 1).Select(copy => copy * span).ToArray();

        var line = ground.Concat(offsets.SelectMany(offset => ground.Skip(1).Select(point => Shift(point, offset))));
        var terrain = map.Required("terrain").Items
            .Select((layer, index) => index == 0 ? layer.With("line", List(layer, line)) : layer);
        var camera = map.Required("camera").Items;
        var objects = map.Required("objects").Items;
        var stretched = map
            .With("terrain", List(map, terrain))
            .With("camera", List(map, camera.Concat(offsets.SelectMany(offset => camera.Select(key => ShiftKey(key, offset))))))
            .With("objects", List(map, objects.Concat(offsets.SelectMany(offset =>
                objects.Where(IsCommon).Select(entry => entry.With("at", ShiftPlaces(entry.Required("at"), offset)))))));

        var json = new StringBuilder();
        Write(stretched, json);
        return json.ToString();
    }

    private static bool IsCommon(ContentNode entry) =>
        entry["at"] is not null && entry["name"] is null
        && !Singles.Any(single => entry["template"]?.Text.StartsWith(single, StringComparison.Ordinal) == true);

    private static ContentNode ShiftKey(ContentNode key, float offset) =>
        key.With("x", Number(key, X(key.Required("x")) + offset));

    /// <summary>Moves an object's places, which are an x, an [x, y], or a list of those.</summary>
    private static ContentNode ShiftPlaces(ContentNode at, float offset) => at switch
    {
        { IsScalar: true } => Number(at, X(at) + offset),
        { IsList: true, Items: [{ IsList: true }, ..] } => List(at, at.Items.Select(place => Shift(place, offset))),
        _ => Shift(at, offset),
    };

    private static ContentNode Shift(ContentNode point, float offset) =>
        List(point, point.Items.Select((value, axis) => axis == 0 ? Number(value, X(value) + offset) : value));

    private static float X(ContentNode node) =>
        float.Parse((node.IsList ? node.Items[0] : node).Text, CultureInfo.InvariantCulture);

    private static ContentNode Number(ContentNode at, float value) =>
        new(at.File, at.Line, value.ToString(CultureInfo.InvariantCulture));

    private static ContentNode List(ContentNode at, IEnumerable<ContentNode> items) => new(at.File, at.Line, items);

    /// <summary>Writes a node as JSON, which is YAML too, with every value as text as the reader takes it.</summary>
    private static void Write(ContentNode node, StringBuilder into)
    {
        if (node.IsScalar)
            into.Append(JsonSerializer.Serialize(node.Text));
        else if (node.IsList)
        {
            into.Append('[');
            for (var i = 0; i < node.Items.Count; i++)
            {
                if (i > 0)
                    into.Append(',');
                Write(node.Items[i], into);
            }
            into.Append(']');
        }
        else if (node.IsMapping)
        {
            into.Append('{');
            for (var i = 0; i < node.Entries.Count; i++)
            {
                if (i > 0)
                    into.Append(',');
                into.Append(JsonSerializer.Serialize(node.Entries[i].Key)).Append(':');
                Write(node.Entries[i].Value, into);
            }
            into.Append('}');
        }
        else
            into.Append("null");
    }
}
