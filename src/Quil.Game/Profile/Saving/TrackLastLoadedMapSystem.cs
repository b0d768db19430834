/*
 * Reacts to the active scene: when it is the game scene, moves the isLastPlayedMap flag to the map
 * with the scene's index and sets CanSave, which SaveProfileSystem uses up on its next save.
 */
namespace Quil.Game.Profile;

/// <summary>Records which map was entered last, and takes entering one as an occasion to save.</summary>
public sealed class TrackLastLoadedMapSystem(Contexts contexts) : ReactiveSystem<MetaEntity>(contexts.meta)
{
    private readonly IGroup<ProfileEntity> lastPlayed = contexts.profile.GetGroup(ProfileMatcher.LastPlayedMap);
    private readonly IGroup<ProfileEntity> maps = contexts.profile.GetGroup(ProfileMatcher.Map);

    protected override ICollector<MetaEntity> GetTrigger(IContext<MetaEntity> context) =>
        context.CreateCollector(MetaMatcher.ActiveScene);

    protected override bool Filter(MetaEntity entity) => entity.hasActiveScene;

    protected override void Execute(List<MetaEntity> entities)
    {
        if (entities[0].activeScene is not { Scene: Scenes.Game, Index: var index })
            return;

        // GetSingleEntity throws when a group holds several entities, hence the count.
        if (lastPlayed.count == 1)
            lastPlayed.GetSingleEntity()!.isLastPlayedMap = false;
        foreach (var map in maps)
        {
            // If no map has this index, the flag stays cleared and CanSave is left alone.
            if (map.iD.ID != index)
                continue;
            map.isLastPlayedMap = true;
            contexts.profile.CanSave = true;
        }
    }
}
