namespace Quil.Engine.Scenes;

/// <summary>The scenes that are loaded, and the way to load others beside them.</summary>
public static class Stage
{
    public static IReadOnlyList<Scene> LoadedScenes => Current.Loaded;

    /// <summary>The home of objects that outlive every scene.</summary>
    public static Scene PersistentScene => Current.Persistent;

    /// <summary>
    /// The scene that new root objects go into: at first the one loaded earliest, and with none the persistent one.
    /// </summary>
    public static Scene ActiveScene
    {
        get => Current.Active ?? Current.Loaded.FirstOrDefault() ?? Current.Persistent;
        set => Current.Active = value.IsLoaded ? value : throw new InvalidOperationException($"Scene {value} is not loaded.");
    }

    /// <summary>The names of all the scenes that can be loaded.</summary>
    public static IEnumerable<string> SceneNames => Current.Sources.SelectMany(source => source.Names);

    private static StageState Current => Runtime.State<StageState>();

    public static event Action<Scene>? SceneLoaded
    {
        add => Current.SceneLoaded += value;
        remove => Current.SceneLoaded -= value;
    }

    public static event Action<Scene>? SceneUnloaded
    {
        add => Current.SceneUnloaded += value;
        remove => Current.SceneUnloaded -= value;
    }

    /// <summary>
    /// Adds a maker of scenes. Of two with a scene of one name the later wins, and a scene file wins over both.
    /// </summary>
    public static void AddSource(ISceneSource source) => Current.Sources.Insert(1, source);

    public static bool CanLoad(string name) => SceneNames.Contains(name);

    public static Scene? FindScene(string name) => Current.Loaded.Find(scene => scene.Name == name);

    /// <summary>Makes a scene without loading it, so that none of its behaviours wake.</summary>
    public static Scene Build(string name)
    {
        var source = Current.Sources.Find(candidate => candidate.Names.Contains(name))
            ?? throw new ContentException($"There is no scene named \"{name}\".");
        var scene = new Scene(name);
        source.Build(scene);
        return scene;
    }

    public static Scene Load(string name) => Load(Build(name));

    /// <summary>Adds a scene to the loaded ones and wakes it.</summary>
    public static Scene Load(Scene scene)
    {
        Current.Loaded.Add(scene);
        scene.Wake();
        Current.SceneLoaded?.Invoke(scene);
        return scene;
    }

    /// <summary>Loads a scene in the next frame.</summary>
    public static async Task<Scene> LoadAsync(string name)
    {
        await Frames.Next();
        return Load(name);
    }

    public static void Unload(Scene scene)
    {
        if (!Current.Loaded.Remove(scene))
            return;
        if (Current.Active == scene)
            Current.Active = null;
        scene.DestroyAll();
        Current.SceneUnloaded?.Invoke(scene);
    }

    /// <summary>Unloads a scene in the next frame.</summary>
    public static async Task UnloadAsync(Scene scene)
    {
        await Frames.Next();
        Unload(scene);
    }

    /// <summary>The first object of that name or path in the loaded scenes. Like the searches below, it walks them all.</summary>
    public static SceneObject? FindObject(string path) =>
        Current.All.Select(scene => scene.Find(path)).FirstOrDefault(found => found is not null)?.SceneObject;

    public static T? Find<T>(bool includeInactive = false) where T : class => FindAll<T>(includeInactive).FirstOrDefault();

    public static List<T> FindAll<T>(bool includeInactive = false) where T : class
    {
        var found = new List<T>();
        foreach (var scene in Current.All)
            scene.Collect(found, includeInactive);
        return found;
    }

    private sealed class StageState
    {
        public readonly List<ISceneSource> Sources = [new SceneFiles()];
        public readonly List<Scene> Loaded = [];
        public readonly Scene Persistent = new("Persistent");
        public Scene? Active;
        public Action<Scene>? SceneLoaded, SceneUnloaded;

        public StageState() => Persistent.Wake();

        public IEnumerable<Scene> All => Loaded.Append(Persistent);
    }
}
