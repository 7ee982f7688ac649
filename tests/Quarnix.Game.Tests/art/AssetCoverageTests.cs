/*
 * Compares the names that game data and code refer to with the assets that can be loaded. Each
 * test builds a list of paths from the data, an enum or the constants of a class. AssertFound
 * loads them and reports the missing ones together, and AssertTemplates also creates an instance
 * of each and steps the world. New units, attacks, arenas or constants are covered without a
 * change here.
 */
using System.Reflection;
using static Quarnix.Game.ParticlePoolerList;
using static Quarnix.Game.SpecialAttackItemData;

namespace Quarnix.Game.Tests;

/// <summary>Missing art is skipped quietly in play, so this is where a misspelt or forgotten name shows.</summary>
public sealed class AssetCoverageTests : CellViewTest
{
    private static GameData Data => StaticDataService.Instance.GameData;

    [Fact]
    public void EveryUnitHasAModelAndAPortrait()
    {
        AssertTemplates(Data.units.Values.Select(unit => unit.PrefabKey).Append(Matchable.FallbackModel).Select(key => $"UnitPrefabs/{key}"));
        AssertFound<Sprite>(Data.units.Values.Select(unit => $"Portraits/{unit.id}"));
    }

    [Fact]
    public void EveryUnitHasItsThreeAttackEffects() => AssertTemplates(
        from unit in Data.units.Values
        from phase in (string[])["Cast", "Projectile", "Impact"]
        select $"AttackVFX/{unit.id}/{unit.id}_{phase}");

    // A cell loads all five for its unit's special attack, whatever the kind, and the kinds without a flight or a
    // lasting state still show the cast and the impact on their own.
    [Fact]
    public void EverySpecialAttackHasAllFiveEffects()
    {
        // Every kind but None must be used by at least one attack, or its effects would go
        // unchecked. Both sides are sorted, as the order in the data doesn't matter.
        Assert.Equal(Enum.GetValues<SpecialType>().Except([SpecialType.None]).Order(), Data.specialAttacks.Values.Select(attack => attack.type).Distinct().Order());
        AssertTemplates(
            from attack in Data.specialAttacks.Values
            from phase in (string[])["Cast", "Projectile", "Impact", "Loop", "End"]
            select $"SpecialAttackVFX/{attack.id}/{attack.id}_{phase}");
    }

    [Fact]
    public void EveryArenaHasAWorldAndAPreview()
    {
        var keys = Data.arenas.Values.Select(arena => arena.NameKey).Append(BoardWorldLoader.FallbackWorld).ToList();
        AssertTemplates(keys.Select(key => $"WorldPrefab/{key}"));
        AssertFound<Sprite>(keys.Select(key => $"ArenaPreviews/{key}"));
    }

    [Fact]
    public void EveryIconIsDrawn()
    {
        var tags = Constants(typeof(IconText)).Append(Matchable.BarShieldIcon);
        // The file name is what follows "name=" up to the closing bracket, so "name=Coin>" gives
        // Coin. Each public string of IconText must therefore be a tag with its name last; one
        // without a name fails here with an index error.
        AssertFound<Sprite>(tags.Select(tag => "CommonIcons/" + tag.Split("name=")[1].TrimEnd('>')));
        AssertFound<Sprite>(Data.units.Values.Select(unit => $"SpecialAttackIcons/{unit.SpecialAttackKey}"));
    }

    [Fact]
    public void EveryEffectThatTheCodeNamesIsPooled()
    {
        // Each public static method of EffectNames is called with every colour, so it must take
        // just a MatchableColor and return a string. Any other signature breaks this test.
        var coloured =
            from method in typeof(EffectNames).GetMethods(BindingFlags.Public | BindingFlags.Static)
            from color in Enum.GetValues<MatchableColor>()
            select (string)method.Invoke(null, [color])!;
        // The folder is a path prefix and not an effect.
        var names = Constants(typeof(EffectNames)).Except([EffectNames.Folder]).Concat(coloured);

        Assert.All(names, name => Assert.True(ObjectPool.Instance.GetBufferCount(name) > 0, name));
        Assert.All(Enum.GetValues<ParticleType>(), type => Assert.NotNull(ParticlePoolerList.Instance.GetPrefab(type)));
    }


    /// <summary>
    /// Constants count as static fields to reflection, so this finds them along with static
    /// read-only strings; fields of other types are dropped.
    /// </summary>
    private static IEnumerable<string> Constants(Type type) =>
        type.GetFields(BindingFlags.Public | BindingFlags.Static).Select(field => field.GetValue(null)).OfType<string>();

    private static List<T> AssertFound<T>(IEnumerable<string> paths)
        where T : class
    {
        // Several units may share a model, and a repeated path would make ToDictionary throw.
        var assets = paths.Distinct().ToDictionary(path => path, path => Resources.Load<T>(AssetService.ResourcesPath + path));
        Assert.Empty(assets.Keys.Where(path => assets[path] is null).ToList());
        return [.. assets.Values.OfType<T>()];
    }

    private void AssertTemplates(IEnumerable<string> paths)
    {
        // Loading alone doesn't show that a template can be built, so each is instantiated, and
        // the step lets the new objects run a frame.
        AssertFound<Template>(paths).ForEach(template => template.Instantiate());
        Step();
    }
}
