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

/// <summary>Turns a map's camera keys into sections, one between each two, and into the top of the picture.</summary>
internal static class CameraTrack
{
    private const float HeightPerDistance = 0.112f;
    private const float GroundReach = 2.5f;

    /// <summary>The share of the picture's height, from the bottom, that all of Quil stays below: clear of the health bar.</summary>
    public const float TopOfPlay = 0.88f;

    /// <summary>How far Quil's wings reach above its body, which is what meets the top.</summary>
    public const float WingsAboveBody = 0.12f;

    private const float TopStep = 0.25f;
    private const float TopOverhang = 20;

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

    /// <summary>
    /// The line that Quil's body can't rise through: the top of the picture with the camera risen as far as it may. The
    /// camera rises after Quil faster than Quil climbs, so it is up by the time that Quil reaches the line.
    /// </summary>
    public static Vector2[] FrameTop(MapFile map)
    {
        var top = new List<Vector2>();
        foreach (var (from, to) in map.Camera.Zip(map.Camera.Skip(1)))
        {
            var steps = Math.Max(1, (int)MathF.Ceiling((to.X - from.X) / TopStep));
            for (var step = top.Count == 0 ? 0 : 1; step <= steps; step++)
                top.Add(TopAt(PointAt(from, to, (float)step / steps, map.Ground), MathF.Min(from.Rise, to.Rise)));
        }
        if (top.Count == 0)
            return [];
        return [top[0] - new Vector2(TopOverhang, 0), .. top, top[^1] + new Vector2(TopOverhang, 0)];
    }

    private static Vector2 TopAt(Vector3 camera, float rise)
    {
        var height = CameraExtension.GetFrustumHeight(MathF.Abs(camera.Z), CameraSectionBehaviour.CameraFOV);
        return new(camera.X, camera.Y + rise + height * (TopOfPlay - 0.5f) - WingsAboveBody);
    }

    private static Vector3 PointAt(CameraKey from, CameraKey to, float share, Terrain ground)
    {
        var (x, z) = (Maths.Lerp(from.X, to.X, share), Maths.SmoothStep(from.Z, to.Z, share));
        var overGround = ground.HeightAround(x, GroundReach) - z * HeightPerDistance;
        return new(x, Maths.SmoothStep(from.Y ?? overGround, to.Y ?? overGround, share), z);
    }
}
