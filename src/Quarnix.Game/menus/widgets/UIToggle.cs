/*
 * Holds one boolean and mirrors it in two objects, of which SetState activates one and deactivates
 * the other. A click arrives through the handler that Awake attaches, flips the state and reports
 * the new value to the stored callback. SetData stores the callback and shows the starting state
 * without reporting it.
 */
namespace Quarnix.Game;

/// <summary>An on and off switch that shows one of two faces.</summary>
public sealed class UIToggle : Component
{
    private Action<bool>? _onStateChange;
    private bool _isOn;

    public Label? TextEnabled { get; init; }

    public Label? TextDisabled { get; init; }

    public required SceneObject EnabledStateObject { get; init; }

    public required SceneObject DisabledStateObject { get; init; }

    public required Button Button { get; init; }

    /// <summary>Shows a state without telling anyone.</summary>
    public void SetState(bool isOn)
    {
        _isOn = isOn;
        EnabledStateObject.SetActive(isOn);
        DisabledStateObject.SetActive(!isOn);
    }

    public void Toggle()
    {
        // The state changes before the callback runs, so a callback that reads IsEnabled finds the
        // new value.
        SetState(!_isOn);
        _onStateChange?.Invoke(_isOn);
    }

    public void SetData(bool isOn, Action<bool>? onStateChange)
    {
        _onStateChange = onStateChange;
        SetState(isOn);
    }

    public void SetData(bool isOn, string textEnabled, string textDisabled, Action<bool>? onStateChange)
    {
        TextEnabled?.Text = textEnabled;
        TextDisabled?.Text = textDisabled;
        SetData(isOn, onStateChange);
    }

    public bool IsEnabled() => _isOn;

    public void OnClicked() => Toggle();

    protected override void Awake() => Button.OnClick += OnClicked;
}
