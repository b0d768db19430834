/*
 * Gives code a handle for each of a few sound items, so that they can be played without writing
 * the name as text. nameof makes the field's name the item's name, so renaming a field changes
 * which item is looked up. A handle holds just that name and finds the item anew on each play.
 */
namespace Quil.Game.Presentation;

/// <summary>The sound items that code plays by name.</summary>
public static class AudioManagerGenerated
{
    public static readonly AudioManager.GeneratedAudioObject gameplay_music = new(nameof(gameplay_music));
    public static readonly AudioManager.GeneratedAudioObject quil_food_emit = new(nameof(quil_food_emit));
    public static readonly AudioManager.GeneratedAudioObject quil_food_pickup = new(nameof(quil_food_pickup));
    public static readonly AudioManager.GeneratedAudioObject ui_click = new(nameof(ui_click));
}

public sealed partial class AudioManager
{
    /// <summary>A handle on one sound item.</summary>
    public sealed record GeneratedAudioObject(string Name)
    {
        public AudioSourceComp? Play() => PlaySound(Name);

        public AudioSourceComp? Play(Vector3 position) => PlaySound(Name, position);

        public AudioSourceComp? Play(Transform trans) => PlaySound(Name, trans);

        /// <summary>
        /// The index counts only for a collection with more than one recording.
        /// </summary>
        public AudioSourceComp? PlayAt(int index, Transform? trans = null) => PlaySound(Name, index, trans);

        public AudioSourceComp? PlayWithVolume(float volume) => PlaySound(Name, volume);

        /// <summary>
        /// Here s is the level the other sounds are ducked to, not this item's volume.
        /// </summary>
        public AudioSourceComp? PlayOverLay(float s = 0.3f) => PlayOverlay(Name, s);
    }
}
