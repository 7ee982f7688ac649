/*
 * Checks the game's data tables in two ways: that the shipped ones fit together and suit the
 * tutorial, and that loading and lookups handle gaps, bad files and levels out of range. The
 * constructor loads the shipped tables into a fresh world and keeps its log lines, which some
 * tests read back. Its scope closes when it returns, so tests that need the world enter it again.
 * Two tests build their own asset folder and world and remove the folder at the end.
 */
using SpecialType = Quarnix.Game.SpecialAttackItemData.SpecialType;

namespace Quarnix.Game.Tests;

public sealed class GameDataTests : IDisposable
{
    private readonly List<string> _log = [];
    private readonly World _world;
    private readonly GameData _data;

    public GameDataTests()
    {
        // The fixed seed makes the random shard draws repeatable.
        _world = new(new WorldOptions { Seed = 1, Log = (_, line) => _log.Add(line) });
        using var scope = _world.Enter();
        StaticDataService.Instance.Init();
        _data = StaticDataService.Instance.GameData;
    }

    private List<ArenaProgressionDataSub> Road => _data.arenaProgression["Season0"].ProgressionData;

    public void Dispose() => _world.Dispose();

    [Fact]
    public void ShippedUnitsResolveAndUseEveryRule()
    {
        var units = _data.units.Values;
        Assert.All(units, unit =>
        {
            var rows = _data.levelUpXp[$"{(int)unit.Rarity}"].XpData.Count + 1;
            // Levels are used directly as row numbers, so row 0 is a filler that repeats level 1.
            // Attacks and passives need the same number of rows, or a level would read past their
            // end.
            Assert.Equal(rows, unit.LevelUpData!.Count);
            Assert.Equal(unit.LevelUpData[0], unit.LevelUpData[1]);
            Assert.Equal(rows, _data.specialAttacks[unit.SpecialAttackKey!].progression.Count);
            Assert.Equal(rows, _data.passiveAbilities[unit.PassiveAbilityKey!].progression.Count);
            // Damage overflow rules are looked up among the traits under this combined key, so a
            // rule without an entry fails here.
            Assert.Contains($"DamageOverflow.{unit.DamageOverflow}", _data.traits.Keys);
        });
        Assert.All(_data.specialAttacks, entry => Assert.Equal(entry.Key, entry.Value.id));
        // Twelve units, three to a colour. The counts below pin how many different attacks,
        // passives, traits, overflow rules and rarities are in use, so dropping the last unit with
        // one of them fails.
        Assert.Equal([3, 3, 3, 3], units.CountBy(unit => unit.Color).Select(count => count.Value));
        Assert.Equal(10, units.DistinctBy(unit => _data.specialAttacks[unit.SpecialAttackKey!].type).Count());
        Assert.Equal(7, units.DistinctBy(unit => _data.passiveAbilities[unit.PassiveAbilityKey!].Ability).Count());
        Assert.Equal(3, units.SelectMany(unit => unit.Traits!).Distinct().Count());
        Assert.Equal(4, units.DistinctBy(unit => unit.DamageOverflow).Count());
        Assert.Equal(5, units.DistinctBy(unit => unit.Rarity).Count());
    }

    [Fact]
    public void ShippedRoadGivesEveryUnitAndNoWinPassesTwoMilestones()
    {
        Assert.Equal([0, 60], Road.Take(2).Select(milestone => milestone.Crowns));
        // With steps of at least 50, a win of up to 50 crowns passes one milestone at most: from
        // 59 it reaches 109, still short of 110.
        Assert.All(Road.Zip(Road.Skip(1)), pair => Assert.True(pair.Second.Crowns - pair.First.Crowns >= 50));
        // The starting team is left out because it is owned from the beginning. First throws if no
        // milestone gives the unit, and the gift may not come before the unit's own arena is
        // reached.
        Assert.All(_data.units.Keys.Except(_data.bots["BotFTUE"].GetTeamDict().Keys), id =>
        {
            var gift = Road.First(milestone => milestone.Rewards.Any(reward => reward.UnitReward.Any(unit => unit.UnitId == id)));
            Assert.True(gift.Crowns >= _data.GetArenaProgressionRequiredToUnlock(id)!.Crowns);
        });
        // The second arena starts at exactly 250 crowns, and a negative count still falls into the
        // first.
        Assert.Equal([0, 0, 1, 4], new[] { -5, 249, 250, 9999 }.Select(_data.GetCurrentArenaOrder));
    }

    [Fact]
    public void ShippedBotsHaveWholeTeamsAndCoverTheRoad()
    {
        // Sorting the team's colours and comparing them with the whole enum demands exactly one
        // unit of each colour.
        Assert.All(_data.bots.Values, bot => Assert.Equal(Enum.GetValues<MatchableColor>(), bot.Team.Select(member => _data.units[member.HeroId].Color).Order()));
        var rivals = _data.bots.Values.Where(bot => bot.IsInMatchmaking).ToList();
        Assert.Equal(5, rivals.DistinctBy(bot => bot.BotLevel).Count());
        // A crown is worth 10 points of skill. At 100 crowns, for example, two rivals must have a
        // skill from 251 to 1749. This is tried for each count up to the last milestone.
        Assert.All(Enumerable.Range(0, Road[^1].Crowns + 1), crowns => Assert.True(rivals.Count(bot => Math.Abs(bot.Skill - crowns * 10) < 750) >= 2));

        // The tutorial's battle and practice are made for their levels' own chances.
        Assert.All(["BotFTUE", "PracticeBot"], key => Assert.False(_data.bots[key].IsUseSpecificBotData));
    }

    [Fact]
    public void TheFirstTeamHasTheLevelOneValuesThatTheTutorialIsScriptedFor()
    {
        UnitProgressionData Row(string id) => _data.units[id].LevelUpData![1];
        SpecialAttackItemData AttackOf(string id) => _data.specialAttacks[_data.units[id].SpecialAttackKey!];

        // Level is set to 1 on the copy, so only the other numbers are compared and the row's own
        // Level may be anything.
        Assert.Equal(new() { Level = 1, IP = 2, BPI = 1, Shield = 0, ManaSPD = 7 }, Row("Archer") with { Level = 1 });
        var archerPassive = _data.passiveAbilities[_data.units["Archer"].PassiveAbilityKey!];
        Assert.Equal((PassiveAbility.RearAttack, 1f), (archerPassive.Ability, archerPassive.progression[1].Value));
        var arrow = AttackOf("Archer");
        Assert.DoesNotContain(arrow.type, new[] { SpecialType.ClearLine, SpecialType.StepBack, SpecialType.Teleport, SpecialType.BombTile, SpecialType.Assassinate });
        // The arrow may do 4 damage at most, the Archer's power included if the attack uses it.
        Assert.True(arrow.progression[1].Value + (arrow.isUsePower ? Row("Archer").IP : 0) <= 4);

        Assert.Equal((1f, 5f, DamageOverflow.Discard), (Row("Knight").BPI, Row("Knight").Shield, _data.units["Knight"].DamageOverflow));
        Assert.True(Row("Knight").IP >= 1);

        var skeleton = Row("Skeleton");
        // Bounds the Skeleton's strength and shield together at 6. Halves round to the even number
        // and the bonus counts as at least 1: an IP of 2.5 and a BPI of 0.4 give 2 + 2 * 1 = 4,
        // which leaves room for a shield of 2.
        Assert.True(Math.Round(skeleton.IP, MidpointRounding.ToEven) + 2 * Math.Max(1, Math.Round(skeleton.BPI, MidpointRounding.ToEven)) + skeleton.Shield <= 6);
        Assert.Contains(_data.units["Skeleton"].DamageOverflow, new[] { DamageOverflow.Discard, DamageOverflow.AdjacentUnit });

        Assert.Equal(new Dictionary<string, int> { ["Archer"] = 1, ["Knight"] = 1, ["Skeleton"] = 1, ["Wizard"] = 1 }, _data.bots["BotFTUE"].GetTeamDict());
    }

    /// <summary>
    /// Milestone 50 has an empty id and unlocks nothing, so 99 crowns still give A. At 100 the
    /// empty first reward is skipped for B, and at 300 the first of two ids wins. A count below the
    /// first milestone gives A as well.
    /// </summary>
    [Fact]
    public void TheArenaOfACrownCountIsTheLastOneUnlockedAtOrBelowIt()
    {
        using var scope = _world.Enter();
        static ArenaProgressionDataSub Milestone(int crowns, params string?[] unlocks) =>
            new() { Crowns = crowns, Rewards = [.. unlocks.Select(id => new MilestoneRewards { UnlockArenaId = id })] };
        var data = new GameData
        {
            arenaProgression =
            {
                ["Season0"] = new() { ProgressionData = [Milestone(0, "A"), Milestone(50, ""), Milestone(100, "", "B"), Milestone(300, "C", "D")] },
            },
        };

        // Must run before the lookups, because the milestones were set by hand instead of being
        // loaded.
        data.Init();

        Assert.Equal(["A", "A", "B", "C"], new[] { -5, 99, 100, 5000 }.Select(data.GetCurrentArena));
    }

    [Fact]
    public void ABotsTeamKeepsItsOrderAndMayNameAUnitOnlyOnce()
    {
        static BotUnitsData.HeroLevelData Member(string id, int level) => new() { HeroId = id, Level = level };

        var team = new BotUnitsData { Team = [Member("Yeti", 3), Member("Archer", 1)] }.GetTeamDict();

        Assert.Equal([("Yeti", 3), ("Archer", 1)], team.Select(member => (member.Key, member.Value)));
        // A repeated unit throws even though the two levels differ; neither silently replaces the
        // other.
        Assert.Throws<ArgumentException>(() => new BotUnitsData { Team = [Member("Yeti", 3), Member("Yeti", 1)] }.GetTeamDict());
    }

    [Fact]
    public void ALevelFindsItsRowByPositionAndARecordWithoutRowsReadsZeros()
    {
        using var scope = _world.Enter();
        // The rows all claim level 9, so the results can only come from their position.
        var unit = new TovalenHeroData { LevelUpData = [.. new[] { 5f, 1, 2 }.Select(ip => new UnitProgressionData { Level = 9, IP = ip })] };

        // Levels 0 to 2 read 5, 1 and 2. Level 3 is past the end, so it repeats the last row and
        // logs a line.
        Assert.Equal([5f, 1, 2, 2], Enumerable.Range(0, 4).Select(level => { unit.DynamicLevel = level; return unit.GetStats().IP; }));
        Assert.Equal("!!! No progression data that matches level: 3", _log[^1]);

        unit.LevelUpData = null;
        Assert.Equal(new UnitProgressionData(), unit.GetStats());
        Assert.Equal("!!! ProgressionData was defined as null", _log[^1]);
    }

    /// <summary>
    /// The cases are a missing file, an empty record and a partial one with a name the record does
    /// not know. None may fail, and settings that are not given keep their defaults.
    /// </summary>
    [Theory]
    [InlineData(null, AttackOrder.CloseToFurther, 5)]
    [InlineData("{}", AttackOrder.CloseToFurther, 5)]
    [InlineData("{ \"SoldierAttackOrder\": \"OldToNew\", \"BoardSizeH\": 6, \"Unknown\": 1 }", AttackOrder.OldToNew, 6)]
    public void TheBuiltInTuningReadsEnumsByNameAndKeepsTheDefaultsOfWhatItLacks(string? resource, AttackOrder order, int columns)
    {
        var assets = Directory.CreateTempSubdirectory();
        try
        {
            var folder = Directory.CreateDirectory(Path.Combine(assets.FullName, "resources", "Tovalen")).FullName;
            if (resource is not null)
            {
                File.WriteAllText(Path.Combine(folder, "defaultConfig.json"), resource);
            }

            using var world = new World(new WorldOptions { AssetsDirectory = assets.FullName });
            using var scope = world.Enter();

            // Comparing the JSON text covers all the settings that are written out, not just the
            // two that were changed.
            Assert.Equal(
                new TovalenDebugData { SoldierAttackOrder = order, BoardSizeH = columns }.ToJsonString(),
                TovalenDebugData.Create().ToJsonString());
        }
        finally
        {
            // The world is disposed when the try block is left, so it is already closed when its
            // folder goes.
            assets.Delete(recursive: true);
        }
    }

    [Fact]
    public void RandomShardsReachEveryOwnedUnitAndMissingRaritiesHandTheirChanceDown()
    {
        using var scope = _world.Enter();
        // Ownership is narrowed to three units so that some rarities have nobody to give.
        _data.IsUnitOwned = id => id is "Archer" or "Skeleton" or "Rogue";

        // 300 draws reduced to the different results, which shows who can be reached but not how
        // often.
        string?[] Draw(float common, float champion) =>
            [.. Enumerable.Range(0, 300).Select(_ => _data.GetRandomUnit(common, 0, 0, 0, champion)).Distinct().Order()];

        Assert.Equal(["Archer", "Skeleton"], Draw(1, 0).AsEnumerable());
        // No champion is owned, so that half of the chance passes down and reaches the Rogue.
        Assert.Equal(["Archer", "Rogue", "Skeleton"], Draw(0.5f, 0.5f).AsEnumerable());
        // Chances that add up to 0.5 leave the other half without a unit, which gives null.
        Assert.Contains(Draw(0.5f, 0), id => id is null);
    }

    [Fact]
    public void ALevelBeyondTheRowsReadsTheLastAndCopiesLeaveTheDatabaseAlone()
    {
        var archer = _data.units["Archer"];
        var copy = archer.DeepCopy();
        copy.DynamicLevel = 99;
        // The second copy shows that the level is copied too: 99 is past the rows, so it reads the
        // last one.
        Assert.Equal(archer.LevelUpData![^1], copy.DeepCopy().GetStats());

        // Changes the copy's row and traits in place. If DeepCopy shared them, the table's Archer
        // would lose its power and traits as well.
        copy.GetStats().IP = 0;
        copy.Traits!.Clear();
        Assert.NotEqual(0, archer.LevelUpData[^1].IP);
        Assert.NotEmpty(archer.Traits!);
    }

    [Fact]
    public void ATableThatCannotBeReadStaysEmptyAndTheOthersLoad()
    {
        var assets = Directory.CreateTempSubdirectory();
        try
        {
            var shipped = Path.Combine(new WorldOptions().AssetsDirectory, "streaming", "Quarnix");
            var copy = Directory.CreateDirectory(Path.Combine(assets.FullName, "streaming", "Quarnix")).FullName;
            // Leaving out bots.json gives the case of a missing file, while the traits written
            // below are cut off in the middle.
            foreach (var file in Directory.GetFiles(shipped).Where(file => Path.GetFileName(file) != "bots.json"))
            {
                File.Copy(file, Path.Combine(copy, Path.GetFileName(file)));
            }

            File.WriteAllText(Path.Combine(copy, "traits.json"), "{ \"Loyal\": ");
            // In units the key outranks the id inside the record, so Bowman must come out as
            // Archer. In specialAttacks the id inside is kept, and one without an id keeps the
            // default _id_.
            File.WriteAllText(Path.Combine(copy, "units.json"), "{ \"Archer\": { \"id\": \"Bowman\" } }");
            File.WriteAllText(Path.Combine(copy, "specialAttacks.json"), "{ \"Volley\": { \"type\": 5 }, \"Curse\": { \"id\": \"Hex\" } }");

            List<string> warnings = [];
            using var world = new World(new WorldOptions { AssetsDirectory = assets.FullName, Log = (_, line) => warnings.Add(line) });
            using var scope = world.Enter();
            StaticDataService.Instance.Init();
            var data = StaticDataService.Instance.GameData;

            // The second part of the message is the table's name, and the names must come in this
            // order.
            Assert.Equal(["traits", "bots", "arenasIDPerCrown"], warnings.Where(line => line.StartsWith("Couldn't load", StringComparison.Ordinal)).Select(line => line.Split(": ")[1]));
            Assert.Empty(data.bots);
            Assert.Empty(data.traits);
            Assert.Equal("Archer", data.units["Archer"].id);
            Assert.Equal(["_id_", "Hex"], data.specialAttacks.Values.Select(attack => attack.id));
            // This table was reported as not loaded and still has entries, so they come from
            // somewhere other than its own file.
            Assert.NotEmpty(data.arenasIDPerCrown);
        }
        finally
        {
            assets.Delete(recursive: true);
        }
    }

    [Fact]
    public void TheTuningRecordSurvivesJsonWithoutItsCallbacks()
    {
        using var scope = _world.Enter();
        var tuning = TovalenDebugData.Create();
        // Callbacks are set so that the test would notice if the JSON tried to carry them.
        tuning.PlayerMPChange = () => { };
        tuning.PlayerHPChange = (_, _) => { };
        var json = tuning.ToJsonString();

        Assert.Equal((10, 6, 2, 0, false), (tuning.BoardSizeV, tuning.BoardSizeH, tuning.NumMovesPerTurn, tuning.NumTurnsBeforeUnitAttack, tuning.IsSAShouldEndTurn));
        // The enum is written as a number, though it can also be read by name, and the callback
        // comes out as null despite being set.
        Assert.EndsWith("\"ForcedNPCSmartness\":0,\"PlayerMPChange\":null}", json);
        // Reading the text and writing it again must give the same text, so no written setting is
        // lost on the way.
        Assert.Equal(json, TovalenDebugData.CreateFromJson(json).ToJsonString());
    }
}
