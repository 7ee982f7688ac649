namespace Quarnix.Game;

public class DebugMenuInputText : DebugMenuItem
{
    public enum TextSize
    {
        Body,
        Title,
    }

    /// <summary>Filled in by the control: the field's text as it is now.</summary>
    public Func<string>? getText;

    public TextSize textSize;
}
