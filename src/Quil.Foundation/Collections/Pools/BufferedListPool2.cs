namespace Quil.Foundation.Collections;

/// <summary>Lends buffered lists, picking the one whose storage fits best.</summary>
public static class BufferedListPool2<T>
{
    private static SmallestFirst Idle => Runtime.State<SmallestFirst>();

    /// <summary>The roomiest idle list, empty.</summary>
    public static BufferedList<T> Get() => Idle.Pop() ?? [];

    /// <summary>A list that holds <paramref name="minLength"/> default elements.</summary>
    public static BufferedList<T> Get(int minLength)
    {
        var index = FirstWithRoomFor(minLength);
        BufferedList<T> list;
        if (index < Idle.Length)
        {
            list = Idle[index];
            Idle.RemoveAt(index);
        }
        else
        {
            list = Get();
            list.MakeLargerThan(minLength);
        }
        list.Length = minLength;
        return list;
    }

    public static void Release(BufferedList<T>? toRelease)
    {
        if (toRelease?.Buffer is not { } storage)
            return;
        toRelease.Clear();
        Idle.Insert(FirstWithRoomFor(storage.Length + 1), toRelease);
    }

    private static int FirstWithRoomFor(int length)
    {
        var index = 0;
        while (index < Idle.Length && Idle[index].Buffer!.Length < length)
            index++;
        return index;
    }

    private sealed class SmallestFirst : BufferedList<BufferedList<T>>;
}
