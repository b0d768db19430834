namespace Quil.Engine.Scenes;

/// <summary>A named thing in a scene: a transform, and the behaviours that give it a look and a life.</summary>
public sealed partial class SceneObject : IDestructible
{
    // Replaced rather than changed, so that a hook may add or destroy behaviours while they are being walked.
    private Behaviour[] behaviours = [];
    private bool active = true;
    private bool isBeingDestroyed;
    private int layer;

    /// <summary>Makes an object under <paramref name="parent"/>, or at the root of the active scene.</summary>
    public SceneObject(string name = "Object", Transform? parent = null) : this(name, parent?.SceneObject.Scene
        ?? Stage.ActiveScene, parent)
    { }

    public SceneObject(string name, Scene scene) : this(name, scene, null) { }

    private SceneObject(string name, Scene scene, Transform? parent)
    {
        Name = name;
        Scene = scene;
        Transform = new Transform(this, parent);
        layer = parent?.SceneObject.layer ?? 0;
        ActiveInHierarchy = ShouldBeActive;
    }

    public string Name { get; set; }
    public string Tag { get; set; } = "";
    public Transform Transform { get; }

    /// <summary>A number that no other object of the runtime has, given when it is first asked for.</summary>
    public int InstanceId => field != 0 ? field : field = ++Runtime.State<Ids>().Last;

    public Scene Scene { get; private set; }
    public bool IsDestroyed { get; private set; }
    public ReadOnlySpan<Behaviour> Behaviours => behaviours;

    /// <summary>Whether this object and all above it are active, in a scene that has finished loading.</summary>
    public bool ActiveInHierarchy { get; private set; }

    public bool Active
    {
        get => active;
        set
        {
            active = value;
            RefreshActivity();
        }
    }

    public int Layer
    {
        get => layer;
        set
        {
            if (layer == value)
                return;
            layer = value;
            foreach (var behaviour in behaviours)
                behaviour.Call(Hook.LayerChanged);
        }
    }

    private bool ShouldBeActive =>
        active && !isBeingDestroyed && (Transform.Parent?.SceneObject.ActiveInHierarchy ?? Scene.IsLoaded);

    public T Add<T>() where T : Behaviour, new() => Add(new T());

    public Behaviour Add(Type type) => Add((Behaviour)Activator.CreateInstance(type)!);

    /// <summary>Attaches a new behaviour, which wakes at once if this object is active.</summary>
    public T Add<T>(T behaviour) where T : Behaviour
    {
        behaviour.SceneObject = this;
        behaviours = [.. behaviours, behaviour];
        behaviour.Refresh();
        return behaviour;
    }

    public T GetOrAdd<T>() where T : Behaviour, new() => Get<T>() ?? Add<T>();

    /// <summary>
    /// Copies this object and all below it. References among them point into the copy; the pose stays the local one.
    /// </summary>
    public SceneObject Clone(Transform? parent = null) => Cloner.Clone(this, parent, null, null);

    public SceneObject Clone(Vector3 position, Quaternion rotation, Transform? parent = null) =>
        Cloner.Clone(this, parent, position, rotation);

    /// <summary>Makes this a root object that no scene's unloading takes away.</summary>
    public void KeepAcrossScenes() => MoveTo(Stage.PersistentScene);

    public void MoveTo(Scene scene) => Transform.Attach(null, scene, keepWorldPose: true);

    /// <summary>Destroys this object and all below it before the frame is drawn.</summary>
    public void Destroy() => Runtime.Current.Hooks.DestroyLater(this);

    public void DestroyNow()
    {
        if (isBeingDestroyed)
            return;
        isBeingDestroyed = true;
        RefreshActivity();

        foreach (var behaviour in behaviours)
            behaviour.DestroyNow();
        foreach (var child in Transform.Children.ToArray())
            child.SceneObject.DestroyNow();
        IsDestroyed = true;
        Transform.Detach();
    }

    public override string ToString() => Transform.Parent is { } parent ? $"{parent.SceneObject}/{Name}" : Name;

    internal void Detach(Behaviour behaviour)
    {
        if (!isBeingDestroyed)
            behaviours = Array.FindAll(behaviours, other => other != behaviour);
    }

    internal void Reparented(Scene scene)
    {
        Scene = scene;
        foreach (var behaviour in behaviours)
            behaviour.Call(Hook.Reparented);
        for (var i = 0; i < Transform.Children.Count; i++)
            Transform.Children[i].SceneObject.Reparented(scene);
    }

    internal void RefreshActivity()
    {
        if (MarkActivity())
            RefreshBehaviours();
    }

    /// <summary>Settles who is active before any hook runs, so that a waking behaviour finds its children active too.</summary>
    internal bool MarkActivity()
    {
        if (ActiveInHierarchy == ShouldBeActive)
            return false;
        ActiveInHierarchy = !ActiveInHierarchy;
        foreach (var child in Transform.Children)
            child.SceneObject.MarkActivity();
        return true;
    }

    internal void RefreshBehaviours()
    {
        foreach (var behaviour in behaviours)
            behaviour.Refresh();

        var children = Transform.Children;
        for (var i = 0; i < children.Count; i++)
        {
            var child = children[i];
            child.SceneObject.RefreshBehaviours();
            if (i >= children.Count || children[i] != child)
                i = -1; // A hook rearranged the children; a second visit does no harm.
        }
    }

    private sealed class Ids
    {
        public int Last;
    }
}
