namespace Quarnix.Game;

/// <summary>Puts the arena's world around the board, as its own child.</summary>
public sealed class BoardWorldLoader : Component
{
    public const string WorldPrefabPath = "Tovalen/WorldPrefab/";
    public const string FallbackWorld = "GrassBoard";

    private const int PollMilliseconds = 30;

    private int _loadNumber;

    public async Task Init(string? worldLevelname)
    {
        Clear();
        var loadNumber = _loadNumber;
        var template = await Load(worldLevelname) ?? await Load(FallbackWorld);

        // A later battle has asked for its own world in the meantime.
        if (loadNumber == _loadNumber && !IsDestroyed && template is not null)
        {
            template.Instantiate(Object).Name = template.Name;
        }
    }

    /// <summary>Removes the world, and gives up on one that is still loading.</summary>
    public void Clear()
    {
        _loadNumber++;
        for (var i = Object.Children.Count - 1; i >= 0; i--)
        {
            Object.Children[i].Destroy();
        }
    }

    private static async Task<Template?> Load(string? name)
    {
        var load = Resources.LoadAsync<Template>(WorldPrefabPath + name);
        while (!load.IsCompleted)
        {
            await Time.Delay(PollMilliseconds);
        }

        return await load;
    }
}
