namespace Quil.Foundation.Collections;

/// <summary>Lends copies of a scene object, made beside it; the object itself is the first to be lent.</summary>
public sealed class TemplatePool
{
    public SceneObject? Template;

    private readonly Stack<SceneObject> idle = new();
    private readonly List<SceneObject> inUse = [];
    private bool initialized;

    /// <summary>How many copies have been made, which leaves out the template.</summary>
    public int countAll { get; private set; }
    public int countActive => countAll - countInactive;
    public int countInactive => idle.Count;

    public T? Get<T>() where T : class
    {
        Init();
        if (!idle.TryPop(out var element))
            element = CreateNew();
        element.Transform.SiblingIndex = int.MaxValue;
        inUse.Add(element);
        element.Active = true;
        return element.Get<T>();
    }

    public void Release(SceneObject element)
    {
        idle.Push(element);
        inUse.Remove(element);
        element.Active = false;
    }

    public void Release<T>(T element) where T : Behaviour => Release(element.SceneObject);

    /// <summary>Takes back everything that is lent.</summary>
    public void Reset()
    {
        Init();
        while (inUse.Count > 0)
            Release(inUse[0]);
    }

    public List<SceneObject> GetUsedElements() => inUse;

    private void Init()
    {
        if (initialized)
            return;
        initialized = true;
        if (Template.IsAlive())
            Release(Template);
    }

    private SceneObject CreateNew()
    {
        var template = Template.IfAlive() ?? throw new InvalidOperationException("The pool has no template to copy.");
        countAll++;
        return template.Clone(template.Transform.Parent);
    }
}
