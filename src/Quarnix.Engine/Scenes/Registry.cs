namespace Quarnix.Engine;

/// <summary>The current world's components of one kind, which list themselves while they are enabled.</summary>
public static class Registry<T>
    where T : class
{
    public static List<T> Items => World.Current.Local<List<T>>();

    public static void Add(T item) => Items.Add(item);

    public static void Remove(T item) => Items.Remove(item);
}
