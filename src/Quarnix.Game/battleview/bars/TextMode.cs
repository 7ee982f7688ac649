namespace Quarnix.Game;

/// <summary>What a bar writes into its label.</summary>
public enum TextMode
{
    None,
    Value,
    Value_Formatted,
    Value_MaxValue,
    Value_MaxValue_Formatted,
}
