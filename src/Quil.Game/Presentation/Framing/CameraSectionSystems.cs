/*
 * The camera entity carries the points and height limits of the section it is on, and these
 * systems keep them up to date. The first section is applied outright. After that the player's x
 * is compared with the ends of the path on every run, and on leaving it the nearest section's
 * points take over at once, while the limits are blended. The blend is stored on the camera and
 * turned into limits each time its progress changes.
 */
namespace Quil.Game.Presentation;

/// <summary>Starts the camera on the map's first section, as soon as there is one.</summary>
public sealed class InitializeCameraSectionSystem(Contexts contexts) : IInitializeSystem, ITearDownSystem
{
    /// <summary>
    /// Only sections with all three components match, so StartOn can read them unchecked.
    /// </summary>
    private readonly IGroup<GameEntity> sections = contexts.game.GetGroup(
        GameMatcher.AllOf(GameMatcher.CameraSection, GameMatcher.Points, GameMatcher.CameraSectionYModifier));

    public void Initialize()
    {
        // The lowest creation index marks the section made first. If none exists yet, the start
        // waits for one to be added.
        if (sections.AsEnumerable().MinBy(section => section.creationIndex) is { } first)
            StartOn(first);
        else
            sections.OnEntityAdded += OnFirstSection;
    }

    public void TearDown() => sections.OnEntityAdded -= OnFirstSection;

    private void OnFirstSection(IGroup<GameEntity> group, GameEntity section, int index, IComponent component)
    {
        // Unsubscribing first makes sure that later sections do not move the camera back to a
        // start.
        TearDown();
        StartOn(section);
    }

    private void StartOn(GameEntity section)
    {
        if (contexts.game.cameraEntity is not { } camera)
            return;
        camera.ReplacePoints(section.points.Points);
        camera.ReplaceCameraSectionYModifier(section.cameraSectionYModifier.MaxY, section.cameraSectionYModifier.MinY);
        camera.ReplacePosition(section.points.Points[0]);
    }
}

/// <summary>Hands the camera to the nearest section when the player leaves the present one.</summary>
public sealed class CameraSectionValidatorSystem(Contexts contexts) : IExecuteSystem
{
    private readonly IGroup<GameEntity> sections = contexts.game.GetGroup(GameMatcher.CameraSection);

    public void Execute()
    {
        if (contexts.game is not { playerEntity.position.Position.X: var x, cameraEntity: { hasPoints: true } camera })
            return;
        var path = camera.points.Points;
        // Leaving on the left looks for the nearest last point, and leaving on the right for the
        // nearest first point. On a path from 0 to 50 with the player at 51, a section starting at
        // 50 beats one starting at 100. Standing exactly on an end changes nothing.
        var next = x < path[0].X ? Nearest(x, end: ^1) : x > path[^1].X ? Nearest(x, end: 0) : null;
        if (next is null)
            return;

        camera.ReplacePoints(next.points.Points);
        var to = next.cameraSectionYModifier;
        // Without present limits there is nothing to blend from, so the new ones apply directly.
        if (!camera.hasCameraSectionYModifier)
        {
            camera.AddCameraSectionYModifier(to.MaxY, to.MinY);
            return;
        }
        // The blend starts from the limits as they are now, so a switch during a running blend
        // carries on from the values reached.
        camera.ReplaceLerpCameraSection(camera.cameraSectionYModifier.MaxY, camera.cameraSectionYModifier.MinY, to.MaxY, to.MinY);
        camera.StartLerp(LerpViewportConstants.Duration);
    }

    private GameEntity? Nearest(float x, Index end)
    {
        GameEntity? nearest = null;
        foreach (var section in sections)
        {
            // The strict comparison keeps the section met first when two are equally near.
            if (nearest is null || MathF.Abs(section.points.Points[end].X - x) < MathF.Abs(nearest.points.Points[end].X - x))
                nearest = section;
        }
        return nearest;
    }
}

/// <summary>Blends the camera's limits from one section's to the next's. The blend's "X" fields hold the upper limits.</summary>
public sealed class CameraLerpBoundariesSystem(Contexts contexts) : PerEntitySystem(contexts, GameMatcher.LerpProgress.Added())
{
    /// <summary>
    /// Progress alone is not enough, since the stored pair of limits is what is blended here.
    /// </summary>
    protected override bool Filter(GameEntity entity) => entity is { hasLerpProgress: true, hasLerpCameraSection: true };

    protected override void Execute(GameEntity camera)
    {
        var (blend, progress) = (camera.lerpCameraSection, camera.lerpProgress.Progress);
        // The upper limit goes first: from 4 to 8 at a progress of 0.25 it is 5.
        camera.ReplaceCameraSectionYModifier(
            Maths.Lerp(blend.PrevMinX, blend.NewMinX, progress), Maths.Lerp(blend.PrevMinY, blend.NewMinY, progress));
    }
}
