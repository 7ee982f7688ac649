namespace Quarnix.Game;

/// <summary>Loads the game's sprites and templates by name. A missing one comes back as null.</summary>
public sealed class AssetService
{
    public const string ResourcesPath = "Tovalen/";

    public static AssetService Instance => World.Current.Local<AssetService>();

    public Task<Sprite?> GetUnitPortraitSprites(string key)
    {
        Log.Info($"Loading portrait: {key}");
        return Task.FromResult(Resources.Load<Sprite>(ResourcesPath + "Portraits/" + key));
    }

    public Task<Sprite?> GetSASprite(string specialAttack)
    {
        Log.Info($"LOADING SA Sprite: {specialAttack}");
        return Task.FromResult(Resources.Load<Sprite>(ResourcesPath + "SpecialAttackIcons/" + specialAttack));
    }

    public Task<Sprite?> GetArenaPreviewSprite(string arenaId) =>
        Deliver(Resources.Load<Sprite>(ResourcesPath + "ArenaPreviews/" + arenaId));

    public Task<Template?> GetUnitPrefab(string unitId)
    {
        var path = ResourcesPath + "UnitPrefabs/" + unitId;
        var template = Resources.Load<Template>(path);
        if (template is null)
        {
            Log.Info($"Prefab not found in resources: {unitId} PATH: {path}");
        }

        return Deliver(template);
    }

    public Task<Template?> GetStandardAttackVFXPrefab(string folder, string attackVFX) =>
        GetEffect(StandardAttackPath(folder, attackVFX));

    /// <summary>Where one of a unit's ordinary attack effects lies in the resources.</summary>
    public static string StandardAttackPath(string folder, string attackVFX) => $"{ResourcesPath}AttackVFX/{folder}/{attackVFX}";

    public Task<Template?> GetSAVFXPrefab(string folder, string saKey) =>
        GetEffect($"{ResourcesPath}SpecialAttackVFX/{folder}/{saKey}");

    private static Task<Template?> GetEffect(string path)
    {
        var template = Resources.Load<Template>(path);
        Log.Info($"{(template is null ? "SAVFX Prefab load - failed: " : "SAVFX Prefab load - ok ")}{path}");
        return Deliver(template);
    }

    // A moment late on purpose: whoever asked finishes setting up before the asset arrives.
    private static async Task<T> Deliver<T>(T asset)
    {
        await Time.Delay(1);
        return asset;
    }
}
