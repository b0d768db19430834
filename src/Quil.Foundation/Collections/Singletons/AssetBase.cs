namespace Quil.Foundation.Collections;

/// <summary>A configuration asset of which there is one, in the settings file named after its class.</summary>
public abstract class AssetBase<T> : DataAsset where T : AssetBase<T>
{
    /// <summary>The asset, loaded on the first read. That read replaces whatever was written before it.</summary>
    public static T Instance
    {
        get
        {
            Preload();
            return Held.Instance!;
        }
        set => Held.Instance = value;
    }

    public static bool HasInstance => Held.HasInstance;
    public static bool HostObjectExists => AssetHelper.HostObjectExists<T>();

    private static Holder Held => Runtime.State<Holder>();

    public static void Preload()
    {
        if (Held.HasInstance)
            return;

        // Marked first, so that an asset that asks for itself while it loads is not loaded twice.
        Held.HasInstance = true;
        try
        {
            Held.Instance = AssetHelper.CreateOrLoadInstance<T>();
        }
        catch
        {
            ResetStaticInstance();
            throw;
        }
    }

    protected static void ResetStaticInstance() => (Held.HasInstance, Held.Instance) = (false, null);

    private sealed class Holder
    {
        public bool HasInstance;
        public T? Instance;
    }
}
