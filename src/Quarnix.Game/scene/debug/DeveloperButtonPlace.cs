namespace Quarnix.Game;

/// <summary>
/// Moves the developer button to where it covers nothing: in a battle, beside the battle's menu button; in the
/// menus, the right edge between the team and the play buttons; over the open menu, beside its heading.
/// </summary>
public sealed class DeveloperButtonPlace : InterfaceComponent
{
    private TovalenCore? _core;
    private HUDController? _menus;

    public required DebugTool Tool { get; init; }

    /// <summary>Where the button that closes the open menu waits, clear of its panels.</summary>
    public required Place WhileOpen { get; init; }

    public required Place InBattle { get; init; }

    public required Place InMenus { get; init; }

    protected override void LateUpdate()
    {
        if (_core is null or { IsDestroyed: true })
        {
            _core = World.Current.Scene.Find<TovalenCore>();
        }

        if (_menus is null or { IsDestroyed: true })
        {
            _menus = World.Current.Scene.Find<HUDController>();
        }

        // A skipped tutorial leaves its battle standing behind the menus: what shows is what counts.
        bool isBattleShown = _core is { IsBattleRunning: true } && _menus is not { UITransform.ActiveSelf: true };
        RectObject.Place = Tool.IsOpen ? WhileOpen : isBattleShown ? InBattle : InMenus;
    }
}
