/*
 * Copies each switch request onto the three scene mode flags of the meta context and then destroys
 * it.
 */
namespace Quil.Game.App;

/// <summary>Puts the game in exactly one scene mode; the last request of a frame wins.</summary>
public sealed class SwitchSceneStateSystem(Contexts contexts) : ReactiveSystem<MetaEntity>(contexts.meta)
{
    protected override ICollector<MetaEntity> GetTrigger(IContext<MetaEntity> context) => context.CreateCollector(
        MetaMatcher.SwitchToGameSceneMode.Added(),
        MetaMatcher.SwitchToLoadingSceneMode.Added(),
        MetaMatcher.SwitchToMenuSceneMode.Added());

    protected override bool Filter(MetaEntity entity) => entity.isEnabled;

    protected override void Execute(List<MetaEntity> requests)
    {
        foreach (var request in requests)
        {
            // All three flags come from one request, so the modes it does not ask for are cleared.
            contexts.meta.isInGameSceneMode = request.isSwitchToGameSceneMode;
            contexts.meta.isInLoadingSceneMode = request.isSwitchToLoadingSceneMode;
            contexts.meta.isInMenuSceneMode = request.isSwitchToMenuSceneMode;
            // Comes after the flags are read, since destroying an entity strips its components.
            request.Destroy();
        }
    }
}
