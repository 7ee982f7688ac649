namespace Quarnix.Game;

/// <summary>A full-screen popup stands alone; windowed ones stack above it.</summary>
public enum UIPopupLayerType
{
    Fullscreen = 0,
    Windowed = 1,
}
