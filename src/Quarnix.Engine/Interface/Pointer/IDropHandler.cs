namespace Quarnix.Engine;

/// <summary>Hears of a drag that ends over its object or a child.</summary>
public interface IDropHandler
{
    void OnDrop(SceneObject dragged, PointerInfo pointer);
}
