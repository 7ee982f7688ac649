namespace Quarnix.Engine;

public enum ImageMode
{
    /// <summary>The sprite is stretched over the rectangle.</summary>
    Simple,

    /// <summary>The corners keep their size while the edges and the middle stretch.</summary>
    Sliced,

    /// <summary>Only a share of the sprite shows.</summary>
    Filled,

    /// <summary>The sprite repeats.</summary>
    Tiled,
}
