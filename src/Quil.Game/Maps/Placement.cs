using System.Globalization;

namespace Quil.Game.Maps;

/// <summary>
/// Spells out the short ways in which a map places an object: <c>at</c>, <c>on</c>, <c>z</c>, <c>flip</c> and
/// <c>sprite</c>.
/// </summary>
internal static class Placement
{
    public const string PropTemplate = "level/prop";

    /// <summary>The plain objects that a map's entry stands for: one for each place that it gives.</summary>
    public static IEnumerable<ContentNode> Expand(ContentNode entry, MapFile map)
    {
        var node = WithFlip(WithSprite(entry)).Without("at", "on", "z", "flip", "sprite");
        if (entry["at"] is not { } at)
        {
            // Without a place along the terrain these keys would be dropped without a word, and the object
            // would land somewhere else than its author meant.
            if ((entry["z"] ?? entry["on"]) is { } stray)
                throw stray.Error("\"z\" and \"on\" go with \"at\"; with \"position\", give z as its third number");
            return [node];
        }

        var terrain = entry["on"] is not { } on ? map.Ground
            : map.Terrain.Find(candidate => candidate.Name == on.Text) ?? throw on.Error($"there is no terrain \"{on.Text}\"");
        var z = entry["z"]?.As<float>() ?? terrain.Z;
        var places = at is { IsList: true, Items: [{ IsList: true }, ..] } ? at.Items : [at];
        return [.. places.Select(place => node.With("position", place.As<float[]>() switch
        {
            [var x] => Numbers(place, x, terrain.HeightAt(x), z),
            [var x, var lift] => Numbers(place, x, terrain.HeightAt(x) + lift, z),
            _ => throw place.Error("expected x or [x, height above the terrain]"),
        }))];
    }

    private static ContentNode WithSprite(ContentNode entry)
    {
        if (entry["sprite"] is not { } sprite)
            return entry;
        var look = new ContentNode(sprite.File, sprite.Line, [KeyValuePair.Create("Sprite", sprite)]);
        return entry
            .With("template", entry["template"] ?? new(sprite.File, sprite.Line, PropTemplate))
            .With("name", entry["name"] ?? new(sprite.File, sprite.Line, Path.GetFileName(sprite.Text)))
            .With(nameof(SpriteRenderer), look.Overlaid(entry[nameof(SpriteRenderer)] ?? look));
    }

    private static ContentNode WithFlip(ContentNode entry)
    {
        if (entry["flip"]?.As<bool>() != true)
            return entry;
        var scale = entry["scale"]?.As<Vector2>() ?? Vector2.One;
        return entry.With("scale", Numbers(entry, -scale.X, scale.Y));
    }

    private static ContentNode Numbers(ContentNode source, params float[] numbers) => new(
        source.File,
        source.Line,
        numbers.Select(number => new ContentNode(source.File, source.Line, number.ToString(CultureInfo.InvariantCulture))));
}
