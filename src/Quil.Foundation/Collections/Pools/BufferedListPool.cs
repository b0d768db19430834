namespace Quil.Foundation.Collections;

/// <summary>Lends empty buffered lists, the one given back last first.</summary>
public static class BufferedListPool<T>
{
    public static BufferedList<T> Get() => Runtime.State<Pool>().Get();

    /// <summary>An empty list with room for <paramref name="minLength"/> elements.</summary>
    public static BufferedList<T> Get(int minLength)
    {
        var list = Get();
        list.MakeLargerThan(minLength);
        return list;
    }

    public static void Release(BufferedList<T>? toRelease)
    {
        if (toRelease is not null)
            Runtime.State<Pool>().Release(toRelease);
    }

    private sealed class Pool() : ObjectPool<BufferedList<T>>(null, list => list.Clear());
}
