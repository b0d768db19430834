namespace Quil.Foundation.Collections;

/// <summary>A stack of idle objects to reuse. Each one that is taken must be given back exactly once.</summary>
public class ObjectPool<T>(Func<T> actionOnCreate, Action<T>? actionOnGet, Action<T>? actionOnRelease)
{
    private readonly Stack<T> idle = new();

    public ObjectPool(Action<T>? actionOnGet, Action<T>? actionOnRelease)
        : this(Activator.CreateInstance<T>, actionOnGet, actionOnRelease) { }

    public int countAll { get; private set; }
    public int countActive => countAll - countInactive;
    public int countInactive => idle.Count;

    public T Get()
    {
        if (!idle.TryPop(out var element))
        {
            element = actionOnCreate();
            countAll++;
        }
        actionOnGet?.Invoke(element);
        return element;
    }

    public void Release(T element)
    {
        actionOnRelease?.Invoke(element);
        idle.Push(element);
    }

    public void Clear()
    {
        idle.Clear();
        countAll = 0;
    }
}
