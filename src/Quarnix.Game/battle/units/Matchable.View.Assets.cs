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
        var prefab = await AssetService.Instance.GetUnitPrefab(key);
        if (prefab is null || IsDestroyed)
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

        Log.Info($"LOAD ATTACK ASSETS FOR: {id}");
        AttackVFXProjectilePrefab = await Load("_Projectile");
        AttackVFXImpactPrefab = await Load("_Impact");
        AttackVFXCastPrefab = await Load("_Cast");

        // Readied as soon as they are known, so that not even the unit's first attack builds its effects.
        SpecialAttacksVFX.PrepareStandardAttack(AttackVFXProjectilePrefab);
        SpecialAttacksVFX.PrepareStandardAttack(AttackVFXImpactPrefab);
        SpecialAttacksVFX.PrepareStandardAttack(AttackVFXCastPrefab);

        ValueTask<Template?> Load(string suffix) => AssetService.Instance.GetStandardAttackVFXPrefab(id, id + suffix);
    }

    public async Task LoadSAVFX()
    {
        if (SpecialAttackData?.id is not { } key)
        {
            return;
        }

        Log.Info($"LOAD SA ASSETS FOR: {key}");
        SaVFXCastPrefab = await Load("_Cast");
        SaVFXProjectilePrefab = await Load("_Projectile");
        SaVFXImpactPrefab = await Load("_Impact");
        SaVFXLoopPrefab = await Load("_Loop");
        SaVFXEndPrefab = await Load("_End");

        ValueTask<Template?> Load(string suffix) => AssetService.Instance.GetSAVFXPrefab(key, key + suffix);
    }

    public void DestroyModel() => Parts.Unit.DestroyUnit();

    private async void LoadUnitAssets() => await Task.WhenAll(SetModelAsync(), LoadAttackVFX(), LoadSAVFX());
}
