namespace Quarnix.Game;

// The unit's model and attack effects. They arrive a moment after the unit, which plays on without any that are missing.
public sealed partial class Matchable
{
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
        var projectile = await Load("_Projectile");
        if (!IsInLife(life))
        {
            return;
        }

        AttackVFXProjectilePrefab = projectile;
        var impact = await Load("_Impact");
        if (!IsInLife(life))
        {
            return;
        }

        AttackVFXImpactPrefab = impact;
        var cast = await Load("_Cast");
        if (!IsInLife(life))
        {
            return;
        }

        AttackVFXCastPrefab = cast;

        // Readied as soon as they are known, so that not even the unit's first attack builds its effects.
        SpecialAttacksVFX.PrepareStandardAttack(AttackVFXProjectilePrefab);
        SpecialAttacksVFX.PrepareStandardAttack(AttackVFXImpactPrefab);
        SpecialAttacksVFX.PrepareStandardAttack(AttackVFXCastPrefab);

        Task<Template?> Load(string suffix) => AssetService.Instance.GetStandardAttackVFXPrefab(id, id + suffix);
    }

    public async Task LoadSAVFX()
    {
        if (SpecialAttackData?.id is not { } key)
        {
            return;
        }

        Log.Info($"LOAD SA ASSETS FOR: {key}");
        var life = Life;
        var cast = await Load("_Cast");
        if (!IsInLife(life))
        {
            return;
        }

        SaVFXCastPrefab = cast;
        var projectile = await Load("_Projectile");
        if (!IsInLife(life))
        {
            return;
        }

        SaVFXProjectilePrefab = projectile;
        var impact = await Load("_Impact");
        if (!IsInLife(life))
        {
            return;
        }

        SaVFXImpactPrefab = impact;
        var loop = await Load("_Loop");
        if (!IsInLife(life))
        {
            return;
        }

        SaVFXLoopPrefab = loop;
        var end = await Load("_End");
        if (!IsInLife(life))
        {
            return;
        }

        SaVFXEndPrefab = end;

        Task<Template?> Load(string suffix) => AssetService.Instance.GetSAVFXPrefab(key, key + suffix);
    }

    public void DestroyModel() => Parts.Unit.DestroyUnit();

    private async void LoadUnitAssets() => await Task.WhenAll(SetModelAsync(), LoadAttackVFX(), LoadSAVFX());
}
