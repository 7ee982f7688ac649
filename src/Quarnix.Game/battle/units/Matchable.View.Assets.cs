namespace Quarnix.Game;

// The unit's model and attack effects. They arrive a moment after the unit, which plays on without any that are missing.
public sealed partial class Matchable
{
    private static readonly string[] AttackSuffixes = ["_Projectile", "_Impact", "_Cast"];
    private static readonly string[] SpecialSuffixes = ["_Cast", "_Projectile", "_Impact", "_Loop", "_End"];

    // The names of each unit's and each special attack's effects, put together the first time they are asked for.
    private static readonly Dictionary<string, string[]> AttackEffectNames = [];
    private static readonly Dictionary<string, string[]> SpecialEffectNames = [];

    public Template? AttackVFXCastPrefab { get; private set; }

    public Template? AttackVFXProjectilePrefab { get; private set; }

    public Template? AttackVFXImpactPrefab { get; private set; }

    public Template? SaVFXCastPrefab { get; private set; }

    public Template? SaVFXProjectilePrefab { get; private set; }

    public Template? SaVFXImpactPrefab { get; private set; }

    public Template? SaVFXLoopPrefab { get; private set; }

    public Template? SaVFXEndPrefab { get; private set; }

    public async Task SetModelAsync()
    {
        string? key = _unitData?.PrefabKey;
        if (string.IsNullOrEmpty(key))
        {
            Log.Info("Unit has no prefab assigned, use fallback?");
            key = UnitModels.FallbackId;
        }

        // A cell that becomes another unit must not show the last one while the new one is on its way.
        DestroyModel();
        var life = Life;
        var prefab = await AssetService.Instance.GetUnitPrefab(key);
        if (prefab is null || !IsInLife(life))
        {
            return;
        }

        Log.Info($"Instantiate prefab: {prefab.Name}");

        // However many loads were under way, the cell shows one model.
        DestroyModel();
        Parts.Unit.InstantiateUnit(prefab);
        MatchableVFX.PlayUnitSummonVFX();

        // The cell may have been coloured or dimmed while the model was on its way.
        SetUnitColor(Color);
        LightUnit();
    }

    public async Task LoadAttackVFX()
    {
        if (_unitData?.id is not { } id)
        {
            return;
        }

        // A cell that has gone by the time an effect arrives keeps none of them for its next life.
        Log.Info($"LOAD ATTACK ASSETS FOR: {id}");
        var life = Life;
        var names = EffectNames(AttackEffectNames, id, AttackSuffixes);
        for (var i = 0; i < names.Length; i++)
        {
            var effect = await AssetService.Instance.GetStandardAttackVFXPrefab(id, names[i]);
            if (!IsInLife(life))
            {
                return;
            }

            SetAttackEffect(i, effect);
        }

        // Readied as soon as they are known, so that not even the unit's first attack builds its effects.
        SpecialAttacksVFX.PrepareStandardAttack(AttackVFXProjectilePrefab);
        SpecialAttacksVFX.PrepareStandardAttack(AttackVFXImpactPrefab);
        SpecialAttacksVFX.PrepareStandardAttack(AttackVFXCastPrefab);
    }

    public async Task LoadSAVFX()
    {
        if (SpecialAttackData?.id is not { } key)
        {
            return;
        }

        Log.Info($"LOAD SA ASSETS FOR: {key}");
        var life = Life;
        var names = EffectNames(SpecialEffectNames, key, SpecialSuffixes);
        for (var i = 0; i < names.Length; i++)
        {
            var effect = await AssetService.Instance.GetSAVFXPrefab(key, names[i]);
            if (!IsInLife(life))
            {
                return;
            }

            SetSpecialEffect(i, effect);
        }
    }

    public void DestroyModel() => Parts.Unit.DestroyUnit();

    // In the order of AttackSuffixes: each is known as soon as it arrives.
    private void SetAttackEffect(int index, Template? effect)
    {
        switch (index)
        {
            case 0:
                AttackVFXProjectilePrefab = effect;
                break;
            case 1:
                AttackVFXImpactPrefab = effect;
                break;
            default:
                AttackVFXCastPrefab = effect;
                break;
        }
    }

    // In the order of SpecialSuffixes.
    private void SetSpecialEffect(int index, Template? effect)
    {
        switch (index)
        {
            case 0:
                SaVFXCastPrefab = effect;
                break;
            case 1:
                SaVFXProjectilePrefab = effect;
                break;
            case 2:
                SaVFXImpactPrefab = effect;
                break;
            case 3:
                SaVFXLoopPrefab = effect;
                break;
            default:
                SaVFXEndPrefab = effect;
                break;
        }
    }

    private static string[] EffectNames(Dictionary<string, string[]> known, string key, string[] suffixes)
    {
        // Shared by every world, and tests run worlds side by side.
        lock (known)
        {
            if (!known.TryGetValue(key, out var names))
            {
                known[key] = names = [.. suffixes.Select(suffix => key + suffix)];
            }

            return names;
        }
    }

    private async void LoadUnitAssets() => await Task.WhenAll(SetModelAsync(), LoadAttackVFX(), LoadSAVFX());
}
