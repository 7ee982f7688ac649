/*
 * Keeps track of the shown screen and moves the selection and the slide together when another is
 * chosen. A tab press only raises the bar's own event; a listener picks the view and passes it to
 * ShowScreen. From there ForceShowScreen marks the button, works out the side of entry from the
 * old and new screen types, sends the old view out and activates the new one. _activeView is the
 * shared state: it decides the direction, stops repeated shows and restores the selection when the
 * bar is enabled again.
 */
namespace Quarnix.Game;

/// <summary>The tab bar: one button a screen, and the slide from the shown screen to the chosen one.</summary>
public sealed class BottomBarController : Component
{
    public const float SelectSeconds = 0.3f;

    /// <summary>
    /// Null until a first screen is shown and after ClearCurrentScreen.
    /// </summary>
    private UIScreenView? _activeView;

    public event Action? OnRosterButtonClick;

    public event Action? OnMainButtonClick;

    public event Action? OnSettingsButtonClick;

    public required Button RosterButton { get; init; }

    public required Button MainButton { get; init; }

    public required Button SettingsButton { get; init; }

    public Color SelectedButtonColor { get; init; } = Theme.GoldText;

    public Vector2 UnselectedButton { get; init; } = new(300, 300);

    public Vector2 SelectedButton { get; init; } = new(350, 350);

    public UIScreenView? ActiveView => _activeView;

    /// <summary>The side a screen enters from when the tabs go from one to another; the old screen leaves towards the other.</summary>
    public static UIScreenView.Direction GetSpawnDirection(UIScreenView.ScreenType previous, UIScreenView.ScreenType next)
    {
        // The first screen has nothing to slide away from and a rebuilt one takes its own place,
        // so both appear in the middle.
        if (previous == next || previous == UIScreenView.ScreenType.None)
        {
            return UIScreenView.Direction.Middle;
        }

        // Follows the button order Roster, Main, Settings. Going to an earlier tab, such as
        // Settings to Main or Main to Roster, gives Left; going to a later one, such as Roster to
        // Main or Main to Settings, gives Right.
        var isRightwards = previous == UIScreenView.ScreenType.Settings
            || (next == UIScreenView.ScreenType.Roster && previous != UIScreenView.ScreenType.Roster);
        return isRightwards ? UIScreenView.Direction.Left : UIScreenView.Direction.Right;
    }

    public static UIScreenView.Direction OppositeDirection(UIScreenView.Direction direction) => direction switch
    {
        UIScreenView.Direction.Left => UIScreenView.Direction.Right,
        UIScreenView.Direction.Right => UIScreenView.Direction.Left,
        _ => UIScreenView.Direction.Middle,
    };

    /// <summary>Shows a screen unless one of its kind is shown already.</summary>
    public async Task ShowScreen(UIScreenView view)
    {
        // Compares types, not instances, so a different view of the same type isn't shown either.
        if (_activeView is not null && _activeView.Type == view.Type)
        {
            return;
        }

        await ForceShowScreen(view);
    }

    /// <summary>Shows a screen even when it is the one shown, which rebuilds it.</summary>
    public async Task ForceShowScreen(UIScreenView view)
    {
        SelectButton(view.Type);
        // Must be read before ClearCurrentScreen, which sets _activeView to null; afterwards each
        // change would look like the first one.
        var entry = GetSpawnDirection(_activeView?.Type ?? UIScreenView.ScreenType.None, view.Type);
        // Not awaited, so the old screen leaves while the new one enters.
        _ = ClearCurrentScreen(OppositeDirection(entry));
        _activeView = view;
        await view.Activate(entry);
    }

    public Task ClearCurrentScreen(UIScreenView.Direction despawnDirection)
    {
        // The field is emptied before the view's deactivation starts, and the local copy keeps the
        // view to deactivate. With no view shown the task is already complete.
        var leaving = _activeView;
        _activeView = null;
        return leaving?.Deactivate(despawnDirection) ?? Task.CompletedTask;
    }

    public void SelectButton(UIScreenView.ScreenType type)
    {
        var selected = type switch
        {
            UIScreenView.ScreenType.Main => MainButton,
            UIScreenView.ScreenType.Roster => RosterButton,
            UIScreenView.ScreenType.Settings => SettingsButton,
            _ => null,
        };
        // The selected button can't be pressed again while its screen is shown. A type without a
        // button leaves all three pressable, and the sizes and colours stay as they are.
        foreach (var button in Buttons)
        {
            button.Interactable = button != selected;
        }

        if (selected is null)
        {
            return;
        }

        foreach (var button in Buttons.Where(button => button != selected))
        {
            UnselectButtonAnimation(button);
        }

        SelectButtonAnimation(selected);
    }

    public void SelectButtonAnimation(Button button) => Animate(button, SelectedButtonColor, SelectedButton);

    public void UnselectButtonAnimation(Button button) => Animate(button, Color.White, UnselectedButton);

    protected override void OnEnable()
    {
        RosterButton.OnClick += RosterButtonClickHandler;
        MainButton.OnClick += MainButtonClickHandler;
        SettingsButton.OnClick += SettingsButtonClickHandler;
        // Buttons may have changed look or state while the bar was off, so the selection is
        // applied again from the shown view.
        if (_activeView is not null)
        {
            SelectButton(_activeView.Type);
        }
    }

    protected override void OnDisable()
    {
        RosterButton.OnClick -= RosterButtonClickHandler;
        MainButton.OnClick -= MainButtonClickHandler;
        SettingsButton.OnClick -= SettingsButtonClickHandler;
    }

    private IEnumerable<Button> Buttons => [RosterButton, MainButton, SettingsButton];

    private static void Animate(Button button, Color color, Vector2 size)
    {
        var element = button.Object.Get<LayoutElement>();
        // Running tweens are stopped first; otherwise a quick change of tabs would leave two
        // tweens pulling the same colour or size to different ends.
        button.TargetGraphic?.Object.KillTweens();
        element?.Object.KillTweens();
        button.TargetGraphic?.TweenColor(color, SelectSeconds);
        element?.TweenPreferredSize(size, SelectSeconds);
    }

    private void RosterButtonClickHandler() => OnRosterButtonClick?.Invoke();

    private void MainButtonClickHandler() => OnMainButtonClick?.Invoke();

    private void SettingsButtonClickHandler() => OnSettingsButtonClick?.Invoke();
}
