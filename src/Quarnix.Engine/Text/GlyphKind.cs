namespace Quarnix.Engine;

public enum GlyphKind
{
    Letter,
    Icon,

    /// <summary>A blank, at which a line may break.</summary>
    Blank,

    /// <summary>The room made by a <c>space</c> tag, which holds its neighbours together.</summary>
    Gap,
    LineBreak,
}
