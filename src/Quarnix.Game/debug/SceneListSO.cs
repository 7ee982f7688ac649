namespace Quarnix.Game;

/// <summary>The scenes that the developer menu can start, by name. Each is a template under <see cref="PathOf"/>.</summary>
public sealed class SceneListSO
{
    public List<string> scenes = [];

    public static string PathOf(string sceneName) => $"Scenes/{sceneName}";
}
