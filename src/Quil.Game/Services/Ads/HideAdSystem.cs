namespace Quil.Game.Services;

/// <summary>Takes the banner away when it is asked to go or may not be seen.</summary>
public sealed class HideAdSystem(Contexts contexts) : ReactiveSystem<AdEntity>(contexts.ad)
{
    protected override ICollector<AdEntity> GetTrigger(IContext<AdEntity> context) =>
        context.CreateCollector(AdMatcher.Hide.Added(), AdMatcher.Hidden.Added());

    protected override bool Filter(AdEntity entity) => entity.isBanner && (entity.isHide || entity.isHidden);

    protected override void Execute(List<AdEntity> entities)
    {
        foreach (var banner in entities)
        {
            OutsideServices.TryCall(static () => AdMediationService.Instance.HideBanner(ShowAdSystem.BannerPlacementId));
            banner.isShow &= !banner.isHide;
        }
    }
}
