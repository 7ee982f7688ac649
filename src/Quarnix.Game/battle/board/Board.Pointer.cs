namespace Quarnix.Game;

// What the local player's presses and releases mean. The battle engine casts the ray and hands over the hit.
public sealed partial class Board
{
    private bool _isTooltipOpenedThisClick;

    /// <summary>Whether the local player may start a move.</summary>
    public bool IsInputEnabled
    {
        get;
        set
        {
            field = value;
            Log.Info($"ISINPUTENABLED {value}");
        }
    }

    /// <summary>True while a special attack waits for its target to be picked.</summary>
    public bool WaitingForOtherTappedTile { get; internal set; }

    /// <summary>In the tutorial only the cells of <see cref="FTUEValidTap"/> take taps.</summary>
    public bool IsFTUE { get; set; }

    public List<int>? FTUEValidTap { get; set; }

    /// <summary>A long press on a unit opens its tooltip.</summary>
    public void OnMouseButtonHold(RaycastHit hit)
    {
        Log.Info($"On mouse button hold: {hit.Object.Name}");
        if (CellUnder(hit) is { MatchableType: MatchableType.Soldier } unit)
        {
            unit.ShowInfoTooltip();
            _isTooltipOpenedThisClick = true;
        }
    }

    /// <summary>Returns false when the release went to a tooltip and so is no tap.</summary>
    public bool OnMouseButtonUp(RaycastHit hit)
    {
        var isEndOfLongPress = _isTooltipOpenedThisClick;
        _isTooltipOpenedThisClick = false;

        if (UIToolTip.Instance.IsTooltipOpen())
        {
            if (!isEndOfLongPress)
            {
                UIToolTip.Instance.CloseTooltip();
            }

            return false;
        }

        if (CellUnder(hit) is { MatchableType: MatchableType.Soldier } unit && unit.IsOnCooldown())
        {
            unit.ShowCooldownTooltip();
            return false;
        }

        return true;
    }

    /// <summary>Routes a tap to the special attack that waits for a target, or else reports it as a move.</summary>
    public void OnMouseButtonDown(RaycastHit hit)
    {
        if (IsHalted || CellUnder(hit) is not { } cell)
        {
            return;
        }

        var index = GetIndex(cell);
        if (IsFTUE)
        {
            if (!IsValidTutorialTap(index))
            {
                return;
            }

            FTUEPlayerInputDone?.Invoke();
        }

        if (WaitingForOtherTappedTile)
        {
            PickTarget(index);
        }
        else if (IsInputEnabled)
        {
            ClickedMatchable?.Invoke(index);
        }
        else
        {
            Log.Info("Wait for your turn!");
        }
    }

    /// <summary>Developer aid: steps the cell's colour on.</summary>
    public void OnMouseButtonDownColorChange(RaycastHit hit)
    {
        if (CellUnder(hit) is { } cell)
        {
            Recolor(cell, NextColor(cell.Color));
            Log.Info($"Change color ID: {cell.ID}");
        }
    }

    /// <summary>Developer aid: replaces the cell by a plain tile of the next colour.</summary>
    public void OnMouseButtonDownDebugColor(RaycastHit hit)
    {
        if (CellUnder(hit) is { } cell)
        {
            var index = GetIndex(cell);
            DestroyMatchable(index);
            SpawnMatchable(index, NextColor(cell.Color), MatchableType.Normal);
        }
    }

    private void PickTarget(int index)
    {
        // Nobody picks the target of their opponent's attack.
        if (UIToolTip.Instance.IsTooltipOpen() || !IsLocalSeat(SpecialAttacks.IsPlayerPicking))
        {
            return;
        }

        var report = _core is { IsMultiplayerMatch: true } ? OnMultiplayerOtherTappedTile : OnOtherTappedTile;
        report?.Invoke(index);
    }

    private bool IsLocalSeat(bool isPlayerBoard) => isPlayerBoard != IsLocalSecondSeat;

    private bool IsValidTutorialTap(int index) => FTUEValidTap?.Contains(index) == true;

    // A long press reports the hit of 0.4 s ago, and that cell may have left the board since.
    private Matchable? CellUnder(RaycastHit hit) =>
        hit.Object.GetInParent<Matchable>() is { } cell && GetIndex(cell) >= 0 ? cell : null;

    private static MatchableColor NextColor(MatchableColor color) =>
        (MatchableColor)(((int)color + 1) % TovalenCore.ColorCount);
}
