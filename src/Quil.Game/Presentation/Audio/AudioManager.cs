/*
 * Holds the table of sound items, finds them by id or name, and keeps the pool of sources that
 * play them. Reading the asset numbers the items, fills in their recordings and reports mistakes.
 * The instance, the template and the pool are each created on first use and kept in one State
 * object, which the static members share. To play, TakeIdleSource hands out the first free source
 * and lets the pool grow when there is none.
 */
namespace Quil.Game.Presentation;

/// <summary>The one entry point for sound: the table of sound items, and the pool of sources that plays them.</summary>
public sealed partial class AudioManager : DataAsset
{
    /// <summary>
    /// The pool's starting size, not a limit.
    /// </summary>
    public const int POOL_COUNT = 20;

    public int IDCounter;
    public AudioItem[] AudioItems = [];
    public AudioManagerSettings Settings = new();

    public static AudioManager Instance => Shared.Instance ??= LoadInstance();

    /// <summary>Gives out the numbers that tell one play on a source from the next.</summary>
    public static int Counter => Shared.Counter++;

    public static SceneObject AudioSourceTemplate => Shared.Template.IfAlive() ?? (Shared.Template = CreateTemplate());

    /// <summary>
    /// Only a null list is filled with POOL_COUNT sources. One emptied by ClearCaches or Quit grows
    /// a source at a time as sounds are played.
    /// </summary>
    public static List<AudioSourceComp> AudioSources =>
        Shared.Sources ??= [.. Enumerable.Range(0, POOL_COUNT).Select(_ => CreateSource())];

    private static State Shared => Runtime.State<State>();

    public static void SetInstanceFromBundle(AudioManager am) => Shared.Instance = am;

    public static AudioItem? FindItem(string name)
    {
        var items = Shared.ItemsByName;
        // The index is built on the first lookup and again after ClearCaches. TryAdd keeps the
        // first item of a repeated name.
        if (items.Count == 0)
        {
            foreach (var item in Instance.AudioItems)
                items.TryAdd(item.Name, item);
        }
        return items.GetValueOrDefault(name);
    }

    /// <summary>
    /// An id is the item's place in the array, so -1, or the array's length, finds nothing.
    /// </summary>
    public static AudioItem? FindItem(int id) => id >= 0 && id < Instance.AudioItems.Length ? Instance.AudioItems[id] : null;

    public static bool GetAudioItemIs3D(string name) => FindItem(name)?.Is3D ?? false;

    /// <summary>
    /// Gives -1 when there is no such item or its first recording is null. For a collection it
    /// measures the first recording, whichever one gets played.
    /// </summary>
    public static float GetAudioItemLength(string name) => FindItem(name)?.AudioClips[0]?.Length ?? -1;

    /// <summary>Forgets the pooled sources, without stopping them, and the items' names.</summary>
    public static void ClearCaches()
    {
        Shared.Sources?.Clear();
        Shared.ItemsByName.Clear();
    }

    public static void Hello(string msg)
    {
        Log.Info($"Instance? : {Shared.Instance is not null} msg: {msg}");
        PlaySound(msg);
    }

    /// <summary>Plays the items that ask to be played from the start, for a host that wants that.</summary>
    public void Start()
    {
        foreach (var item in AudioItems.Where(item => item.PlayOnAwake))
            PlaySound(item);
        Settings.OverlayVolumeModifier = 1;
    }

    public void Quit() => Shared.Sources = [];

    protected override void Read(ContentNode node, ContentReader reader)
    {
        base.Read(node, reader);
        var names = new HashSet<string>();
        foreach (var (id, item) in AudioItems.Index())
        {
            item.ID = id;
            // An item that lists no recordings takes those that go by its own name.
            if (item.AudioClips.Length == 0)
                item.AudioClips = Clips.Named(item.Name);
            // GetClip plays just the first recording of an item that is not a collection, so
            // having several makes it one. A flag already set is kept.
            item.IsCollection |= item.AudioClips.Length > 1;

            var line = node.Required(nameof(AudioItems)).Items[id];
            // A second item of the same name could be reached by id, but not by name.
            if (!names.Add(item.Name))
                Content.Report(line.Error($"there is already a sound item \"{item.Name}\""));
            if (item.AudioClips.Length == 0)
                Content.Report(line.Error($"the sound item \"{item.Name}\" has no recording in audio/"));
        }
        IDCounter = AudioItems.Length;
    }

    private static AudioManager LoadInstance()
    {
        var manager = AssetHelper.CreateOrLoadInstance<AudioManager>();
        // Ducking belongs to a running overlay, so a freshly loaded manager starts at full volume.
        manager.Settings.OverlayVolumeModifier = 1;
        return manager;
    }

    private static SceneObject CreateTemplate()
    {
        var template = new SceneObject(nameof(AudioSourceComp), Stage.PersistentScene);
        var voice = template.Add<Voice>();
        template.Add<AudioSourceComp>().SetSource(voice);
        return template;
    }

    private static AudioSourceComp CreateSource() => AudioSourceTemplate.Clone().Get<AudioSourceComp>()!;

    /// <summary>
    /// Does not mark the source as taken: until it is played, another call returns the same one.
    /// </summary>
    private static AudioSourceComp TakeIdleSource()
    {
        var sources = AudioSources;
        for (var i = 0; i < sources.Count; i++)
        {
            // A source whose voice is gone is replaced in its own slot, so dead entries do not
            // pile up.
            if (!sources[i].HasSource)
                return sources[i] = CreateSource();
            if (!sources[i].isPlaying)
                return sources[i];
        }
        // With 20 sources taken, the next sound adds a 21st, which stays in the pool for later
        // plays.
        sources.Add(CreateSource());
        return sources[^1];
    }

    private sealed class State
    {
        public readonly Dictionary<string, AudioItem> ItemsByName = [];
        public AudioManager? Instance;
        public SceneObject? Template;
        public List<AudioSourceComp>? Sources;
        public AudioSourceComp? Overlay;
        public int Counter;
    }
}
