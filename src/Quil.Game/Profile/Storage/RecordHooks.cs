namespace Quil.Game.Profile;

/// <summary>A record that hears of being made because none could be read.</summary>
public interface IOnCreateNew
{
    void OnCreateNew();
}

/// <summary>A record that hears of every load, and of taking another's place.</summary>
public interface IOnReBuild
{
    void OnReBuild();
}

/// <summary>A record that hears of taking another's place.</summary>
public interface IOnLoaded
{
    void OnLoaded();
}

/// <summary>A record that hears of being replaced or dropped.</summary>
public interface IOnInvalidate
{
    void OnInvalidate();
}

/// <summary>A record that hears that it is about to be written.</summary>
public interface IOnSave
{
    void OnSave();
}

/// <summary>A record that can choose between two copies of itself.</summary>
public interface IOnMerge
{
    object Merge(object local, object remote);
}

/// <summary>A record that carries the time at which it was written.</summary>
public interface ISyncableObject
{
    string GetTimeStamp();

    void SetTimeStamp(string timeStamp);

    void SetCloudTimeStamp(string timeStamp);
}
