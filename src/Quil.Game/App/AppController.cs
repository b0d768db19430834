namespace Quil.Game.App;

/// <summary>Owns the running game: wires the contexts together once, and then steps the system tree every frame.</summary>
public sealed class AppController : Behaviour
{
    public const int LastMap = 16;

    private const int LeastFrameRate = 120;

    private Contexts contexts = null!;
    private Core core = null!;

    /// <summary>The controller, or null until <see cref="Initialize"/> is first called.</summary>
    public static AppController? Instance => Once.Controller;

    private static Slot Once => Runtime.State<Slot>();

    /// <summary>Loads the settings that must be there before the game is built. All callers wait for the same run.</summary>
    public static Task PreWarm() => Once.PreWarming ??= BuildConfigLoader.InitializeAsync();

    /// <summary>Builds the game and starts its frame step. All callers share one run, and its failure.</summary>
    public static Task Initialize()
    {
        Once.Controller ??= new SceneObject(nameof(AppController), Stage.PersistentScene).Add<AppController>();
        return Once.Initializing ??= Once.Controller.InitializeInternal();
    }

    public static void ChangeGameScene(Scenes selectedScene, int levelid) =>
        Instance!.contexts.input.RequestScene(selectedScene, levelid);

    public static void ChangeNonGameScene(Scenes selectedScene) => Instance!.contexts.input.RequestScene(selectedScene);

    public static void LoadLastGameScene() => ChangeGameScene(Scenes.Game, Math.Clamp(Common.GetLastUnlockedMapId(), 0, LastMap));

    public static void OnLogoScene() => Instance!.contexts.meta.isSwitchToLogoMode = true;

    public static void SetTimeScale(float scale) => Clock.Scale = scale;

    public static int ChooseFrameRate(IEnumerable<float> refreshRates) => (int)refreshRates.Append(LeastFrameRate).Max();

    protected override void OnUpdate() => core.Step();

    private async Task InitializeInternal()
    {
        Enabled = false;
        await PreWarm();

        contexts = Contexts.sharedInstance;
        if (Runtime.Find<IDisplay>() is { } display)
            display.TargetFrameRate = ChooseFrameRate(display.RefreshRates);

        // Before anything can create a game entity.
        contexts.game.OnEntityCreated += static (_, entity) => ((GameEntity)entity).AddRuntimeID(entity.creationIndex);
        contexts.game.GetGroup(GameMatcher.ID).OnEntityAdded +=
            (_, entity, _, _) => DatabaseToGameConverter.Convert(contexts.database, entity);
        _ = new ForgetDestroyedEntities(contexts.game);
        QuilConfiguration.Instance.Initialize(contexts);

        var views = new HostViewService();
        views.Initialize(contexts);
        ViewServices.ViewToEntityService = views;
        SkipUtility.Instance.Initialize(contexts);
        core = new Core(contexts);

        // Nothing steps before the screens and the database are in place.
        Enabled = false;
        contexts.meta.SetReleaseConfiguration(QuilReleaseConfigurationSetting.Config);

        var assets = AssetResolver.Instance;
        foreach (var template in assets.InitObjects.Concat(assets.PerPlatformInitObjects))
            CreatePersistent(template);
        assets.ApplyUserControlBindings();
        assets.EnableUserControlBindings();
        HostGUIResourcesInitializer.Initialize(contexts, () => Enabled = true);
        EntityResolverManager.CreateContextFromDatabaseEntities(contexts.database);

        // Booting leaves tens of megabytes of garbage, which a first generation as large as this machine's cache can
        // keep right through the first map's load, beside its art.
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        Enabled = true;
    }

    private void CreatePersistent(SceneObject template)
    {
        var clone = template.Clone();
        clone.KeepAcrossScenes();
        clone.Get<IGUIInitialize>()?.Initialize(contexts);
    }

    private sealed class Slot
    {
        public AppController? Controller;
        public Task? PreWarming, Initializing;
    }
}
