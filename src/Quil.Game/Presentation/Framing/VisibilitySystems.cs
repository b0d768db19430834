namespace Quil.Game.Presentation;

/// <summary>Flags those who ask while they are between the screen's left and right edges.</summary>
public sealed class CheckOnScreenSystem(Contexts contexts) : IExecuteSystem
{
    private readonly IGroup<GameEntity> watched =
        contexts.game.GetGroup(GameMatcher.AllOf(GameMatcher.CheckOnScreen, GameMatcher.Position));

    public void Execute()
    {
        if (contexts.game.cameraEntity?.camera.Camera is not { } camera)
            return;
        foreach (var entity in watched)
            entity.isOnScreen = camera.WorldToViewportPoint(entity.position.Position).X is >= 0 and <= 1;
    }
}

/// <summary>Flags the entities whose range reaches into the stretch of the play plane that the camera sees.</summary>
public sealed class CheckVisibilityInRangeSystem(Contexts contexts) : IExecuteSystem
{
    private readonly IGroup<GameEntity> watched =
        contexts.game.GetGroup(GameMatcher.AllOf(GameMatcher.VisibilityRange, GameMatcher.Position));

    // The main camera's lens, as it is when the tree is built; before any camera runs, the one that maps are made for.
    private readonly float tangent = CameraExtension.GetCurrentTangent(Camera.Main?.FieldOfView ?? CameraSectionBehaviour.CameraFOV);
    private readonly float aspect = Camera.Main?.Aspect ?? CameraSectionBehaviour.CameraDefaultAspect;

    public void Execute()
    {
        if (contexts.game.cameraEntity is not { position.Position: var eye })
            return;
        var half = CameraExtension.GetFrustumHeightWithTangent(-eye.Z, tangent) * aspect * 0.5f;
        var (left, right) = (eye.X - half, eye.X + half);
        foreach (var entity in watched)
        {
            var (x, range) = (entity.position.Position.X, entity.visibilityRange);
            var (start, end) = (x + range.Left, x + range.Right);
            entity.isInVisibilityRange = start >= left && start <= right || end >= left && end <= right
                || left >= start && left <= end || right >= start && right <= end;
        }
    }
}

/// <summary>Keeps up the viewport positions of those who have one.</summary>
public sealed class ViewportPositionUpdateSystem(Contexts contexts) : IExecuteSystem
{
    private readonly IGroup<GameEntity> watched =
        contexts.game.GetGroup(GameMatcher.AllOf(GameMatcher.ViewportPosition, GameMatcher.Position));

    public void Execute()
    {
        if (contexts.game.cameraEntity?.camera.Camera is not { } camera)
            return;
        foreach (var entity in watched)
            entity.ReplaceViewportPosition(camera.WorldToViewportPoint(entity.position.Position).XY);
    }
}

/// <summary>
/// Keeps up the screen positions of those who have one, as a camera of the maps' own lens would see them in the play plane.
/// </summary>
public sealed class ScreenPositionUpdateSystem(Contexts contexts) : IExecuteSystem
{
    /// <summary>The height of the view per unit of distance, for a vertical angle of 20 degrees.</summary>
    private const float FrustumHeightPerDistance = 0.35265395f;
    private const float AssumedAspect = 1.77777f;

    private readonly IGroup<GameEntity> watched =
        contexts.game.GetGroup(GameMatcher.AllOf(GameMatcher.ScreenPosition, GameMatcher.Position));

    private readonly int screenWidth = Screen.Width, screenHeight = Screen.Height;

    public void Execute()
    {
        if (contexts.game.cameraEntity is not { position.Position: var eye })
            return;
        var height = MathF.Abs(eye.Z) * FrustumHeightPerDistance;
        var width = height * AssumedAspect;
        foreach (var entity in watched)
        {
            var position = entity.position.Position;
            entity.ReplaceScreenPosition(new(
                (width * 0.5f + (position.X - eye.X)) / width * screenWidth,
                (height * 0.5f + (position.Y - eye.Y)) / height * screenHeight));
        }
    }
}
