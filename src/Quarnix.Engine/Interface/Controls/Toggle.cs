/*
 * Keeps an on/off state and its checkmark in step. A click on a usable toggle flips IsOn, which
 * stores and shows the state before raising OnValueChanged, so handlers read the new one.
 * Assigning the present state raises nothing.
 */
namespace Quarnix.Engine;

/// <summary>A switch that flips at each click.</summary>
public sealed class Toggle : Control, IClickHandler
{
    private bool _isOn;

    public event Action<bool>? OnValueChanged;

    /// <summary>Shown only while the toggle is on.</summary>
    public SceneObject? Checkmark { get; init; }

    public bool IsOn
    {
        get => _isOn;
        set
        {
            if (_isOn != value)
            {
                SetIsOnWithoutNotify(value);
                OnValueChanged?.Invoke(value);
            }
        }
    }

    public void SetIsOnWithoutNotify(bool isOn)
    {
        _isOn = isOn;
        Checkmark?.SetActive(isOn);
    }

    void IClickHandler.OnPointerClick(PointerInfo pointer)
    {
        if (IsUsable)
        {
            IsOn = !IsOn;
        }
    }

    /// <summary>
    /// Brings the checkmark into line with the initial state.
    /// </summary>
    protected override void Awake() => Checkmark?.SetActive(_isOn);
}
