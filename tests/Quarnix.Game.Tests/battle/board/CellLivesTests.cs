using System.Collections;
using System.Reflection;
using SpecialType = Quarnix.Game.SpecialAttackItemData.SpecialType;

namespace Quarnix.Game.Tests;

/// <summary>
/// The board gives the cells that leave it out again. One that has lived a unit's whole life must then be, to
/// everything that looks at it, the cell that the template builds: every object, every component and every field.
/// </summary>
public sealed class CellLivesTests : BattleTest
{
    private const int Spot = 31;
    private const int Power = 8;

    // What may differ: the engine's own bookkeeping of a component's hooks and routines, the count of lives, and
    // a bar's memo of the texts that it has made, which gives the same text for the same numbers.
    private static readonly HashSet<string> Identity =
    [
        "Component._object", "Component._isAwake", "Component.<ListedHooks>k__BackingField",
        "Component.<HasStarted>k__BackingField", "Component.<RoutineGeneration>k__BackingField",
        "Routine._generation", "Matchable.<Life>k__BackingField", "LabelledBar._texts",
    ];

    // The last life was an archer's: a new archer gets its model back from the pool, a knight a model of its own.
    [Theory]
    [InlineData(MatchableType.Normal, null)]
    [InlineData(MatchableType.Soldier, "Knight")]
    [InlineData(MatchableType.Soldier, "Archer")]
    [InlineData(MatchableType.SpecialColored, null)]
    public void ACellGivenOutAgainIsANewOne(MatchableType type, string? unitId)
    {
        Start(input => input.turnTimer = 0);
        var lived = LiveAWholeLife();
        var life = lived.Life;
        var livedModel = lived.TargetPoint;

        Matchable again;
        Matchable fresh;
        using (Game.World.Enter())
        {
            Board.DestroyMatchable(Spot);
            Assert.False(lived.IsInLife(life));

            again = Spawn(type, unitId, (color, unit) => Board.SpawnMatchable(Spot, color, type, unit));
            fresh = Spawn(type, unitId, (color, unit) => BuildNew(color, type, unit));
        }

        Assert.Same(lived, again);
        AssertAlike(fresh, again);

        // Nothing of the last life plays on: no motion, loop or late model arrives on the cell. The board turns the
        // units of its grid every frame, and the new cell stands beside the grid.
        Game.Wait(2);
        using (Game.World.Enter())
        {
            if (fresh.IsUnit)
            {
                fresh.SetRotateTowards(Board.IsOnPlayersBoard(Spot));
            }
        }

        Assert.Equal(unitId == "Archer", again.TargetPoint == livedModel);
        AssertAlike(fresh, again);
    }

    /// <summary>A shielded, blocked, paralysed unit on cooldown, ready, picked, damaged, moving, with its overlay, model and effects.</summary>
    private Matchable LiveAWholeLife()
    {
        var attack = StaticDataService.Instance.GameData.specialAttacks.Keys.First();
        var cell = Place(Spot, Power, specialAttack: attack);
        Game.Wait(0.5);
        using (Game.World.Enter())
        {
            cell.SetShield(4);
            cell.AddAttackBlock(2, isPermanent: true);
            cell.AddAttackBlock(1, isPermanent: false);
            cell.SetParalyzed(2);
            cell.SetIsOnCooldown(2);
            cell.SetPassiveBonus(3);
            cell.FTUESetTurnAlive(4);
            cell.SetInactive();
            cell.SetSaReady(isReady: true, isShouldGlow: true);
            cell.SetHighlight();
            cell.SetTargetIndicator(true);
            cell.SetRotateTowards(isPlayerUnit: false);
            cell.TakeDamage(5);
            cell.StartMove(Board.GetCellPosition(Spot + Board.Cols), speed: 0.01f);
            cell.MatchableVFX.LoopEffects[SpecialType.Paralysis] = cell.Object.AddChild(new SceneObject("Loop"));
            cell.TargetPoint.AddChild(new SceneObject("Impact"));
            cell.MatchableVFX.LoopEffectsEndUninstantiated[SpecialType.Paralysis] = new Template("End", () => new SceneObject("End"));
        }

        Game.Wait(0.2);
        return cell;
    }

    private static Matchable Spawn(MatchableType type, string? unitId, Func<MatchableColor, TovalenHeroData?, Matchable> spawn)
    {
        var unit = unitId is null ? null : StaticDataService.Instance.GameData.units[unitId];
        var cell = spawn(MatchableColor.Blue, unit);
        if (type == MatchableType.SpecialColored)
        {
            cell.SetSpecialTileType(StaticDataService.Instance.GameData.specialAttacks["BombTile"]);
        }

        return cell;
    }

    /// <summary>A cell from the template, set up at the spot as the board sets up a new one, but off the board's grid.</summary>
    private Matchable BuildNew(MatchableColor color, MatchableType type, TovalenHeroData? unit)
    {
        var cell = Board.CellTemplate.Instantiate(Board.CellContainer).Get<Matchable>()!;
        cell.SetSize(new Vector3(Board.CellSize), isEnemyPlayer: false);
        if (unit is not null)
        {
            cell.SetUnitData(unit);
            cell.SetAP(Rounding.Nearest(unit.GetStats().IP));
        }

        var position = Board.GetCellPosition(Spot);
        cell.SetPosition(position.X, position.Z);
        cell.SetData(color, type, Spot);
        return cell;
    }

    private static void AssertAlike(Matchable fresh, Matchable again)
    {
        var differences = new Comparison().Of(fresh.Object, again.Object);
        Assert.True(differences.Count == 0, string.Join("\n", differences));
    }

    /// <summary>Walks two object trees side by side, then every field of their components, down to plain values.</summary>
    private sealed class Comparison
    {
        private readonly Dictionary<object, object> _mates = new(ReferenceEqualityComparer.Instance);
        private readonly List<(Component Fresh, Component Again, string Path)> _components = [];
        private readonly HashSet<object> _seen = new(ReferenceEqualityComparer.Instance);
        private readonly List<string> _differences = [];

        public List<string> Of(SceneObject fresh, SceneObject again)
        {
            Pair(fresh, again, fresh.Name);
            foreach (var (freshPart, againPart, path) in _components)
            {
                Fields(freshPart, againPart, path, freshPart.GetType());
            }

            return _differences;
        }

        private void Pair(SceneObject fresh, SceneObject again, string path)
        {
            _mates[fresh] = again;
            Value(fresh.Name, again.Name, path + ".Name");
            Value(fresh.Tag, again.Tag, path + ".Tag");
            Value(fresh.ActiveSelf, again.ActiveSelf, path + ".ActiveSelf");
            Value(fresh.ActiveInHierarchy, again.ActiveInHierarchy, path + ".ActiveInHierarchy");
            Value(fresh.LocalPosition, again.LocalPosition, path + ".LocalPosition");
            Value(fresh.LocalRotation, again.LocalRotation, path + ".LocalRotation");
            Value(fresh.LocalScale, again.LocalScale, path + ".LocalScale");

            var freshTypes = string.Join(",", fresh.Components.Select(component => component.GetType().Name));
            var againTypes = string.Join(",", again.Components.Select(component => component.GetType().Name));
            if (freshTypes != againTypes)
            {
                _differences.Add($"{path} components: {freshTypes} / {againTypes}");
            }
            else
            {
                for (var i = 0; i < fresh.Components.Count; i++)
                {
                    _mates[fresh.Components[i]] = again.Components[i];
                    _components.Add((fresh.Components[i], again.Components[i], $"{path}<{fresh.Components[i].GetType().Name}>"));
                }
            }

            // A cell keeps the overlay of a unit life, hidden, for its next one; a new tile has none yet.
            var againKids = again.Children
                .Where(child => !IsKeptOverlay(child) || fresh.Children.Any(mate => mate.Name == child.Name))
                .ToList();
            var freshChildren = string.Join(",", fresh.Children.Select(child => child.Name));
            var againChildren = string.Join(",", againKids.Select(child => child.Name));
            if (freshChildren != againChildren)
            {
                _differences.Add($"{path} children: {freshChildren} / {againChildren}");
                return;
            }

            for (var i = 0; i < fresh.Children.Count; i++)
            {
                Pair(fresh.Children[i], againKids[i], $"{path}/{fresh.Children[i].Name}");
            }
        }

        private static bool IsKeptOverlay(SceneObject part) => part is { Name: "UnitOverlay", ActiveSelf: false };

        private void Fields(object fresh, object again, string path, Type type)
        {
            for (var declaring = type; declaring is not null && declaring != typeof(object); declaring = declaring.BaseType)
            {
                const BindingFlags Own = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;
                foreach (var field in declaring.GetFields(Own))
                {
                    if (!Identity.Contains($"{declaring.Name}.{field.Name}"))
                    {
                        Value(field.GetValue(fresh), field.GetValue(again), $"{path}.{field.Name}");
                    }
                }
            }
        }

        private void Value(object? fresh, object? again, string path)
        {
            if (fresh is null && again is UnitOverlay kept && IsKeptOverlay(kept.Root))
            {
                return;
            }

            if (fresh is null || again is null || fresh.GetType() != again.GetType())
            {
                if (fresh is not null || again is not null)
                {
                    _differences.Add($"{path}: {fresh} / {again}");
                }

                return;
            }

            var type = fresh.GetType();
            if (fresh is SceneObject or Component)
            {
                // Within the trees, a part must point at its mate; outside them, at the very same thing.
                var expected = _mates.TryGetValue(fresh, out var mate) ? mate : fresh;
                if (!ReferenceEquals(expected, again))
                {
                    _differences.Add($"{path}: {fresh} / {again}");
                }
            }
            else if (fresh is Delegate call)
            {
                if (call.Method != ((Delegate)again).Method)
                {
                    _differences.Add($"{path}: another call");
                }
            }
            else if (type.IsPrimitive || type.IsEnum || fresh is string)
            {
                if (!fresh.Equals(again))
                {
                    _differences.Add($"{path}: {fresh} / {again}");
                }
            }
            else if (ReferenceEquals(fresh, again) || (!type.IsValueType && !_seen.Add(fresh)))
            {
                return;
            }
            else if (fresh is IEnumerable items)
            {
                var freshItems = items.Cast<object?>().ToList();
                var againItems = ((IEnumerable)again).Cast<object?>().ToList();
                Value(freshItems.Count, againItems.Count, path + ".Count");
                for (var i = 0; i < Math.Min(freshItems.Count, againItems.Count); i++)
                {
                    Value(freshItems[i], againItems[i], $"{path}[{i}]");
                }
            }
            else
            {
                Fields(fresh, again, path, type);
            }
        }
    }
}
