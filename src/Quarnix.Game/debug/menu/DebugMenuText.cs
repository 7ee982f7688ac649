/*
 * Its textSize decides whether DebugTool builds a DebugText or a DebugTitle.
 */
namespace Quarnix.Game;

public class DebugMenuText : DebugMenuItem
{
    public enum TextSize
    {
        Body,
        Title,
    }

    public TextSize textSize;
}
