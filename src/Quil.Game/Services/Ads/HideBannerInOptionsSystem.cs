/*
 * Works out afresh, whenever one of the listed meta states comes or goes, whether the in-game
 * banner may be seen. The result goes into the banner entity's isHidden flag, and HideAdSystem
 * takes the banner away when that flag is added.
 */
namespace Quil.Game.Services;

/// <summary>Keeps the banner out of the first map, the menus, the cinematics and the tutorials.</summary>
public sealed class HideBannerInOptionsSystem(Contexts contexts) : ReactiveSystem<MetaEntity>(contexts.meta)
{
    protected override ICollector<MetaEntity> GetTrigger(IContext<MetaEntity> context) => context.CreateCollector(
    [
        .. new[]
        {
            MetaMatcher.InPausedMode, MetaMatcher.InCinematicMode, MetaMatcher.AlienTutorial, MetaMatcher.AttackTutorial,
            MetaMatcher.AvoidanceTutorial, MetaMatcher.FoodTutorial, MetaMatcher.DroneTutorial, MetaMatcher.MoveTutorial,
            MetaMatcher.InMenuSceneMode, MetaMatcher.InLoadingSceneMode, MetaMatcher.ActiveScene, MetaMatcher.InKeshenMode,
        }.Select(matcher => matcher.AddedOrRemoved()),
    ]);

    /// <summary>
    /// The changed entities are of no interest, since Execute reads the whole state from the
    /// context. A removal has to pass as well, because it may be what lets the banner return.
    /// </summary>
    protected override bool Filter(MetaEntity entity) => true;

    protected override void Execute(List<MetaEntity> entities)
    {
        var meta = contexts.meta;
        // The next scene counts too, so the banner is already hidden on the way into the first
        // map.
        var inFirstMap = (meta.hasActiveScene && meta.activeScene.Index == 0) || (meta.hasNextScene && meta.nextScene.Index == 0);
        var inTutorial = meta.isAlienTutorial || meta.isAttackTutorial || meta.isAvoidanceTutorial
            || meta.isFoodTutorial || meta.isDroneTutorial || meta.isMoveTutorial;
        var outOfPlay = meta.isInPausedMode || meta.isInCinematicMode || meta.isInMenuSceneMode || meta.isInKeshenMode;
        // The flag is written in both directions, so it is also cleared once no reason is left.
        // Without a banner entity nothing happens.
        contexts.ad.GetEntityWithPlacement(AdPlacements.InGameBanner)?.isHidden = inFirstMap || inTutorial || outOfPlay;
    }
}
