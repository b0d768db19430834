/*
 * Sets HasSaveableEntities when a dirty record has a cloud key, which together with CanSave lets
 * SaveProfileSystem write. Entities without a key, or already cleaned, are filtered out.
 */
namespace Quil.Game.Profile;

/// <summary>Notes that a saved record has changed.</summary>
public sealed class ValidateSaveRequestSystem(Contexts contexts) : ReactiveSystem<ProfileEntity>(contexts.profile)
{
    protected override ICollector<ProfileEntity> GetTrigger(IContext<ProfileEntity> context) =>
        context.CreateCollector(ProfileMatcher.Dirty);

    protected override bool Filter(ProfileEntity entity) => entity.isDirty && entity.hasCloudKey;

    protected override void Execute(List<ProfileEntity> entities) => contexts.profile.HasSaveableEntities = true;
}
