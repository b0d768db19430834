namespace Quil.Game.Presentation;

/// <summary>The sounds of things appearing, dying and being eaten.</summary>
public sealed class HostAudioFeature : Feature
{
    public HostAudioFeature(Contexts contexts)
    {
        Add(new PlaySpawnSoundSystem(contexts));
        Add(new PlayDeathSoundSystem(contexts));
        Add(new PlayFoodSpawnSoundSystem(contexts));
    }
}
