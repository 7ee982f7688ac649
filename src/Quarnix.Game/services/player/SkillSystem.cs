namespace Quarnix.Game;

/// <summary>The rating. A rated battle's loss is written down when it starts, so quitting saves nothing.</summary>
public sealed class SkillSystem : Singleton<SkillSystem>
{
    public const int K = 60;

    private static PlayerData Player => PlayerData.Instance;

    public static int GetCrownsFromSkill(double skill) => (int)Math.Round(skill / 10, MidpointRounding.ToEven);

    public void Init() => Log.Info("[SkillSystem] Init skill system");

    public float GetSkillInflationMultiplier() => (RemoteConfigService.Instance.MatchmakingConfig ?? new()).winSkillInflationMul;

    /// <summary>Both sides' new skills, and their expected chances. The winner's change is inflated by the multiplier, the loser's by half of it.</summary>
    public (double S1, double S2, double E1, double E2) GetNewSkillValues(double P1Skill, double P2Skill, bool isWin)
    {
        var multiplier = GetSkillInflationMultiplier();
        var half = multiplier * 0.5f;
        double won = isWin ? 1 : 0;
        var e1 = 1 / (1 + Math.Pow(10, (P2Skill - P1Skill) / 400));
        var e2 = 1 / (1 + Math.Pow(10, (P1Skill - P2Skill) / 400));
        var s1 = ((won - e1) * K) + P1Skill;
        Log.Info($"S1 new before deflate: {s1}");
        var d2 = ((1 - won - e2) * K) + P2Skill - P2Skill;
        (s1, d2) = isWin
            ? (((s1 - P1Skill) * multiplier) + P1Skill, d2 * half)
            : (((s1 - P1Skill) * half) + P1Skill, d2 * multiplier);
        Log.Info($"S1 new after deflate: {s1}");
        s1 = Math.Max(0, s1);
        var s2 = Math.Max(0, d2 + P2Skill);
        Log.Info($"[SkillSystem] WIN: {isWin} P1SkillNew: {s1} P2SkillNew: {s2}");
        return (s1, s2, e1, e2);
    }

    public void BattleStart(double p2Skill)
    {
        var loss = GetNewSkillValues(Player.GetSkill(), p2Skill, isWin: false).S1 - Player.GetSkill();
        Log.Info($"[SkillSystem] Skill loss: {loss}");
        Player.GetData().LastUnresolvedBattleSkill = loss;
        Player.Save();
    }

    public void BattleResult(bool isWin, double p2Skill)
    {
        var skill = GetNewSkillValues(Player.GetSkill(), p2Skill, isWin).S1;
        Log.Info($"[SkillSystem] New skill value: {skill}");
        Player.GetData().LastUnresolvedBattleSkill = 0;
        Player.AddSubtractSkill(skill - Player.GetSkill(), "match", "");
        Player.Save();
    }

    /// <summary>Applies and returns the loss of an unfinished battle; 0 when there is none.</summary>
    public double ResolveSkillLossOnStartup()
    {
        var loss = Player.GetData().LastUnresolvedBattleSkill;
        Log.Info($"Resolve skill loss on startup: {loss}");

        // Cleared in the same save that applies it, so that no kill can make it count twice.
        Player.GetData().LastUnresolvedBattleSkill = 0;
        if (loss != 0)
        {
            Player.AddSubtractSkill(loss, "loss", "on_startup");
        }

        Player.Save();
        return loss;
    }
}
