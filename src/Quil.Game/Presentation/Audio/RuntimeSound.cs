namespace Quil.Game.Presentation;

/// <summary>One play on a pooled source, by which its starter can never stop a later play of somebody else's.</summary>
public readonly record struct RuntimeSound(int PlayerUUID, AudioSourceComp? SourceComponent)
{
    public bool IsPlaying => SourceComponent.IsAlive() && SourceComponent.uuid == PlayerUUID && SourceComponent.isPlaying;

    /// <summary>
    /// Plays an item for a scene object: from there if it is positional, and in any case for as long as its scene lasts.
    /// </summary>
    public static RuntimeSound Play(AudioItem item, Transform owner)
    {
        var source = AudioManager.Instance.PlaySound(item, item.Is3D ? owner : null);

        // A map wakes before it becomes the active scene, and its sounds must not go with the loading screen.
        if (!item.Is3D && !item.DontDestroyOnLoad)
            source.SceneObject.MoveTo(owner.SceneObject.Scene);
        return new(source.uuid, source);
    }

    public void Stop()
    {
        if (IsPlaying)
            SourceComponent.Stop();
    }
}
