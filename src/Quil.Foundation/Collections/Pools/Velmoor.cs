namespace Quil.Foundation.Collections;

/// <summary>Keeps the game's own small pool apart from the general one of the same name.</summary>
public static class Velmoor
{
    /// <summary>A stack of objects that is filled in advance and makes more when it runs dry.</summary>
    public sealed class ObjectPool<T>(Func<T> factoryMethod, int initialSize)
    {
        private readonly Func<T> create = factoryMethod;
        private readonly Stack<T> idle = new(Enumerable.Range(0, Math.Max(0, initialSize)).Select(_ => factoryMethod()));

        public T Pop() => idle.TryPop(out var element) ? element : create();

        public void Push(T obj) => idle.Push(obj);
    }
}
