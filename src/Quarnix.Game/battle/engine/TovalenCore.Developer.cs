namespace Quarnix.Game;

// Shortcuts for trying things out in a battle.
public sealed partial class TovalenCore
{
    private const int PlentyOfMana = 100;

    // Online they would change one device's board and not the other's.
    private bool AreDeveloperKeysOn => World.Current.Options.IsDeveloper && IsBattleRunning && !IsMultiplayerMatch && !Input.IsTyping;

    public void DebugPlayerChange(bool isPlayer, int hpChange)
    {
        Log.Info("Debug player HP");
        OnDoPlayerDamage(isPlayer, hpChange);
    }

    // The keys fill the bars in another order than the debug call. It shows only in the order of the glow updates.
    private static readonly MatchableColor[] KeyManaOrder = [MatchableColor.Red, MatchableColor.Blue, MatchableColor.Green, MatchableColor.Purple];

    public void DebugPlayerMPChange() => FillMana(Player, Enum.GetValues<MatchableColor>());

    private static void FillMana(TovalenPlayer side, IEnumerable<MatchableColor> order)
    {
        foreach (var color in order)
        {
            side.GainMP(color, PlentyOfMana);
        }
    }

    private void ReadDeveloperKeys()
    {
        if (!AreDeveloperKeysOn)
        {
            return;
        }

        if (Input.KeyDown(Key.I))
        {
            Log.Info("Re-init game");
            Start();
        }

        if (Input.KeyDown(Key.R))
        {
            Log.Info("Reshuffle");
            Board.Reshuffle(true);
        }

        if (Input.KeyDown(Key.E))
        {
            Log.Info("Reshuffle");
            Board.Reshuffle(false);
        }

        if (Input.KeyDown(Key.M))
        {
            FillMana(Player, KeyManaOrder);
            FillMana(Enemy, KeyManaOrder);
            Tuning.PlayerMPChange?.Invoke();
        }

        if (Input.KeyDown(Key.N))
        {
            Log.Info("GAIN MP!");
            FillMana(Enemy, KeyManaOrder);
        }

        if (Input.KeyDown(Key.C) && HitUnderPointer() is { } hit)
        {
            Board.OnMouseButtonDownColorChange(hit);
        }

        if (Input.KeyDown(Key.S))
        {
            // Escaped, so that it can be pasted into a string literal.
            Log.Info("SAVE BOARD STATE:");
            Log.Info(Board.GetBoardStateJson().Replace("\"", "\\\""));
        }

        if (Input.KeyDown(Key.P))
        {
            Log.Info("Pull board");
            Board.ShiftBoard(true, isInstant: true);
        }

        if (Input.KeyDown(Key.F))
        {
            Log.Info("Fill empty");
            StartRoutine(Board.ShiftBoardAndSpawn(true));
        }
    }
}
