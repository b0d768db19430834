namespace Quil.Game.Presentation;

/// <summary>Weighs how far the wind moves each vertex of its object's mesh, and gives the plant a phase of its own.</summary>
public class MeshWindCalculator : Behaviour
{
    private const float Lean = 0.1f;

    protected override void OnStart()
    {
        if (Get<MeshRenderer>() is not { Mesh: { } mesh } renderer)
            return;
        var phase = Rng.Value;
        var streams = renderer.ExtraStreams = new();
        streams.SetVertices(mesh.Vertices);
        streams.SetSway(
            [.. mesh.Vertices.ToArray().Select(point => new Vector2(point.Y + point.LengthSquared() * point.X * Lean, phase))]);
        streams.SetColors(StaticContainer.CreateColorArray(Color.Clear, mesh.Vertices.Length));
    }
}

/// <summary>The same for a sprite that is laid over a mesh. A sprite renderer needs none, as it weighs its own outline.</summary>
public sealed class SpriteWindCalculator : MeshWindCalculator
{
    private const float LargeMarker = 0.2f;
    private const float SmallMarker = 0.1f;

    /// <summary>Marks its centre, its pivot and its vertices for a designer.</summary>
    public void DrawGuides()
    {
        if (Get<MeshRenderer>() is not { Mesh: { } mesh } renderer)
            return;
        Mark(renderer.Bounds.Center, LargeMarker);
        Mark(Transform.Position, LargeMarker);
        foreach (var vertex in mesh.Vertices)
            Mark(Transform.Position + vertex, SmallMarker);
    }

    private static void Mark(Vector3 point, float size) => GizmoExtension.DrawRect(Rect.Around(point.XY, new(size)));
}
