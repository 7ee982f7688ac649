namespace Quarnix.Engine;

/// <summary>The current world's assets. A path has no file extension, and a missing asset is null.</summary>
public static class Resources
{
    /// <summary>The read-only folder of data files.</summary>
    public static string StreamingPath => Path.Combine(World.Current.Options.AssetsDirectory, "streaming");

    public static T? Load<T>(string path)
        where T : class => World.Current.Resources.Load<T>(path);

    public static string? LoadText(string path) => World.Current.Resources.LoadText(path);

    /// <summary>Gives the asset in the next frame.</summary>
    public static async Task<T?> LoadAsync<T>(string path)
        where T : class
    {
        await Time.Delay(0);
        return Load<T>(path);
    }
}
