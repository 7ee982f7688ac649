using SpecialType = Quarnix.Game.SpecialAttackItemData.SpecialType;

namespace Quarnix.Game;

/// <summary>
/// One cell of the board: a plain tile, a special tile or a unit. A cell knows neither its place nor its
/// neighbours; the <see cref="Board"/> does.
/// </summary>
public sealed partial class Matchable : Component
{
    private TovalenHeroData? _unitData;
    private bool _isSaReady;

    /// <summary>The index at which the cell was created. It stays the same when the cell moves.</summary>
    public int ID { get; private set; }

    /// <summary>The unit's id, or null for a tile.</summary>
    public string? Key { get; private set; }

    public MatchableColor Color { get; private set; }

    public MatchableType MatchableType { get; private set; }

    /// <summary>Counts up with every unit that a blast creates, so a lower number is an older unit.</summary>
    public int SpawnIndex { get; private set; }

    /// <summary>The unit's special attack, or the one that a bomb tile carries; of kind None otherwise.</summary>
    public SpecialAttackItemData SpecialAttackData { get; private set; } = NoSpecialAttack;

    public IReadOnlyList<PassiveAttackItemData> PassiveAttackData { get; private set; } = [];

    /// <summary>The kind of attack that this unit casts. Tiles cast nothing, bombs included.</summary>
    public SpecialType SpecialAttackType => IsSoldier ? SpecialAttackData.type : SpecialType.None;

    public bool IsUnit => _ip != 0;

    public bool IsSoldier => IsUnit && _unitData is not null;

    public bool IsSpecialTile => MatchableType is MatchableType.SpecialColored or MatchableType.SpecialBlack;

    public bool IsContainsSpecialTile => IsSpecialTile;

    public static TovalenDebugData DebugData => TovalenDebugService.Instance.Data;

    /// <summary>This cell's own copy of its unit's record, or null for a tile.</summary>
    public TovalenHeroData? GetUnitData() => _unitData;

    public bool GetIsSaReady() => _isSaReady;

    public MatchableInputData GetData() => new() { Idx = ID, Color = Color, Type = MatchableType, UnitData = _unitData };

    public void SetData(MatchableInputData inputData) =>
        SetData(inputData.Color, inputData.Type, inputData.Idx, inputData.UnitData);

    /// <summary>Sets the cell up. Give a unit its power first: that becomes the full scale of its power bar.</summary>
    public void SetData(MatchableColor color, MatchableType type, int idx, TovalenHeroData? unitData = null)
    {
        ID = idx;
        Color = color;
        SetUnitData(unitData);
        SetType(type);
        ShowSetUp();
        SetColor(color);
    }

    public void SetUnitData(TovalenHeroData? unitData)
    {
        if (unitData is null)
        {
            return;
        }

        _unitData = unitData.DeepCopy();
        Key = _unitData.id;
        Log.Info($"SET UNIT DATA: {_unitData.DynamicLevel} __ {unitData.DynamicLevel}");
    }

    public void SetType(MatchableType type)
    {
        MatchableType = type;
        SpecialAttackData = NoSpecialAttack;

        if (type == MatchableType.Normal)
        {
            Object.Name = NameAt(NormalNames, "Normal", ID);
            _ip = 0;
            SpawnIndex = 0;
        }
        else if (type == MatchableType.Soldier)
        {
            Object.Name = NameAt(UnitNames, "Unit", ID);
            SetAttackData();
            ResetCombatState();
        }

        ShowType(type);
    }

    public void SetColor(MatchableColor color)
    {
        Color = color;
        if (IsUnit)
        {
            Log.Info($"SET COLOR: {color}");
            ShowColor();
        }
    }

    /// <summary>
    /// Links the unit's special attack and passive ability. The records are the database's own, so the level
    /// written last holds for every cell that shares them.
    /// </summary>
    public void SetAttackData()
    {
        if (_unitData is not { } unit)
        {
            return;
        }

        var tables = StaticDataService.Instance.GameData;
        if (unit.SpecialAttackKey is { } attackKey && tables.specialAttacks.TryGetValue(attackKey, out var attack))
        {
            attack.DynamicSALevel = unit.DynamicLevel;
            SpecialAttackData = attack;
        }

        if (unit.PassiveAbilityKey is { } passiveKey && tables.passiveAbilities.TryGetValue(passiveKey, out var passive))
        {
            passive.DynamicLevel = unit.DynamicLevel;
            PassiveAttackData = [passive];
        }
    }

    /// <summary>Hands a special tile the attack that it fires when tapped.</summary>
    public void SetSpecialTileType(SpecialAttackItemData specialAttack) => SpecialAttackData = specialAttack;

    public void SetSpawnIndex(int spawnIndex) => SpawnIndex = spawnIndex;

    public void SetSaReady(bool isReady, bool isShouldGlow)
    {
        _isSaReady = isReady;
        SetSAReadyGlow(isReady && isShouldGlow);
    }

    // Shared by every cell without a special attack: nothing writes to it.
    private static readonly SpecialAttackItemData NoSpecialAttack = new() { type = SpecialType.None };
}
