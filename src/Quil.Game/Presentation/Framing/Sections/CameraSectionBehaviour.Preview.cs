namespace Quil.Game.Presentation;

public sealed partial class CameraSectionBehaviour
{
    private const float PreviewZ = -0.1f;
    private const int CurveStepsPerSpan = 10;

    private static readonly Color MaxPathColor = new(1, 0, 0, 1);
    private static readonly Color CameraPathColor = new(1, 1, 1, 1);
    private static readonly Color MinPathColor = new(1, 0.92156863f, 0.015686275f, 1);
    private static readonly Color CameraRectColor = new(0, 0, 1, 1);

    private Vector3[] cameraPath = [], cameraMaxPath = [], cameraMinPath = [];
    private Rect startCameraRect, endCameraRect;

    /// <summary>
    /// Works out the guide lines: the path, the highest and lowest that is ever seen, and the view at either end.
    /// </summary>
    public void Revalidate()
    {
        var aspect = GetInParent<CameraSectionCombinerBehaviour>()?.Aspect ?? CameraDefaultAspect;
        Vector3 HalfHeight(int index) => new(0, ViewSize(DepthAt(index), aspect).Y / 2, 0);

        cameraPath = [.. Path.Select(point => point.WithZ(PreviewZ))];
        cameraMaxPath = [.. cameraPath.Select((point, i) => point + HalfHeight(i) + MaxY * Vector3.UnitY)];
        cameraMinPath = [.. cameraPath.Select((point, i) => point - HalfHeight(i) + MinY * Vector3.UnitY)];
        startCameraRect = Rect.Around(Path.FirstOrDefault().XY, ViewSize(StartCameraZ, aspect));
        endCameraRect = Rect.Around(Path.LastOrDefault().XY, ViewSize(EndCameraZ, aspect));
    }

    /// <summary>Shows the guide lines, where the host has any: the three paths as curves, and the two views.</summary>
    public void DrawGuides()
    {
        if (Path.Count == 0 || cameraPath.Length == 0 || Runtime.Find<IGuideLines>() is not { } lines)
            return;
        DrawCurve(lines, cameraMaxPath, MaxPathColor);
        DrawCurve(lines, cameraPath, CameraPathColor);
        DrawCurve(lines, cameraMinPath, MinPathColor);

        if (GetInParent<CameraSectionCombinerBehaviour>() is { DisableCameraRect: true })
            return;
        GizmoExtension.DrawRect(startCameraRect, CameraRectColor);
        GizmoExtension.DrawRect(endCameraRect, CameraRectColor);
    }

    // The spline that the camera itself follows, through every point and steered at either end by the end itself.
    private static void DrawCurve(IGuideLines lines, Vector3[] path, Color color)
    {
        Vector3[] controls = [path[0], .. path, path[^1]];
        var steps = (path.Length - 1) * CurveStepsPerSpan;
        var from = path[0];
        for (var step = 1; step <= steps; step++)
        {
            var to = CameraMovingStateSystem.PathPoint(controls, (float)step / steps);
            lines.DrawLine(from, to, color);
            from = to;
        }
    }
}

/// <summary>The shapes of screen for which sections can be previewed.</summary>
public enum CameraSectionAspectEnum { Aspect_16_9, Aspect_4_3 }

/// <summary>Says how the sections below it are previewed.</summary>
public sealed class CameraSectionCombinerBehaviour : AuthoringBehaviour
{
    public CameraSectionAspectEnum SimulateAspect;
    public bool DisableCameraRect;

    public float Aspect =>
        SimulateAspect == CameraSectionAspectEnum.Aspect_4_3 ? 4f / 3 : CameraSectionBehaviour.CameraDefaultAspect;

    public void RecalculateAll() =>
        Array.ForEach(GetAllInChildren<CameraSectionBehaviour>(includeInactive: true), section => section.Revalidate());
}

/// <summary>Marks a camera whose view an author wants outlined.</summary>
public sealed class CameraVisualizer : AuthoringBehaviour;
