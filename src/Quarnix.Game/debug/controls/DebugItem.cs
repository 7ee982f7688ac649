namespace Quarnix.Game;

/// <summary>A control of the developer menu, bound to the entry that it shows.</summary>
public abstract class DebugItem<T> : Component
    where T : DebugMenuItem
{
    protected DebugTool? DebugMenu { get; private set; }

    protected T? Item { get; private set; }

    public virtual void SetData(DebugTool debugMenu, T item)
    {
        DebugMenu = debugMenu;
        Item = item;
    }
}
