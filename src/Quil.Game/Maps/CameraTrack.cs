namespace Quil.Game.Maps;

/// <summary>How the camera frames play at one x. Between two keys it eases from one framing to the next.</summary>
public sealed class CameraKey
{
    public float X;
    public float Z = -8.4f;

    /// <summary>Its height in the world. Without one it keeps the ground low in the picture.</summary>
    public float? Y;

    /// <summary>How far it may rise with the player, from here to the next key.</summary>
    public float Rise = 0.35f;
}

/// <summary>Turns a map's camera keys into sections, one between each two.</summary>
internal static class CameraTrack
{
    private const float HeightPerDistance = 0.112f;
    private const float GroundReach = 2.5f;

    public static void Lay(MapFile map, Scene scene)
    {
        foreach (var (from, to) in map.Camera.Zip(map.Camera.Skip(1)))
        {
            // The camera finds its place on a path by its share of the way along x, so the points are evenly spaced.
            var steps = Math.Max(2, (int)(to.X - from.X));
            var path = Enumerable.Range(0, steps + 1).Select(step => PointAt(from, to, (float)step / steps, map.Ground));
            new SceneObject("CameraSection", scene).Add(new CameraSectionBehaviour
            {
                Path = [.. path],
                StartCameraZ = from.Z,
                EndCameraZ = to.Z,
                MaxY = from.Rise,
            });
        }
    }

    private static Vector3 PointAt(CameraKey from, CameraKey to, float share, Terrain ground)
    {
        var (x, z) = (Maths.Lerp(from.X, to.X, share), Maths.SmoothStep(from.Z, to.Z, share));
        var overGround = ground.HeightAround(x, GroundReach) - z * HeightPerDistance;
        return new(x, Maths.SmoothStep(from.Y ?? overGround, to.Y ?? overGround, share), z);
    }
}
