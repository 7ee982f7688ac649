namespace Quarnix.Engine;

/// <summary>Hears of a press on its object or a child, and of its end wherever that happens.</summary>
public interface IPressHandler
{
    void OnPointerDown(PointerInfo pointer);

    /// <summary>Also comes when a drag around the object takes the pointer away.</summary>
    void OnPointerUp(PointerInfo pointer)
    {
    }
}
