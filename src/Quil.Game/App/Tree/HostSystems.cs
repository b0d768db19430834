namespace Quil.Game.App;

/// <summary>Carries the frame's changes over to scene objects, sounds, outside services and screens.</summary>
public sealed class HostSystems : Processor
{
    public HostSystems(Contexts contexts) : base(contexts)
    {
        Add(new HostViewFeature(contexts));
        Add(new HostAudioFeature(contexts));
        Add(new HostAnalyticsFeature(contexts));
        Add(new HostAdsFeature(contexts));
        Add(new HostUIFeature(contexts));

        // Menus are steered by gamepad and keyboard only on the computer.
        if (QuilReleaseConfigurationSetting.Config != ReleaseConfigurationEnum.Mobile)
            Add(new HostHighlightFeature(contexts));
    }
}
