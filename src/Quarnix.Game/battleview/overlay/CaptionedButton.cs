namespace Quarnix.Game;

/// <summary>A button whose caption and action are given anew each time its panel opens.</summary>
public sealed class CaptionedButton : Component
{
    private Action? _action;

    public required Button Button { get; init; }

    public required Label Caption { get; init; }

    /// <summary>Replaces the caption and the action. Without an action the button is hidden.</summary>
    public void Offer(string caption, Action? action)
    {
        _action = action;
        Caption.Text = caption;
        Object.SetActive(action is not null);
    }

    protected override void Awake() => Button.OnClick += () => _action?.Invoke();
}
