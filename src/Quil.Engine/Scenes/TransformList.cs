namespace Quil.Engine.Scenes;

/// <summary>A live, read-only view of a transform's children or a scene's roots that is walked without allocating.</summary>
public readonly struct TransformList(List<Transform> items) : IReadOnlyList<Transform>
{
    public int Count => items.Count;

    public Transform this[int index] => items[index];

    public Transform? Named(ReadOnlySpan<char> name)
    {
        foreach (var item in items)
        {
            if (name.SequenceEqual(item.Name))
                return item;
        }
        return null;
    }

    public Transform[] ToArray() => [.. items];

    public List<Transform>.Enumerator GetEnumerator() => items.GetEnumerator();

    IEnumerator<Transform> IEnumerable<Transform>.GetEnumerator() => GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
