namespace Quarnix.Game.Tests;

public sealed class SavedPlayerTests : IDisposable
{
    private readonly DirectoryInfo _profile = Directory.CreateTempSubdirectory("quarnix-");

    public void Dispose() => _profile.Delete(recursive: true);

    [Fact]
    public void AnUnfinishedBattleCostsItsLossOnce()
    {
        Run(player =>
        {
            player.AddSubtractSkill(1000, "match", "");
            SkillSystem.Instance.BattleStart(1000);
        });
        Run(_ => Assert.Equal(-120, SkillSystem.Instance.ResolveSkillLossOnStartup()));
        Run(player => Assert.Equal((0d, 880d, 3), (SkillSystem.Instance.ResolveSkillLossOnStartup(), player.GetSkill(), player.GetData().NumSessions)));
        Assert.Contains("\"sc_delta\":-120", File.ReadAllText(Path.Combine(_profile.FullName, "analytics.jsonl")), StringComparison.Ordinal);
    }

    [Theory]
    [InlineData("{broken", 0, true)]
    [InlineData("""{"_profileData":null,"_team":null,"Skill":NaN,"Gold":7}""", 7, false)]
    public void ADamagedRecordIsRepairedOrKept(string stored, int gold, bool isKeptAside)
    {
        Run(_ =>
        {
            World.Current.Settings.SetString(PlayerData.SaveDataPrefKey, stored);
            World.Current.Settings.Save();
        });
        Run(player =>
        {
            Assert.Equal((gold, 0d, 4), (player.GetData().Gold, player.GetSkill(), player.IdsInTeam.Count));
            Assert.Equal(isKeptAside ? stored : "", World.Current.Settings.GetString(PlayerData.UnreadableDataPrefKey));
        });
    }

    private void Run(Action<PlayerData> play)
    {
        using var world = new World(new WorldOptions { ProfileDirectory = _profile.FullName });
        using var scope = world.Enter();
        StaticDataService.Instance.Init();
        PlayerData.Instance.LoadData();
        PlayerData.Instance.Init();
        play(PlayerData.Instance);
    }
}
