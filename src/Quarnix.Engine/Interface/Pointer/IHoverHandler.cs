namespace Quarnix.Engine;

/// <summary>Hears when the pointer comes over its object or a child, and when it leaves.</summary>
public interface IHoverHandler
{
    void OnPointerEnter(PointerInfo pointer)
    {
    }

    void OnPointerExit(PointerInfo pointer);
}
