namespace Quil.Foundation.Collections;

/// <summary>A shared object that can be warmed up before it is needed.</summary>
public interface IPreloadSingleton
{
    string Name { get; }

    void Preload();

    void AsyncPreload(Action onfinish);
}
