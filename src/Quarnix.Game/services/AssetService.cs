namespace Quarnix.Game;

/// <summary>Loads the game's sprites and templates by name. A missing one comes back as null.</summary>
public sealed class AssetService
{
    public const string ResourcesPath = "Tovalen/";

    // A unit's model and effects are asked for again with every unit of its kind, so their paths are put together once.
    private readonly Dictionary<string, string> _unitPrefabPaths = [];
    private readonly Dictionary<(string Folder, string Name), string> _attackPaths = [];
    private readonly Dictionary<(string Folder, string Name), string> _specialAttackPaths = [];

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

    public ValueTask<Sprite?> GetArenaPreviewSprite(string arenaId) =>
        Deliver(Resources.Load<Sprite>(ResourcesPath + "ArenaPreviews/" + arenaId));

    public ValueTask<Template?> GetUnitPrefab(string unitId)
    {
        if (!_unitPrefabPaths.TryGetValue(unitId, out var path))
        {
            path = _unitPrefabPaths[unitId] = ResourcesPath + "UnitPrefabs/" + unitId;
        }

        var template = Resources.Load<Template>(path);
        if (template is null)
        {
            Log.Info($"Prefab not found in resources: {unitId} PATH: {path}");
        }

        return Deliver(template);
    }

    public ValueTask<Template?> GetStandardAttackVFXPrefab(string folder, string attackVFX) =>
        GetEffect(PathOf(_attackPaths, folder, attackVFX, StandardAttackPath));

    /// <summary>Where one of a unit's ordinary attack effects lies in the resources.</summary>
    public static string StandardAttackPath(string folder, string attackVFX) => $"{ResourcesPath}AttackVFX/{folder}/{attackVFX}";

    public ValueTask<Template?> GetSAVFXPrefab(string folder, string saKey) =>
        GetEffect(PathOf(_specialAttackPaths, folder, saKey, static (folder, saKey) => $"{ResourcesPath}SpecialAttackVFX/{folder}/{saKey}"));

    private static string PathOf(Dictionary<(string, string), string> known, string folder, string name, Func<string, string, string> build)
    {
        if (!known.TryGetValue((folder, name), out var path))
        {
            path = known[(folder, name)] = build(folder, name);
        }

        return path;
    }

    private static ValueTask<Template?> GetEffect(string path)
    {
        var template = Resources.Load<Template>(path);
        Log.Info($"{(template is null ? "SAVFX Prefab load - failed: " : "SAVFX Prefab load - ok ")}{path}");
        return Deliver(template);
    }

    // A moment late on purpose: whoever asked finishes setting up before the asset arrives.
    private static ValueTask<T> Deliver<T>(T asset) => Time.Deliver(asset, 1);
}
