namespace Quarnix.Game;

/// <summary>The names under which the game's music and effects are played.</summary>
public static class SoundNames
{
    public const string MenuMusic = "Menu";
    public const string BattleMusic = "Battle";

    public const string Button = "Button";

    /// <summary>A tap that was heard but leads nowhere, such as one on a locked card.</summary>
    public const string Refused = "Refused";
    public const string Blast = "Blast";
    public const string Summon = "Summon";
    public const string Attack = "Attack";
    public const string Hit = "Hit";
    public const string Death = "Death";
    public const string SpecialAttack = "SpecialAttack";
    public const string TowerHit = "TowerHit";
    public const string TowerFall = "TowerFall";
    public const string Reward = "Reward";
    public const string Win = "Win";
    public const string Loss = "Loss";
}
