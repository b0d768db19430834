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

    public void Execute()
    {
        if (contexts.game.cameraEntity is not { position.Position: var eye })
            return;
        var halfWidth = CameraSectionBehaviour.ViewSize(eye.Z).X / 2;
        foreach (var entity in watched)
        {
            var (x, range) = (entity.position.Position.X, entity.visibilityRange);
            entity.isInVisibilityRange = x + range.Left <= eye.X + halfWidth && x + range.Right >= eye.X - halfWidth;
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

/// <summary>Keeps up the screen positions of those who have one, taking them to be in the play plane.</summary>
public sealed class ScreenPositionUpdateSystem(Contexts contexts) : IExecuteSystem
{
    private readonly IGroup<GameEntity> watched =
        contexts.game.GetGroup(GameMatcher.AllOf(GameMatcher.ScreenPosition, GameMatcher.Position));

    public void Execute()
    {
        if (contexts.game.cameraEntity is not { position.Position: var eye })
            return;
        var view = CameraSectionBehaviour.ViewSize(eye.Z);
        foreach (var entity in watched)
            entity.ReplaceScreenPosition((new Vector2(0.5f) + (entity.position.Position - eye).XY / view) * Screen.Size);
    }
}
