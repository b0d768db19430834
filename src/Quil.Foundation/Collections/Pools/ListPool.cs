namespace Quil.Foundation.Collections;

/// <summary>Lends empty lists that keep the capacity they have grown to.</summary>
public static class ListPool<T>
{
    public static List<T> Get() => Runtime.State<Pool>().Get();

    public static void Release(List<T>? toRelease)
    {
        if (toRelease is not null)
            Runtime.State<Pool>().Release(toRelease);
    }

    private sealed class Pool() : ObjectPool<List<T>>(null, list => list.Clear());
}
