namespace Quil.Game.Presentation;

/// <summary>Starts the music on entering the first map. It then plays on through every change of scene.</summary>
public sealed class InitializeMusicSystem : IInitializeSystem
{
    private bool isInitialized;

    public void Initialize()
    {
        if (!isInitialized)
            AudioManagerGenerated.gameplay_music.Play();
        isInitialized = true;
    }
}
