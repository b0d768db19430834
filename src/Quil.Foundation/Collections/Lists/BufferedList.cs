namespace Quil.Foundation.Collections;

/// <summary>
/// A growable list whose storage and length are open to its callers, who may reset it or hand it on without a copy.
/// </summary>
public class BufferedList<T> : IEnumerable<T>
{
    public const int MinimumBufferSize = 4;
    public const int ApproximateBufferLevels = 17;

    public T[]? Buffer;
    public int Length;

    private T[]?[]? approximateBuffers;

    public BufferedList() { }

    public BufferedList(int capacity) => Buffer = capacity >= 0 ? new T[capacity] : null;

    public BufferedList(IEnumerable<T> collection)
    {
        Buffer = new T[collection is ICollection<T> sized ? sized.Count : MinimumBufferSize];
        foreach (var item in collection)
            Add(item);
    }

    /// <summary>A slot of the storage, whether or not it is in use.</summary>
    public T this[int i]
    {
        get => Buffer![i];
        set => Buffer![i] = value;
    }

    /// <summary>The elements in use, to walk without allocating.</summary>
    public Span<T> AsSpan() => new(Buffer, 0, Length);

    public T Last() => AsSpan()[Length - 1];

    public void Add(T item) => Insert(Length, item);

    public void Push(T obj) => Add(obj);

    public void AddRange(T[] items) => AddRange(items, items.Length);

    public void AddRange(T[] items, int length)
    {
        MakeLargerThan(Length + length);
        Array.Copy(items, 0, Buffer, Length, length);
        Length += length;
    }

    /// <summary>An index past the end appends.</summary>
    public void Insert(int index, T item)
    {
        if (Buffer is null || Length == Buffer.Length)
            Array.Resize(ref Buffer, Math.Max(MinimumBufferSize, Length * 2));
        if (index < Length)
            Array.Copy(Buffer, index, Buffer, index + 1, Length - index);
        Buffer[Math.Min(index, Length)] = item;
        Length++;
    }

    public bool Contains(T item) => IndexOf(item) >= 0;

    public int IndexOf(T item) => Buffer is null ? -1 : Array.IndexOf(Buffer, item, 0, Length);

    public bool Remove(T item)
    {
        var index = IndexOf(item);
        RemoveAt(index);
        return index >= 0;
    }

    /// <summary>An index outside the list is ignored.</summary>
    public void RemoveAt(int index)
    {
        if (index < 0 || index >= Length)
            return;
        AsSpan()[(index + 1)..].CopyTo(AsSpan()[index..]);
        Truncate(Length - 1);
    }

    public int RemoveAll(Predicate<T>? match)
    {
        if (match is null)
            return 0;
        var (count, kept) = (Length, 0);
        foreach (var item in AsSpan())
        {
            if (!match(item))
                this[kept++] = item;
        }
        Truncate(kept);
        return count - kept;
    }

    public T? Pop()
    {
        if (Length == 0)
            return default;
        var item = Last();
        Truncate(Length - 1);
        return item;
    }

    /// <summary>Resets every slot of the storage, also those left behind by a caller who lowered the length.</summary>
    public void Clear()
    {
        new Span<T>(Buffer).Clear();
        Length = 0;
    }

    public void Trim() => Buffer = Length > 0 ? ToArrayExact() : null;

    public void Release() => (Buffer, Length) = (null, 0);

    [MemberNotNull(nameof(Buffer))]
    public void MakeLargerThan(int numberOfElements)
    {
        var needed = Math.Max(numberOfElements, Math.Max(Length, MinimumBufferSize));
        if (Buffer is null || Buffer.Length < needed)
            Array.Resize(ref Buffer, (int)BitOperations.RoundUpToPowerOf2((uint)needed));
    }

    public void Sort(IComparer<T> comparer) => AsSpan().Sort(comparer);

    /// <summary>Unlike the sort by a comparer, keeps equal elements in their order.</summary>
    public void Sort(Comparison<T> comparison)
    {
        var items = AsSpan();
        for (var next = 1; next < items.Length; next++)
        {
            for (var i = next; i > 0 && comparison(items[i - 1], items[i]) > 0; i--)
                (items[i - 1], items[i]) = (items[i], items[i - 1]);
        }
    }

    /// <summary>The storage itself, which may be longer than the list.</summary>
    public T[]? ToArray() => Buffer;

    public T[] ToArrayExact() => AsSpan().ToArray();

    /// <summary>The elements, padded with defaults to a power of two, in an array that later calls reuse.</summary>
    public T[]? ToApproximateArray()
    {
        if (Length < 1)
            return null;
        var level = BitOperations.Log2((uint)Length - 1) + 1;
        if (level >= ApproximateBufferLevels)
            return Buffer;

        approximateBuffers ??= new T[ApproximateBufferLevels][];
        var array = approximateBuffers[level] ??= new T[1 << level];
        AsSpan().CopyTo(array);
        Array.Clear(array, Length, array.Length - Length);
        return array;
    }

    public IEnumerator<T> GetEnumerator()
    {
        for (var i = 0; i < Length; i++)
            yield return this[i];
    }

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    private void Truncate(int length)
    {
        AsSpan()[length..].Clear();
        Length = length;
    }
}
