namespace Quarnix.Engine;

public enum LoopType
{
    Restart,

    /// <summary>Every other loop runs backwards.</summary>
    Yoyo,
}
