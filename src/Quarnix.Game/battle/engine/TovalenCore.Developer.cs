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

    public void DebugPlayerMPChange() => FillMana(Player);

    private static void FillMana(TovalenPlayer side)
    {
        foreach (var color in Enum.GetValues<MatchableColor>())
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
            FillMana(Player);
            FillMana(Enemy);
            Tuning.PlayerMPChange?.Invoke();
        }

        if (Input.KeyDown(Key.N))
        {
            Log.Info("GAIN MP!");
            FillMana(Enemy);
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
