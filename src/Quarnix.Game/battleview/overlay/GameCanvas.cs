namespace Quarnix.Game;

/// <summary>The root of the interface drawn over a battle.</summary>
public sealed class GameCanvas : Component
{
    /// <summary>The local player's panel.</summary>
    public required PlayerUICanvas GetBottomCanvas { get; init; }

    /// <summary>The opponent's panel.</summary>
    public required PlayerUICanvas GetTopPlayerCanvas { get; init; }

    public required UICommonCanvas GetCommonCanvas { get; init; }

    /// <summary>The area that the menus take up.</summary>
    public required RectObject GetMainUI { get; init; }
}
