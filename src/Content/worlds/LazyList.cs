using System.Collections;

namespace Riverlodge.Content;

/// <summary>Builds each item when it is first read, and keeps it.</summary>
internal sealed class LazyList<T>(int count, Func<int, T> build) : IReadOnlyList<T> where T : class
{
    private readonly T?[] _items = new T?[count];

    public int Count => _items.Length;

    public T this[int index] => _items[index] ??= build(index);

    public IEnumerator<T> GetEnumerator() => Enumerable.Range(0, Count).Select(index => this[index]).GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
