namespace Quil.Engine.Scenes;

public sealed partial class Transform
{
    private readonly List<Transform> children = [];

    internal Transform(SceneObject sceneObject, Transform? parent)
    {
        SceneObject = sceneObject;
        Parent = parent;
        Siblings.Add(this);
    }

    public Transform? Parent { get; private set; }
    public Transform Root => Parent?.Root ?? this;
    public TransformList Children => new(children);

    public int SiblingIndex
    {
        get => Siblings.IndexOf(this);
        set
        {
            Siblings.Remove(this);
            Siblings.Insert(Math.Clamp(value, 0, Siblings.Count), this);
        }
    }

    private List<Transform> Siblings => Parent?.children ?? SceneObject.Scene.RootList;

    /// <summary>Makes this the last child of <paramref name="parent"/>, or with null a root of its scene.</summary>
    public void SetParent(Transform? parent, bool keepWorldPose = true) =>
        Attach(parent, (parent ?? this).SceneObject.Scene, keepWorldPose);

    /// <summary>Whether this is <paramref name="ancestor"/> or lies anywhere below it.</summary>
    public bool IsWithin(Transform ancestor) => this == ancestor || Parent?.IsWithin(ancestor) == true;

    /// <summary>
    /// The descendant at a path of names such as "Body/Wing". The empty path and "." are this one, ".." its parent.
    /// </summary>
    public Transform? Find(ReadOnlySpan<char> path)
    {
        var found = this;
        foreach (var step in path.Split('/'))
        {
            found = path[step] switch
            {
                "" or "." => found,
                ".." => found?.Parent,
                var name => found?.Children.Named(name),
            };
        }
        return found;
    }

    /// <summary>Like <see cref="Find"/>, but the path may start at any depth below.</summary>
    public Transform? FindBelow(ReadOnlySpan<char> path)
    {
        if (Find(path) is { } found)
            return found;
        foreach (var child in children)
        {
            if (child.FindBelow(path) is { } deeper)
                return deeper;
        }
        return null;
    }

    internal void Attach(Transform? parent, Scene scene, bool keepWorldPose)
    {
        if (parent == Parent && scene == SceneObject.Scene)
            return;
        if (parent?.IsWithin(this) == true)
            throw new InvalidOperationException($"{this} can't be put below itself.");

        var (position, rotation, scale) = (Position, Rotation, WorldScale);
        Detach();
        Parent = parent;
        (parent?.children ?? scene.RootList).Add(this);
        Invalidate();
        if (keepWorldPose)
            (Position, Rotation, LocalScale) = (position, rotation, Divide(scale, parent?.WorldScale ?? Vector3.One));

        SceneObject.Reparented(scene);
        SceneObject.RefreshActivity();
    }

    internal void Detach() => Siblings.Remove(this);
}
