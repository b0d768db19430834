/*
 * Holds one reader for each plain type, keyed by the exact type, while enumerations go to Choice
 * instead. A null result tells ContentReader to try its other notations, whereas text that does
 * not fit throws a ContentException that carries the node's file and line. Vectors, rectangles,
 * rotations, colour lists and curve keys share Numbers, then choose their meaning by how many
 * numbers came.
 */
using System.Globalization;

namespace Quil.Engine.Assets;

/// <summary>The notation of numbers, vectors, colours and the like in content.</summary>
internal static class PlainValues
{
    /// <summary>
    /// A single number fills a whole vector, so 2 as a Vector3 is (2, 2, 2), while [1, 2] is (1, 2,
    /// 0). For a rotation, a single number is the angle about z. A colour's text that does not
    /// parse becomes an empty array, so that it ends in the message that shows the notation. A
    /// curve uses Items, so it needs a list of keys even for one: [[0, 1]].
    /// </summary>
    private static readonly Dictionary<Type, Func<ContentNode, object>> Readers = new()
    {
        [typeof(string)] = node => node.Text,
        [typeof(bool)] = node => Parse<bool>(node, "true or false"),
        [typeof(char)] = node => Parse<char>(node, "one character"),
        [typeof(byte)] = node => Parse<byte>(node, "a whole number from 0 to 255"),
        [typeof(int)] = node => Parse<int>(node, "a whole number"),
        [typeof(uint)] = node => Parse<uint>(node, "a whole number"),
        [typeof(long)] = node => Parse<long>(node, "a whole number"),
        [typeof(double)] = node => Parse<double>(node, "a number"),
        [typeof(float)] = node => Number(node),
        [typeof(Vector2)] = node => Numbers(node) switch
        {
            [var both] => new Vector2(both),
            [var x, var y] => new Vector2(x, y),
            _ => throw node.Error("expected [x, y]"),
        },
        [typeof(Vector3)] = node => Numbers(node) switch
        {
            [var all] => new Vector3(all),
            [var x, var y] => new Vector3(x, y, 0),
            [var x, var y, var z] => new Vector3(x, y, z),
            _ => throw node.Error("expected [x, y] or [x, y, z]"),
        },
        [typeof(Vector4)] = node => Numbers(node) switch
        {
            [var all] => new Vector4(all),
            [var x, var y, var z, var w] => new Vector4(x, y, z, w),
            _ => throw node.Error("expected four numbers"),
        },
        [typeof(Quaternion)] = node => Numbers(node) switch
        {
            [var z] => Rotations.AboutZ(z),
            [var x, var y, var z] => Rotations.Euler(x, y, z),
            _ => throw node.Error("expected an angle or [x, y, z] in degrees"),
        },
        [typeof(Rect)] = node => Numbers(node) is [var x, var y, var width, var height]
            ? new Rect(x, y, width, height)
            : throw node.Error("expected [x, y, width, height]"),
        [typeof(Color)] = node =>
            node.IsScalar && Color.TryParse(node.Text, out var color) ? color : (node.IsList ? Numbers(node) : []) switch
            {
                [var r, var g, var b] => new Color(r, g, b),
                [var r, var g, var b, var a] => new Color(r, g, b, a),
                _ => throw node.Error("expected a colour, such as \"#ffcc00\" or [1, 0.8, 0]"),
            },
        [typeof(LayerMask)] = node =>
            node is { IsScalar: true, Text: "all" } ? LayerMask.All : LayerMask.Of([.. node.OneOrMany.Select(Layers.Read)]),
        [typeof(Curve)] = node => new Curve([.. node.Items.Select(Key)]),
    };

    /// <summary>The value, or null if the type is not a plain one.</summary>
    public static object? Read(ContentNode node, Type type) =>
        type.IsEnum ? Choice(node, type) : Readers.GetValueOrDefault(type)?.Invoke(node);

    /// <summary>
    /// The invariant culture makes 1.5 read the same on every machine. A value out of range fails
    /// like any other bad text: 300 is refused for a byte.
    /// </summary>
    private static T Parse<T>(ContentNode node, string expected) where T : IParsable<T> =>
        T.TryParse(node.Text, CultureInfo.InvariantCulture, out var value)
            ? value
            : throw node.Error($"expected {expected}, not \"{node.Text}\"");

    private static float Number(ContentNode node) => Parse<float>(node, "a number");

    /// <summary>
    /// A lone value gives an array of one, so 2 and [2] read alike.
    /// </summary>
    private static float[] Numbers(ContentNode node) => [.. node.OneOrMany.Select(Number)];

    /// <summary>
    /// Enum.TryParse takes names joined by commas and combines their bits, so a list such as [A, B]
    /// sets both flags.
    /// </summary>
    private static object Choice(ContentNode node, Type type) =>
        Enum.TryParse(type, string.Join(',', node.OneOrMany.Select(item => item.Text)), ignoreCase: true, out var value)
            ? value
            : throw node.Error($"expected one of {string.Join(", ", Enum.GetNames(type))}");

    /// <summary>
    /// A third number is the slope on both sides: [0, 1, 2] has 2 going in and coming out.
    /// </summary>
    private static CurveKey Key(ContentNode node) => Numbers(node) switch
    {
        [var time, var value] => new(time, value),
        [var time, var value, var slope] => new(time, value, slope, slope),
        [var time, var value, var inSlope, var outSlope] => new(time, value, inSlope, outSlope),
        _ => throw node.Error("expected [time, value], with or without slopes after them"),
    };
}
