namespace Quarnix.Engine;

/// <summary>A component that lives on a <see cref="Engine.RectObject"/>.</summary>
public abstract class InterfaceComponent : Component
{
    public RectObject RectObject => (RectObject)Object;

    /// <summary>Asks for a new layout. Safe in an object initialiser, before the component has its object.</summary>
    protected void InvalidateLayout()
    {
        if (IsAttached)
        {
            RectObject.InvalidateLayout();
        }
    }

    /// <summary>Stores a value on which the layout depends.</summary>
    protected void SetLayoutValue<T>(ref T storage, T value)
    {
        if (!EqualityComparer<T>.Default.Equals(storage, value))
        {
            storage = value;
            InvalidateLayout();
        }
    }
}
