/*
 * Builds a collider's pieces from the text of its sprite's SVG. CreatePieces asks the runtime's
 * Silhouettes for the convex parts, which are parsed at the first request and then kept by sprite.
 * Lay fits each piece to the part at the same index, so it relies on CreatePieces having run
 * first.
 */
using System.Globalization;
using System.Text.RegularExpressions;

namespace Quil.Engine.Physics;

/// <summary>Takes its shape from the sprite beside it: from those of its SVG's polygons that have the class "solid".</summary>
public sealed class SilhouetteCollider : Collider
{
    private Vector2[][] convexParts = [];

    internal override IEnumerable<SolverShape> CreatePieces()
    {
        convexParts = Get<SpriteRenderer>()?.Sprite is { } sprite ? Runtime.State<Silhouettes>().Of(sprite) : [];
        if (convexParts is [])
            Log.Error($"{this} needs a sprite with a solid polygon.");
        return convexParts.Select(part => Polygons.Create(part.Length));
    }

    internal override void Lay(SolverShape piece, int index, in Matrix3x2 matrix) =>
        Polygons.Lay(piece, convexParts[index], matrix);
}

/// <summary>The convex pieces of each sprite's solid polygons, read once.</summary>
internal sealed partial class Silhouettes
{
    /// <summary>
    /// A hundred SVG units make one world unit, and y is negated because SVG's runs downwards: (50,
    /// 20) becomes (0.5, -0.2).
    /// </summary>
    private static readonly Vector2 SvgToWorld = new(0.01f, -0.01f);

    private readonly Dictionary<Sprite, Vector2[][]> known = [];

    public Vector2[][] Of(Sprite sprite) => known.TryGetValue(sprite, out var parts) ? parts : known[sprite] =
        [.. Solid().Matches(Content.Folder.ReadText(sprite.Path)).SelectMany(match =>
            Polygons.Split(Corners(match.Groups[1].Value)))];

    private static Vector2[] Corners(string points) =>
    [
        .. points.Split([' ', ','], StringSplitOptions.RemoveEmptyEntries)
            .Select(number => float.Parse(number, CultureInfo.InvariantCulture))
            .Chunk(2)
            .Select(pair => new Vector2(pair) * SvgToWorld),
    ];

    /// <summary>
    /// Matches only where the class comes first in the tag and is exactly "solid", with the points
    /// somewhere after it.
    /// </summary>
    [GeneratedRegex("<polygon class=\"solid\"[^>]* points=\"([^\"]*)\"")]
    private static partial Regex Solid();
}
