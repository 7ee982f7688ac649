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

    public static List<Matchable> GetTargetSoldiersOrdered(Matchable attackingSoldier, bool isPlayerBoard, TargetingOrder order)
    {
        var aim = new Aim(attackingSoldier, isPlayerBoard, order);
        return Logged("TargetSoldiers: ", Targets(aim), Description(aim));
    }

    public static List<Matchable> GetTargetSoldiersClosestOrder(Matchable attackingSoldier, bool isPlayerBoard) =>
        GetTargetSoldiersOrdered(attackingSoldier, isPlayerBoard, TargetingOrder.ClosestFirst);

    public static List<Matchable> GetTargetSoldiersDefaultOrder(Matchable attackingSoldier, bool isPlayerBoard) =>
        GetTargetSoldiersOrdered(attackingSoldier, isPlayerBoard, TargetingOrder.Default);

    /// <summary>
    /// The first of <see cref="GetTargetSoldiersOrdered(Matchable, bool)"/>, or null for the tower: what an attack
    /// asks for, found in one pass over the enemies instead of sorting them all. The log still shows the whole order.
    /// </summary>
    public static Matchable? GetBestTarget(Matchable attackingSoldier, bool isPlayerBoard)
    {
        var aim = new Aim(attackingSoldier, isPlayerBoard, DefaultTargetingOrder);
        Log.Info($"TargetSoldiers: {new TargetsText(aim)}");
        if (aim.IsTowerOnly)
        {
            return null;
        }

        // The enemies in the board's order, as the sorts are stable: only a strictly better one takes the place of the best so far.
        Matchable? best = null;
        foreach (var target in Board.SoldiersOn(!isPlayerBoard))
        {
            if (aim.MayHit(target) && (best is null || Compare(aim, target, best) < 0))
            {
                best = target;
            }
        }

        return best;
    }

    /// <summary>Logs the order in which a side's units attack, worked out only when the log is kept.</summary>
    public static void LogAttackOrder(bool isPlayerBoard) => Log.Info($"{new AttackOrderText(isPlayerBoard, DefaultAttackOrder)}");

    public static List<Matchable> GetAttackingSoldiersOrdered(bool isPlayerBoard) =>
        GetAttackingSoldiersOrdered(isPlayerBoard, DefaultAttackOrder);

    public static List<Matchable> GetAttackingSoldiersOrdered(bool isPlayerBoard, AttackOrder order) =>
        order == AttackOrder.CloseToFurther ? GetSoldiersCloseToFurther(isPlayerBoard) : GetSoldiersOldToNew(isPlayerBoard);

    public static List<Matchable> GetSoldiersOldToNew(bool isPlayerBoard) => Logged(OldToNewHeading, OldToNew(isPlayerBoard), CellAndAge);

    public static List<Matchable> GetSoldiersCloseToFurther(bool isPlayerBoard) =>
        Logged(CloseToFurtherHeading, CloseToFurther(isPlayerBoard), CellOnly);

    private const string OldToNewHeading = "AttackSoldiers OldToNew: ";
    private const string CloseToFurtherHeading = "AttackSoldiers CloseToFurther: ";

    private static IEnumerable<Matchable> OldToNew(bool isPlayerBoard) =>
        QuickFirst(isPlayerBoard).ThenBy(IsLate).ThenBy(unit => unit.SpawnIndex);

    private static IEnumerable<Matchable> CloseToFurther(bool isPlayerBoard) =>
        QuickFirst(isPlayerBoard).ThenBy(unit => Row(unit, isPlayerBoard)).ThenBy(IsLate);

    /// <summary>
    /// The ranking of an attacker's targets, best first: negative when <paramref name="a"/> comes before
    /// <paramref name="b"/>. Equals keep the board's order.
    /// </summary>
    private static int Compare(in Aim aim, Matchable a, Matchable b)
    {
        int order;
        if (aim.IsRanged && (order = RankForArchers(a).CompareTo(RankForArchers(b))) != 0)
        {
            return order;
        }

        if ((order = DrawsFire(b).CompareTo(DrawsFire(a))) != 0)
        {
            return order;
        }

        // A flyer that is not out for the weakest ranks its fellow flyers by aggro and row alone.
        if (!aim.IsFlying || aim.HuntsWeakest)
        {
            if ((order = aim.Strength(a).CompareTo(aim.Strength(b))) != 0 || (order = aim.Nearness(a).CompareTo(aim.Nearness(b))) != 0)
            {
                return order;
            }
        }

        // Flyers and archers choose among the enemies front row first.
        var defenders = !aim.IsPlayerBoard;
        return aim.IsFlying || aim.IsRanged ? Row(a, defenders).CompareTo(Row(b, defenders)) : 0;
    }

    /// <summary>Every enemy that the attacker may hit, in the order of <see cref="Compare"/>.</summary>
    private static IEnumerable<Matchable> Targets(Aim aim) => aim.IsTowerOnly
        ? []
        : Board.GetAllSoldiers(!aim.IsPlayerBoard).Where(aim.MayHit).Order(Comparer<Matchable>.Create((a, b) => Compare(aim, a, b)));

    private static Func<Matchable, string> Description(Aim aim) => aim.Order == TargetingOrder.ClosestFirst
        ? target => $"{Board.GetIndex(target)}-{target.Color}-{target.Key}-({aim.Nearness(target)})"
        : CellAndAge;

    /// <summary>Flyers first, then ground units, and last those whose record lists no traits at all.</summary>
    private static int RankForArchers(Matchable target) => IsFlying(target) ? 0 : target.GetUnitData()?.Traits is null ? 2 : 1;

    private static IOrderedEnumerable<Matchable> QuickFirst(bool isPlayerBoard) =>
        Board.GetAllSoldiers(isPlayerBoard).OrderByDescending(unit => Has(unit, PassiveAbility.QuickAttack));

    private static int Row(Matchable unit, bool isPlayerBoard) => Board.GetRelativeToPlayerMatchableRow(unit, isPlayerBoard);

    private static bool IsFlying(Matchable unit) => Has(unit, Trait.Flying);

    private static bool DrawsFire(Matchable unit) => Has(unit, PassiveAbility.Aggro);

    private static bool IsLate(Matchable unit) => Has(unit, PassiveAbility.LateAttack);

    private static bool Has(Matchable unit, Trait trait) => unit.GetUnitData()?.Traits?.Contains(trait) ?? false;

    private static bool Has(Matchable unit, PassiveAbility ability)
    {
        // By index, as a list seen through its interface would make an enumerator for every question.
        var passives = unit.PassiveAttackData;
        for (var i = 0; i < passives.Count; i++)
        {
            if (passives[i].Ability == ability)
            {
                return true;
            }
        }

        return false;
    }

    private static string CellAndAge(Matchable unit) => $"{Board.GetIndex(unit)}-{unit.SpawnIndex}";

    private static string CellOnly(Matchable unit) => $"{Board.GetIndex(unit)}";

    private static string Describe(IEnumerable<Matchable> units, Func<Matchable, string> describe) =>
        string.Concat(units.Select(unit => $"[{describe(unit)}] "));

    private static List<Matchable> Logged(string heading, IEnumerable<Matchable> units, Func<Matchable, string> describe)
    {
        var list = units.ToList();
        Log.Info($"{heading}{new Listing(list, describe)}");
        return list;
    }

    /// <summary>A list of units for the log, put into words only when the log is kept.</summary>
    private readonly record struct Listing(IEnumerable<Matchable> Units, Func<Matchable, string> Describe)
    {
        public override string ToString() => UnitAttackLogic.Describe(Units, Describe);
    }

    private readonly record struct AttackOrderText(bool IsPlayerBoard, AttackOrder Order)
    {
        public override string ToString() => Order == AttackOrder.CloseToFurther
            ? CloseToFurtherHeading + Describe(CloseToFurther(IsPlayerBoard), CellOnly)
            : OldToNewHeading + Describe(OldToNew(IsPlayerBoard), CellAndAge);
    }

    private readonly record struct TargetsText(Aim Aim)
    {
        public override string ToString() => Describe(Targets(Aim), Description(Aim));
    }

    /// <summary>One unit's view of whom it may hit, and how it ranks them.</summary>
    private readonly record struct Aim(Matchable Attacker, bool IsPlayerBoard, TargetingOrder Order)
    {
        public bool IsFlying { get; } = Has(Attacker, Trait.Flying);

        public bool IsRanged { get; } = !Has(Attacker, Trait.Flying) && Has(Attacker, Trait.Ranged);

        public bool HuntsWeakest { get; } = Has(Attacker, Trait.AttackWeakest);

        public bool IsTowerOnly { get; } = Has(Attacker, PassiveAbility.AttackOnlyTower);

        public bool MayHit(Matchable target) => IsRanged || IsFlying == UnitAttackLogic.IsFlying(target);

        public int Strength(Matchable target) => HuntsWeakest ? target.GetAP() : 0;

        public float Nearness(Matchable target) =>
            Order == TargetingOrder.ClosestFirst ? Board.GetDistanceBetweenMatchables(Attacker, target) : Row(target, !IsPlayerBoard);
    }

    private sealed class Settings
    {
        public Board? Board { get; set; }

        public AttackOrder AttackOrder { get; set; } = AttackOrder.OldToNew;

        public TargetingOrder TargetingOrder { get; set; } = TargetingOrder.Default;
    }
}
