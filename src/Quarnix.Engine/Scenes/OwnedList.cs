/*
 * Wraps a list so that the public Add hands each item to the owner's callback, which does the
 * attaching and the listing itself.
 */
using System.Collections;

namespace Quarnix.Engine;

/// <summary>An object's children or components. Adding goes through the owner, so initialisers can declare a tree.</summary>
public sealed class OwnedList<T> : IReadOnlyList<T>
    where T : class
{
    private readonly SceneObject _owner;
    private readonly Action<SceneObject, T> _add;

    internal OwnedList(SceneObject owner, Action<SceneObject, T> add)
    {
        _owner = owner;
        _add = add;
    }

    public int Count => Items.Count;

    /// <summary>
    /// Changes made here skip the callback, so the caller must keep parents, worlds and active
    /// flags in step.
    /// </summary>
    internal List<T> Items { get; } = [];

    public T this[int index] => Items[index];

    public void Add(T item) => _add(_owner, item);

    /// <summary>
    /// Lets a collection initialiser take a whole sequence as one element.
    /// </summary>
    public void Add(IEnumerable<T> items)
    {
        foreach (var item in items)
        {
            Add(item);
        }
    }

    public List<T>.Enumerator GetEnumerator() => Items.GetEnumerator();

    IEnumerator<T> IEnumerable<T>.GetEnumerator() => GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
