/*
 * Plays sound items by id for an animation and remembers the sounds it started, so that Stop, or
 * disabling the component, can end them. PlaySound looks the item up and starts it at the
 * transform that OriginOf picks by the item's name.
 */
namespace Quil.Game.Presentation;

/// <summary>Says from which object an animation's sound of some name comes.</summary>
public sealed class AnimationSoundParents
{
    public string Name = "";
    public Transform? AttachedTransform;
}

/// <summary>Plays the sound items that an animation's events name.</summary>
public sealed class AnimationAudioManagerPlayer : Behaviour
{
    public List<AnimationSoundParents> AnimationSoundParents = [];

    private readonly List<RuntimeSound> runtimeSounds = [];

    public void PlaySound(SoundId id)
    {
        if (AudioManager.FindItem(id) is not { } item)
            return;
        // Without this the list would grow until the next Stop.
        runtimeSounds.RemoveAll(static sound => !sound.IsPlaying);
        runtimeSounds.Add(RuntimeSound.Play(item, OriginOf(item.Name)));
    }

    public void Stop()
    {
        foreach (var sound in runtimeSounds)
            sound.Stop();
        runtimeSounds.Clear();
    }

    protected override void OnDisabled() => Stop();

    private Transform OriginOf(string name)
    {
        // The first entry with the name decides: if its transform is unset or destroyed, later
        // entries are not tried.
        foreach (var entry in AnimationSoundParents)
        {
            if (entry.Name == name)
                return entry.AttachedTransform is { SceneObject.IsDestroyed: false } attached ? attached : Transform;
        }
        return Transform;
    }
}
