namespace Quil.Game.Data;

/// <summary>Settings that are loaded before anyone asks for them.</summary>
public interface IAsyncPreload
{
    Task Preload();

    void Preload(object instance);
}

/// <summary>Settings that want to know when all the others have loaded.</summary>
public interface ICatalogLoadFinished
{
    void OnLoadFinished();
}

/// <summary>Settings of which there is one, loaded at start-up because their file carries the label "preload".</summary>
public abstract class CatalogAsset<T> : DataAsset, IAsyncPreload, ICatalogLoadFinished where T : CatalogAsset<T>
{
    /// <summary>The settings. It never loads them: asked too early, it logs an error and gives null.</summary>
    public static T Instance
    {
        get
        {
            if (!IsInitialized)
                Log.Error($"{Key} - Catalog Assets must preload!!!!");
            return Held.Instance!;
        }
    }

    public static bool IsInitialized => Held.Instance is not null;

    private static string Key => typeof(T).FullName!;
    private static Holder Held => Runtime.State<Holder>();

    /// <summary>Loads the settings at once, unless they are loaded already.</summary>
    public static void Load(Action<T>? onFinish = null)
    {
        Held.Instance ??= (T)Catalog.Load(Key);
        onFinish?.Invoke(Held.Instance);
    }

    public virtual async Task Preload() => Preload(await Catalog.LoadAsync(Key));

    public virtual void Preload(object instance) => Held.Instance = (T)instance;

    public virtual void OnLoadFinished() { }

    private sealed class Holder
    {
        public T? Instance;
    }
}
