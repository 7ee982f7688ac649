namespace Quarnix.Game.Tests;

/// <summary>A world with the shipped data and art and the effect pools, in which cells stand without a board.</summary>
public abstract class CellViewTest : OverlayTest
{
    protected CellViewTest()
    {
        GameResources.Register(World.Resources);
        StaticDataService.Instance.Init();
        Sequencer = World.Scene.Add(BattleEffects.Build()).Get<SpecialAttacksVFX>()!;
    }

    protected SpecialAttacksVFX Sequencer { get; }

    protected static Template Effect(string name) => new(name, () => new SceneObject(name));

    protected static Matchable Unit(string id, float z = 0)
    {
        // xunit swaps the synchronization context after the constructor, and loads must continue in the world's.
        using var scope = Engine.World.Current.Enter();
        var unit = StaticDataService.Instance.GameData.units[id];
        var cell = CellTemplate.Create().Instantiate().Get<Matchable>()!;
        cell.SetAP(10);
        cell.SetData(unit.Color, MatchableType.Soldier, idx: 0, unit);
        cell.SetPosition(0, z);
        return cell;
    }

    /// <summary>The active objects of that name, anywhere in the scene.</summary>
    protected List<SceneObject> Showing(string name) =>
        [.. World.Scene.Roots.SelectMany(root => root.SelfAndDescendants()).Where(part => part.Name == name && part.ActiveInHierarchy)];
}
