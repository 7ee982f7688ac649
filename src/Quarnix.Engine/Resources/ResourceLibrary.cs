namespace Quarnix.Engine;

/// <summary>A world's assets by path: those that code registers, and the files of the resources folder.</summary>
public sealed class ResourceLibrary(string directory)
{
    private readonly Dictionary<string, object> _assets = [];

    public void Register(string path, object asset) => _assets[path] = asset;

    /// <summary>Registers an asset that is made when it is first loaded.</summary>
    public void RegisterLazy(string path, Func<object> make) => _assets[path] = new Lazy<object>(make);

    public T? Load<T>(string path)
        where T : class
    {
        if (_assets.TryGetValue(path, out var asset))
        {
            return (asset is Lazy<object> lazy ? lazy.Value : asset) as T;
        }

        if (typeof(T) == typeof(Sprite) && ReadFile(path + ".svg") is { } svg)
        {
            return (_assets[path] = new Sprite(Path.GetFileName(path), svg)) as T;
        }

        return null;
    }

    public string? LoadText(string path) => ReadFile(path + ".json");

    // Paths are built from names in data files, so one must not be able to climb out of the folder.
    private string? ReadFile(string path)
    {
        var file = Path.GetFullPath(Path.Combine(directory, path));
        return file.StartsWith(Path.GetFullPath(directory) + Path.DirectorySeparatorChar, StringComparison.Ordinal) && File.Exists(file)
            ? File.ReadAllText(file)
            : null;
    }
}
