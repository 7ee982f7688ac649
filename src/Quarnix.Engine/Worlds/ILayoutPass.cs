namespace Quarnix.Engine;

/// <summary>A world-local that runs every frame, after everything has moved.</summary>
public interface ILayoutPass
{
    void Layout();
}
