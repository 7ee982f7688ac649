namespace Quarnix.Game;

// The developer menu lists the tutorial's steps, jumps to one and skips to the end through these.
public sealed partial class FTUEController : ITutorialSteps
{
    /// <summary>The cells of the units that the step attacks with, attacks, or shows the shield and power of.</summary>
    public IReadOnlyList<int> GetCellsNeedingUnits(string stepID)
    {
        if (!new FTUECommonData().GetData().TryGetValue(stepID, out var step) || step.Data is not FTUEItemCore core)
        {
            return [];
        }

        var attacks = core.AttackData ?? [];
        var fighters = attacks.SelectMany(attack => attack.IsTargetTower ? [attack.AttackerId] : new[] { attack.AttackerId, attack.TargetId });
        return [.. fighters.Concat(core.IsShieldTutorial || core.IsHPTutorial ? [DemonstrationCell] : []).Distinct()];
    }
}
