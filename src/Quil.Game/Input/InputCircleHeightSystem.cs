namespace Quil.Game.Input;

/// <summary>Keeps the radius of the virtual stick in step with the player's sensitivity.</summary>
public sealed class InputCircleHeightSystem(Contexts contexts) : ReactiveSystem<ProfileEntity>(contexts.profile)
{
    private const float UsualRadius = Screen.Height * 0.2f;

    protected override ICollector<ProfileEntity> GetTrigger(IContext<ProfileEntity> context) =>
        context.CreateCollector(ProfileMatcher.Sensitivity);

    protected override bool Filter(ProfileEntity entity) => entity.hasSensitivity;

    protected override void Execute(List<ProfileEntity> entities) =>
        contexts.profile.ReplaceInputCircleHeight(entities[0].sensitivity.Value * UsualRadius);
}
