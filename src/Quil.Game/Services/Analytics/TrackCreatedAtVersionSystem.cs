namespace Quil.Game.Services;

/// <summary>Tells the product analytics in which version of the save data this player began.</summary>
public sealed class TrackCreatedAtVersionSystem(Contexts contexts) : ReactiveSystem<ProfileEntity>(contexts.profile)
{
    protected override ICollector<ProfileEntity> GetTrigger(IContext<ProfileEntity> context) =>
        context.CreateCollector(ProfileMatcher.CreatedAtVersion);

    protected override bool Filter(ProfileEntity entity) => entity.hasCreatedAtVersion;

    protected override void Execute(List<ProfileEntity> entities) => OutsideServices.TryCall(
        () => AmplitudeService.SetUserProperty("created_at_version", entities[^1].createdAtVersion.VersionNumber));
}
