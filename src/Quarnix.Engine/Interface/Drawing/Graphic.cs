namespace Quarnix.Engine;

/// <summary>Something drawn in an object's rectangle.</summary>
public abstract class Graphic : InterfaceComponent
{
    public Color Color { get; set; } = Color.White;

    /// <summary>Whether the graphic stops the pointer. A control stops it without this.</summary>
    public bool RaycastTarget { get; set; }

    /// <summary>The width that the content asks of a layout; negative when it has no wish.</summary>
    public virtual float PreferredWidth => -1;

    /// <summary>The height that the content needs at its present width; negative when it has no wish.</summary>
    public virtual float PreferredHeight => -1;
}
