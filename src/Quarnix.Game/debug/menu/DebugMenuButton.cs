/*
 * An entry whose handler DebugTool runs on a press or shortcut.
 */
namespace Quarnix.Game;

public class DebugMenuButton : DebugMenuItem
{
    public Action? onClicked;
}
