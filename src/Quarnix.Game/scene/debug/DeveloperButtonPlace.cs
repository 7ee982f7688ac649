namespace Quarnix.Game;

/// <summary>
/// Moves the developer button to where it covers nothing: in a battle, beside the battle's menu button; in the
/// menus, the right edge between the team and the play buttons.
/// </summary>
public sealed class DeveloperButtonPlace : InterfaceComponent
{
    private TovalenCore? _core;

    /// <summary>While it is open, the button stays under the developer's pointer, as the button that closes it.</summary>
    public required DebugTool Tool { get; init; }

    public required Place InBattle { get; init; }

    public required Place InMenus { get; init; }

    protected override void LateUpdate()
    {
        if (_core is null or { IsDestroyed: true })
        {
            _core = World.Current.Scene.Find<TovalenCore>();
        }

        if (!Tool.IsOpen)
        {
            RectObject.Place = _core is { IsBattleRunning: true } ? InBattle : InMenus;
        }
    }
}
