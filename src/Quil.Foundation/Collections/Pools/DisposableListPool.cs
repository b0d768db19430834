namespace Quil.Foundation.Collections;

/// <summary>A borrowed list that goes back to its pool when disposed.</summary>
public sealed class DisposableList<T> : List<T>, IDisposable
{
    public void Dispose() => DisposableListPool<T>.Release(this);
}

/// <summary>Lends empty lists for the length of a <c>using</c> scope.</summary>
public static class DisposableListPool<T>
{
    public static int ActiveCount => Lists.countActive;
    public static int InactiveCount => Lists.countInactive;
    public static int Count => Lists.countAll;

    private static Pool Lists => Runtime.State<Pool>();

    public static DisposableList<T> Get() => Lists.Get();

    public static void Release(DisposableList<T>? toRelease)
    {
        if (toRelease is not null)
            Lists.Release(toRelease);
    }

    public static void Clear() => Lists.Clear();

    private sealed class Pool() : ObjectPool<DisposableList<T>>(null, list => list.Clear());
}
