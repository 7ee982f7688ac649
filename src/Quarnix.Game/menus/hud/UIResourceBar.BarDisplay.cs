namespace Quarnix.Game;

// The counters the bar can show and the row each sits in: what a popup names when it asks for the bar.
public sealed partial class UIResourceBar
{
    /// <summary>The kinds of counter a layout may list. Only gold has a counter; the others take no place.</summary>
    public enum BarType
    {
        Food = 0,
        Gold = 1,
        Diamond = 2,
        Energy = 4,
        People = 5,
        Spacer = 6,
    }

    /// <summary>One counter of the bar and the row it sits in: 0 the top row, 1 the bottom one.</summary>
    public readonly record struct BarDisplay(BarType Type, int BarRow);
}
