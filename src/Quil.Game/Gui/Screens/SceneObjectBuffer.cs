namespace Quil.Game.Gui;

/// <summary>A pool of clones of one template, each handed out as the <typeparamref name="T"/> found on it.</summary>
public class SceneObjectBuffer<T>(SceneObject template) where T : class
{
    private Action<T>? onCreateNew;
    private Transform? parent;
    private bool isWorldPositionStays;

    public Stack<T> BufferedObjects { get; } = [];
    public List<T> ActiveObjects { get; } = [];
    public int Count => ActiveObjects.Count;

    /// <summary>Hands out the item released last, or else a new clone.</summary>
    public T Get
    {
        get
        {
            var item = BufferedObjects.TryPop(out var idle) ? idle : Create();
            ActiveObjects.Add(item);
            SetActive(item, true);
            return item;
        }
    }

    public void SetOnCreateNewFunction(Action<T>? callback) => onCreateNew = callback;

    public void SetParent(Transform? parentTransform, bool worldPositionStays) =>
        (parent, isWorldPositionStays) = (parentTransform, worldPositionStays);

    /// <summary>Takes an item back without hiding it.</summary>
    public void Release(T item)
    {
        ActiveObjects.Remove(item);
        BufferedObjects.Push(item);
    }

    public void ReleaseAndHide(T item)
    {
        SetActive(item, false);
        Release(item);
    }

    public void MakeRoom(int desiredCapacity)
    {
        while (Count < desiredCapacity)
            _ = Get;
    }

    public void HideAllActive() => ActiveObjects.ForEach(static item => SetActive(item, false));

    public void ShowAllActive() => ActiveObjects.ForEach(static item => SetActive(item, true));

    /// <summary>From last to first, so that the items are handed out again in their old order.</summary>
    public void ReleaseAllActive()
    {
        while (ActiveObjects is [.., var last])
            ReleaseAndHide(last);
    }

    private static void SetActive(T item, bool active) =>
        (item as SceneObject ?? (item as Behaviour)!.SceneObject).Active = active;

    private T Create()
    {
        var clone = template.Clone();
        clone.KeepAcrossScenes();
        clone.Transform.SetParent(parent, isWorldPositionStays);
        var item = clone as T ?? clone.Get<T>() ?? throw new InvalidOperationException($"{template} has no {typeof(T).Name}.");
        onCreateNew?.Invoke(item);
        return item;
    }
}

/// <summary>A pool of whole scene objects.</summary>
public sealed class SceneObjectBuffer(SceneObject template) : SceneObjectBuffer<SceneObject>(template);
