/*
 * Brings the many ways of asking for a sound, by id, name or item, down to one method that takes a
 * source from the pool, places it, applies the item and starts it. Lookups by id or name return
 * null when there is no such item, and those by name also log an error. The source returned goes
 * back to being idle once its sound ends, and may then be handed out for another.
 */
namespace Quil.Game.Presentation;

public sealed partial class AudioManager
{
    public static AudioSourceComp? PlaySound(int id) => PlayById(id);

    public static AudioSourceComp? PlaySound(int id, int? index) => PlayById(id, index: index);

    /// <summary>
    /// The type of the second argument chooses the overload: 2 picks a recording, while 2f sets a
    /// volume.
    /// </summary>
    public static AudioSourceComp? PlaySound(int id, float? volume) => PlayById(id, volume);

    public static AudioSourceComp? PlaySound(int id, Vector3 position) => PlayById(id, position: position);

    public static AudioSourceComp? PlaySound(int id, Transform? parent) => PlayById(id, parent: parent);

    public static AudioSourceComp? PlaySound(string name, Vector3 position, Transform? parent = null) =>
        PlaySound(name, null, position, parent);

    public static AudioSourceComp? PlaySound(string name, Transform? parent) => PlaySound(name, null, null, parent);

    public static AudioSourceComp? PlaySound(string name, float volume, Transform? parent) =>
        PlaySound(name, volume, null, parent);

    public static AudioSourceComp? PlaySound(string name, int index, Transform? trans) =>
        PlaySound(name, parent: trans, index: index, volume: null);

    /// <summary>
    /// The order of the arguments matters: a number before the name is a pitch, and a float after
    /// it is a volume.
    /// </summary>
    public static AudioSourceComp? PlaySound(float pitch, string name) => PlaySound(name, volume: null, pitch: pitch);

    public static AudioSourceComp? PlaySound(
        string name, float? volume = null, Vector3? position = null, Transform? parent = null,
        float? pitch = null, int? index = null)
    {
        if (FindItem(name) is { } item)
            return Instance.PlaySound(item, volume, position, parent, pitch, index);
        Log.Error($"Cannot find audio: {name}");
        return null;
    }

    public AudioSourceComp PlaySound(AudioItem audioItem, float pitch) => PlaySound(audioItem, null, null, null, pitch);

    public AudioSourceComp PlaySound(AudioItem audioItem, Transform? parent) => PlaySound(audioItem, null, null, parent);

    public AudioSourceComp PlaySound(AudioItem audioItem, Vector3 position, float? pitch = null) =>
        PlaySound(audioItem, null, position, null, pitch);

    /// <summary>
    /// Plays an item on an idle source. Under a parent, the position is relative to it and the sound follows it.
    /// </summary>
    public AudioSourceComp PlaySound(
        AudioItem audioItem, float? volume = null, Vector3? position = null, Transform? parent = null,
        float? pitch = null, int? index = null)
    {
        var source = TakeIdleSource();
        // A destroyed parent counts as none.
        var hasParent = parent is not null && parent.SceneObject.IsAlive();
        if (hasParent)
            source.Transform.SetParent(parent, keepWorldPose: false);
        else
            source.SceneObject.MoveTo(Stage.ActiveScene);
        source.Transform.LocalPosition = position ?? Vector3.Zero;

        // Set before the settings are applied, because UpdateVolume and UpdateMute read the item
        // to tell music from effects.
        source.item = audioItem;
        source.clip = audioItem.GetClip(index);
        // Set afresh for each play, because applying the settings adds to it; a reused source
        // would otherwise drift in pitch.
        source.pitch = pitch ?? 1;

        // A sound under a parent is positional even when its item is not.
        source.panLevel = hasParent || audioItem.Is3D ? 1 : 0;
        // A volume of 1.5 is capped to 1, and without one the item's own is used.
        source.ApplySettingsToAudioSource(audioItem, MathF.Min(volume ?? audioItem.Volume, 1));
        source.DoDestroyOnLoad = !audioItem.DontDestroyOnLoad;
        // Starting comes last: applying the settings begins with InternalStop, which would cut off
        // a sound already started.
        source._InternalPlay();
        return source;
    }

    private static AudioSourceComp? PlayById(
        int id, float? volume = null, Vector3? position = null, Transform? parent = null, int? index = null) =>
        FindItem(id) is { } item ? Instance.PlaySound(item, volume, position, parent, null, index) : null;
}
