namespace Quarnix.Engine;

/// <summary>Hears of a press and release on its object or a child, with no drag between them.</summary>
public interface IClickHandler
{
    void OnPointerClick(PointerInfo pointer);
}
