namespace Quarnix.Game;

// The developer menu lists the tutorial's steps, jumps to one and skips to the end through these.
public sealed partial class FTUEController : ITutorialSteps
{
    public IReadOnlyList<int> GetCellsNeedingUnits(string stepID) =>
        new FTUECommonData().GetData().TryGetValue(stepID, out var step) && step.Data is FTUEItemCore { AttackData: { } attacks }
            ? [.. attacks.SelectMany(attack => attack.IsTargetTower ? [attack.AttackerId] : new[] { attack.AttackerId, attack.TargetId }).Distinct()]
            : [];
}
