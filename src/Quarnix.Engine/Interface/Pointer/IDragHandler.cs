namespace Quarnix.Engine;

/// <summary>Follows a drag that began on its object or a child.</summary>
public interface IDragHandler
{
    /// <summary>When false the drag goes to a handler further out, as a locked card leaves it to its list.</summary>
    bool CanDrag => true;

    void OnBeginDrag(PointerInfo pointer)
    {
    }

    void OnDrag(PointerInfo pointer);

    void OnEndDrag(PointerInfo pointer)
    {
    }
}
