namespace Quil.Game.Profile;

/// <summary>A base for versioned records, which override just the hooks that they need.</summary>
public abstract class SyncableObject : IOnMerge, IOnInvalidate, IOnSave, IOnCreateNew, IOnReBuild
{
    public string TimeStamp = "0";
    public int Version;

    public virtual void OnReBuild() { }

    public virtual void OnCreateNew() { }

    public virtual void OnSave() { }

    /// <summary>Runs after every load, for the record to catch up with its class.</summary>
    public virtual void OnUpgrade() { }

    public virtual void OnInvalidate() { }

    public virtual object Merge(object local, object remote) => local;
}
