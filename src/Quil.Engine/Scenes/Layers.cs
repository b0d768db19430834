namespace Quil.Engine.Scenes;

/// <summary>The names of the 32 layers, from content/settings/layers.yaml.</summary>
public static class Layers
{
    public const int Count = 32;

    private static string[] Names => Runtime.State<Table>().Names;

    /// <summary>The layer of that name, or -1.</summary>
    public static int IndexOf(string name) => name == "" ? -1 : Array.IndexOf(Names, name);

    /// <summary>The layer's name, which is empty if it has none.</summary>
    public static string NameOf(int layer) => layer is >= 0 and < Count ? Names[layer] : "";

    /// <summary>The layer that content gives by name or number.</summary>
    public static int Read(ContentNode node) =>
        (int.TryParse(node.Text, out var number) ? number : IndexOf(node.Text)) is >= 0 and < Count and var layer
        ? layer
        : throw node.Error($"expected a layer, not \"{node.Text}\"");

    private sealed class Table
    {
        private const string File = "settings/layers.yaml";

        public readonly string[] Names = ["Default", .. Enumerable.Repeat("", Count - 1)];

        public Table()
        {
            if (!Content.Folder.Has(File))
                return;
            foreach (var (name, number) in Content.Folder.Read(File).Entries)
                Names[number.As<int>()] = name;
        }
    }
}

/// <summary>A set of layers, one bit each. Authored as a list of layers, or as <c>all</c>.</summary>
public readonly record struct LayerMask(int Bits)
{
    public static LayerMask All => new(~0);

    public static implicit operator int(LayerMask mask) => mask.Bits;

    public static implicit operator LayerMask(int bits) => new(bits);

    public static LayerMask Of(params ReadOnlySpan<int> layers)
    {
        var bits = 0;
        foreach (var layer in layers)
            bits |= 1 << layer;
        return bits;
    }

    public bool Contains(int layer) => (Bits & 1 << layer) != 0;
}
