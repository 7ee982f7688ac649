namespace Quarnix.Game;

/// <summary>Whom a unit attacks. Every sort here is stable, so that two devices agree among equals.</summary>
public static class UnitAttackLogic
{
    public static Board Board
    {
        get => Current.Board ?? throw new InvalidOperationException("The attack rules have not been given a board.");
        set => Current.Board = value;
    }

    public static AttackOrder DefaultAttackOrder
    {
        get => Current.AttackOrder;
        set => Current.AttackOrder = value;
    }

    public static TargetingOrder DefaultTargetingOrder
    {
        get => Current.TargetingOrder;
        set => Current.TargetingOrder = value;
    }

    private static Settings Current => World.Current.Local<Settings>();

    public static void Init(Board board) => Board = board;

    /// <summary>The enemy units that a unit may hit, best target first. With none it attacks the tower.</summary>
    public static List<Matchable> GetTargetSoldiersOrdered(Matchable attackingSoldier, bool isPlayerBoard) =>
        GetTargetSoldiersOrdered(attackingSoldier, isPlayerBoard, DefaultTargetingOrder);

    public static List<Matchable> GetTargetSoldiersOrdered(Matchable attackingSoldier, bool isPlayerBoard, TargetingOrder order) =>
        order == TargetingOrder.ClosestFirst
            ? GetTargetSoldiersClosestOrder(attackingSoldier, isPlayerBoard)
            : GetTargetSoldiersDefaultOrder(attackingSoldier, isPlayerBoard);

    public static List<Matchable> GetTargetSoldiersClosestOrder(Matchable attackingSoldier, bool isPlayerBoard)
    {
        float Distance(Matchable target) => Board.GetDistanceBetweenMatchables(attackingSoldier, target);

        return Logged("TargetSoldiers: ", Targets(attackingSoldier, isPlayerBoard, Distance),
            target => $"{Board.GetIndex(target)}-{target.Color}-{target.Key}-({Distance(target)})");
    }

    public static List<Matchable> GetTargetSoldiersDefaultOrder(Matchable attackingSoldier, bool isPlayerBoard) =>
        Logged("TargetSoldiers: ", Targets(attackingSoldier, isPlayerBoard, target => Row(target, !isPlayerBoard)), CellAndAge);

    public static List<Matchable> GetAttackingSoldiersOrdered(bool isPlayerBoard) =>
        GetAttackingSoldiersOrdered(isPlayerBoard, DefaultAttackOrder);

    public static List<Matchable> GetAttackingSoldiersOrdered(bool isPlayerBoard, AttackOrder order) =>
        order == AttackOrder.CloseToFurther ? GetSoldiersCloseToFurther(isPlayerBoard) : GetSoldiersOldToNew(isPlayerBoard);

    public static List<Matchable> GetSoldiersOldToNew(bool isPlayerBoard)
    {
        var units = QuickFirst(isPlayerBoard).ThenBy(IsLate).ThenBy(unit => unit.SpawnIndex);
        return Logged("AttackSoldiers OldToNew: ", units, CellAndAge);
    }

    public static List<Matchable> GetSoldiersCloseToFurther(bool isPlayerBoard)
    {
        var units = QuickFirst(isPlayerBoard).ThenBy(unit => Row(unit, isPlayerBoard)).ThenBy(IsLate);
        return Logged("AttackSoldiers CloseToFurther: ", units, unit => $"{Board.GetIndex(unit)}");
    }

    private static IEnumerable<Matchable> Targets(Matchable attacker, bool isPlayerBoard, Func<Matchable, float> nearness)
    {
        if (Has(attacker, PassiveAbility.AttackOnlyTower))
        {
            return [];
        }

        bool huntsWeakest = Has(attacker, Trait.AttackWeakest);
        int Strength(Matchable target) => huntsWeakest ? target.GetAP() : 0;

        var enemies = Board.GetAllSoldiers(!isPlayerBoard);
        var frontFirst = enemies.OrderBy(target => Row(target, !isPlayerBoard));

        if (Has(attacker, Trait.Flying))
        {
            var flyers = frontFirst.Where(IsFlying).OrderByDescending(DrawsFire);
            return huntsWeakest ? flyers.ThenBy(Strength).ThenBy(nearness) : flyers;
        }

        if (Has(attacker, Trait.Ranged))
        {
            return frontFirst.OrderBy(RankForArchers).ThenByDescending(DrawsFire).ThenBy(Strength).ThenBy(nearness);
        }

        return enemies.Where(target => !IsFlying(target)).OrderByDescending(DrawsFire).ThenBy(Strength).ThenBy(nearness);
    }

    /// <summary>Flyers first, then ground units, and last those whose record lists no traits at all.</summary>
    private static int RankForArchers(Matchable target) => IsFlying(target) ? 0 : target.GetUnitData()?.Traits is null ? 2 : 1;

    private static IOrderedEnumerable<Matchable> QuickFirst(bool isPlayerBoard) =>
        Board.GetAllSoldiers(isPlayerBoard).OrderByDescending(unit => Has(unit, PassiveAbility.QuickAttack));

    private static int Row(Matchable unit, bool isPlayerBoard) => Board.GetRelativeToPlayerMatchableRow(unit, isPlayerBoard);

    private static bool IsFlying(Matchable unit) => Has(unit, Trait.Flying);

    private static bool DrawsFire(Matchable unit) => Has(unit, PassiveAbility.Aggro);

    private static bool IsLate(Matchable unit) => Has(unit, PassiveAbility.LateAttack);

    private static bool Has(Matchable unit, Trait trait) => unit.GetUnitData()?.Traits?.Contains(trait) ?? false;

    private static bool Has(Matchable unit, PassiveAbility ability) => unit.PassiveAttackData.Any(passive => passive.Ability == ability);

    private static string CellAndAge(Matchable unit) => $"{Board.GetIndex(unit)}-{unit.SpawnIndex}";

    private static List<Matchable> Logged(string heading, IEnumerable<Matchable> units, Func<Matchable, string> describe)
    {
        var list = units.ToList();
        Log.Info(heading + string.Concat(list.Select(unit => $"[{describe(unit)}] ")));
        return list;
    }

    private sealed class Settings
    {
        public Board? Board { get; set; }

        public AttackOrder AttackOrder { get; set; } = AttackOrder.OldToNew;

        public TargetingOrder TargetingOrder { get; set; } = TargetingOrder.Default;
    }
}
