namespace Quil.Engine.Scenes;

/// <summary>Scene objects that are loaded and unloaded together. Until it has loaded, nothing in it wakes.</summary>
public sealed class Scene(string name)
{
    public string Name => name;
    public bool IsLoaded { get; private set; }
    public TransformList Roots => new(RootList);

    internal List<Transform> RootList { get; } = [];

    /// <summary>The first object at a path that may start at any depth, active or not.</summary>
    public Transform? Find(string path)
    {
        var slash = path.IndexOf('/');
        var atRoot = slash < 0 ? Roots.Named(path) : Roots.Named(path.AsSpan(0, slash))?.Find(path.AsSpan(slash + 1));
        return atRoot ?? RootList.Select(root => root.FindBelow(path)).FirstOrDefault(found => found is not null);
    }

    public void Collect<T>(List<T> found, bool includeInactive = false) where T : class
    {
        foreach (var root in RootList)
        {
            if (includeInactive || root.SceneObject.Active)
                root.SceneObject.CollectInChildren(found, includeInactive);
        }
    }

    public override string ToString() => name;

    internal void Wake()
    {
        IsLoaded = true;
        var roots = Roots.ToArray();
        foreach (var root in roots)
            root.SceneObject.MarkActivity();
        foreach (var root in roots)
            root.SceneObject.RefreshBehaviours();

        // What starts switched off has its clips bound now, so that a trigger that brings it out in play binds nothing.
        var drivers = new List<ClipDriver>();
        Collect(drivers, includeInactive: true);
        foreach (var driver in drivers)
            driver.Prepare();
    }

    internal void DestroyAll()
    {
        IsLoaded = false;
        foreach (var root in Roots.ToArray())
        {
            if (root.SceneObject.Scene == this)
                root.SceneObject.DestroyNow();
        }
    }
}
