namespace Quarnix.Game;

public class DebugMenuSlider : DebugMenuItem
{
    public int min;
    public int max;
    public int value;

    /// <summary>Left for the code that builds the entry; no control raises it.</summary>
    public Action<int>? onValueChanged;

    // Filled in by the control.
    public Action<int>? setValue;
    public Action<int>? setMin;
    public Action<int>? setMax;
    public Func<float>? getValue;
}
