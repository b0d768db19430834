/*
 * Reacts when the active scene is set or removed, and fades in the track of the map now active.
 * The index is read from the context and not from the collected entities, so several changes in
 * one batch lead to a single fade.
 */
namespace Quil.Game.Presentation;

/// <summary>Would fade in each map's own track once the map is loaded.</summary>
public sealed class MusicPlaybackOnSceneLoadSystem(Contexts contexts) : ReactiveSystem<MetaEntity>(contexts.meta)
{
    private readonly MusicTrackConfig? config = Content.Find<MusicTrackConfig>(MusicTrackConfig.ResourceName);

    protected override ICollector<MetaEntity> GetTrigger(IContext<MetaEntity> context) =>
        context.CreateCollector(MetaMatcher.ActiveScene.AddedOrRemoved());

    /// <summary>
    /// Removals trigger too, so the component must be checked before its scene is read.
    /// </summary>
    protected override bool Filter(MetaEntity entity) => entity.hasActiveScene && entity.activeScene.Scene == Scenes.Game;

    protected override void Execute(List<MetaEntity> entities)
    {
        if (config is null)
            Log.Error("MusicPlaybackOnSceneLoadSystem: musicConfig is null");
        else if (!contexts.meta.hasActiveScene)
            Log.Error("MusicPlaybackOnSceneLoadSystem: No active scene found");
        else if (contexts.meta.activeScene.Index is >= 0 and var map)
            MusicManager.Instance.FadeInMusicForLevel(map);
    }
}
