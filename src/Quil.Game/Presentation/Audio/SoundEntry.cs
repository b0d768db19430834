/*
 * Finds the item by its id, plays it through AudioManager and remembers the latest source, which
 * is the one that Stop acts on.
 */
namespace Quil.Game.Presentation;

public enum AudioPan { Auto, Force2D, Force3D }

/// <summary>A sound that a behaviour can hold as one of its settings, and start and stop.</summary>
public sealed class SoundEntry
{
    public bool UseGlobalSettings;
    public SoundId AudioId;
    public float Pitch = 1;
    public float Volume = 1;
    public AudioPan Pan;

    private AudioSourceComp? source;

    public AudioItem Item => AudioManager.Instance.AudioItems[AudioId];

    public AudioSourceComp? Play(Transform? trans = null)
    {
        // With global settings the item decides and Pan is ignored; otherwise only Force3D is
        // positional, so Auto plays like Force2D.
        var isPositional = UseGlobalSettings ? Item.Is3D : Pan == AudioPan.Force3D;
        // A positional sound whose transform is missing or destroyed is not started, and the
        // earlier source, if any, is returned.
        if (isPositional && !UseGlobalSettings && trans is not { SceneObject.IsDestroyed: false })
            return source;
        return source = AudioManager.Instance.PlaySound(Item, isPositional ? trans : null);
    }

    public void PlayWithFade(Transform? trans, float fadeDuration)
    {
        if (Play(trans) is { } playing && fadeDuration > 0)
            playing.FadeIn(fadeDuration);
    }

    public void Stop() => source.Stop();
}
