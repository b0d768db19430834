namespace Quil.Game.Presentation;

public sealed partial class CameraSectionBehaviour
{
    private const float PreviewZ = -0.1f;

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

    /// <summary>Shows the guide lines, where the host has any.</summary>
    public void DrawGuides()
    {
        if (cameraPath.Length == 0 || Runtime.Find<IGuideLines>() is not { } lines)
            return;
        foreach (var path in new[] { cameraMaxPath, cameraPath, cameraMinPath })
        {
            foreach (var (from, to) in path.Zip(path.Skip(1)))
                lines.DrawLine(from, to);
        }

        if (GetInParent<CameraSectionCombinerBehaviour>() is { DisableCameraRect: true })
            return;
        GizmoExtension.DrawRect(startCameraRect);
        GizmoExtension.DrawRect(endCameraRect);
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
