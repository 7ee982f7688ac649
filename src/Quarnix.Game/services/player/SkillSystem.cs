namespace Quarnix.Game;

/// <summary>The rating. A rated battle's loss is written down when it starts, so quitting saves nothing.</summary>
public sealed class SkillSystem : Singleton<SkillSystem>
{
    public const int K = 60;

    private static PlayerData Player => PlayerData.Instance;

    public static int GetCrownsFromSkill(double skill) => (int)Math.Round(skill / 10, MidpointRounding.ToEven);

    public void Init() => Log.Info("[SkillSystem] Init skill system");

    public float GetSkillInflationMultiplier() => (RemoteConfigService.Instance.MatchmakingConfig ?? new()).winSkillInflationMul;

    /// <summary>Both sides' new skills, and their expected chances. A loser gives up half of what a winner would gain.</summary>
    public (double S1, double S2, double E1, double E2) GetNewSkillValues(double P1Skill, double P2Skill, bool isWin)
    {
        var multiplier = GetSkillInflationMultiplier();
        var (e1, e2) = (Expectation(P1Skill, P2Skill), Expectation(P2Skill, P1Skill));
        var (s1, s2) = (Inflated(P1Skill, e1, isWin), Inflated(P2Skill, e2, !isWin));
        Log.Info($"S1 new before deflate: {P1Skill + Change(e1, isWin)}");
        Log.Info($"S1 new after deflate: {s1}");
        (s1, s2) = (Math.Max(0, s1), Math.Max(0, s2));
        Log.Info($"[SkillSystem] WIN: {isWin} P1SkillNew: {s1} P2SkillNew: {s2}");
        return (s1, s2, e1, e2);

        double Inflated(double skill, double expected, bool won) => skill + Change(expected, won) * (won ? multiplier : multiplier * 0.5f);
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

    private static double Expectation(double own, double other) => 1 / (1 + Math.Pow(10, (other - own) / 400));

    private static double Change(double expected, bool won) => ((won ? 1 : 0) - expected) * K;
}
