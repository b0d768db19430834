namespace Quil.Game.Presentation;

/// <summary>One splat of a painter, which can be pinned to a part that moves.</summary>
public sealed class SplatDataRef(SplatPainterInstance painter, int index, float angle)
{
    public int Index => index;

    /// <summary>Its own turn, in radians.</summary>
    public float Angle => angle;
    public Transform? Node { get; set; }

    /// <summary>Where it is on its node.</summary>
    public Vector3 LocalPosition { get; set; }

    /// <summary>Moves and turns it with its node, and says whether it has one.</summary>
    public bool Update(Transform root)
    {
        if (!Node.IsAlive())
            return false;
        var turn = (Quaternion.Inverse(Node.Rotation) * root.Rotation).EulerAngles.Z;
        painter.Place(index, root.ToLocal(Node.ToWorld(LocalPosition)), angle + turn * Maths.DegreesToRadians);
        return true;
    }
}
