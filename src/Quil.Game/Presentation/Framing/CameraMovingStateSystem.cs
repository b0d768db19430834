namespace Quil.Game.Presentation;

/// <summary>Holds the camera's target at its place across the screen, and follows its height within the path's limits.</summary>
public sealed class CameraMovingStateSystem(Contexts contexts) : IExecuteSystem
{
    /// <summary>How far in front of the camera a share of the screen's width is measured.</summary>
    public const float FramingDistance = 8;

    private const float SmoothTime = 0.5f;

    private float climb;

    /// <summary>The point at a share of a uniform Catmull-Rom spline, whose first and last points only steer it.</summary>
    public static Vector3 PathPoint(Vector3[] points, float share)
    {
        var spans = points.Length - 3;
        var span = Math.Min((int)(share * spans), spans - 1);
        var u = share * spans - span;
        var (a, b, c, d) = (points[span], points[span + 1], points[span + 2], points[span + 3]);
        return 0.5f * (2 * b + (c - a) * u + (2 * a - 5 * b + 4 * c - d) * u * u + (3 * b - a - 3 * c + d) * u * u * u);
    }

    public void Execute()
    {
        if (contexts.game.cameraEntity is not { hasPoints: true, hasCameraTarget: true, camera.Camera: { } lens } camera
            || camera.cameraTarget.Entity is not { hasPosition: true } target)
            return;

        var (subject, points, limits) = (target.position.Position, camera.points.Points, camera.cameraSectionYModifier);
        var rail = PathPoint(points, Maths.InverseLerp(points[0].X, points[^1].X, subject.X));
        var across = target.hasViewport ? target.viewport.Viewport : PlayerConstants.VIEWPORT_X;
        var lead = lens.ViewportToWorldPoint(new(0.5f, 0.5f, FramingDistance))
            - lens.ViewportToWorldPoint(new(across, 0.5f, FramingDistance));
        var height =
            Maths.SmoothDamp(camera.position.Position.Y, subject.Y, ref climb, SmoothTime, float.PositiveInfinity, Clock.Delta);
        height = MathF.Max(rail.Y + limits.MinY, MathF.Min(height, rail.Y + limits.MaxY));
        camera.ReplacePosition(new(subject.X + lead.X, height, rail.Z));
    }
}

/// <summary>Points the camera at the player or, in its fight, at the mech.</summary>
public sealed class AddCameraTargetSystem(Contexts contexts) : IInitializeSystem
{
    private const int MechMap = 15;

    public void Initialize() => contexts.game.cameraEntity?.ReplaceCameraTarget(contexts.meta.activeScene.Index == MechMap
        ? contexts.game.GetGroup(GameMatcher.AlienBoss).GetSingleEntity()
        : contexts.game.playerEntity);
}
