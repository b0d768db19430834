/*
 * Holds a bit mask of met layers for each layer, filled symmetrically so that a pair need be
 * listed from one side only.
 */
namespace Quil.Engine.Physics;

/// <summary>Gravity, and which layers meet which.</summary>
public sealed class PhysicsSettings : DataAsset
{
    public Vector2 Gravity = new(0, -9.81f);

    private readonly int[] matrix = [.. Enumerable.Repeat(~0, Layers.Count)];

    public LayerMask MetBy(int layer) => matrix[layer];

    protected internal override void Read(ContentNode node, ContentReader reader)
    {
        base.Read(node.Without("Meets"), reader);
        if (node["Meets"] is not { } rows)
            return;

        // Meets replaces the default, in which all layers meet, so pairs that it leaves out do
        // not.
        Array.Clear(matrix);
        foreach (var (name, row) in rows.Entries)
        {
            var layer = Layers.Read(new(row.File, row.Line, name));
            foreach (var other in row.OneOrMany.Select(Layers.Read))
            {
                // If layer 2 lists 5, mask 2 gains bit 5 and mask 5 gains bit 2.
                matrix[layer] |= 1 << other;
                matrix[other] |= 1 << layer;
            }
        }
    }
}
