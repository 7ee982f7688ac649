namespace Quarnix.Game;

/// <summary>The tutorial's speech panel: a text and, when the step waits for it, an OK button.</summary>
public sealed class UIFTUETooltip : Component
{
    private InputData? _data;

    /// <summary>Raised whenever the panel is given a text, with whether it has its OK button, so that its looks can make room.</summary>
    public event Action<bool>? OnButtonShown;

    public required Label Text { get; init; }

    public required UIButton ButtonOk { get; init; }

    public void SetData(InputData data)
    {
        _data = data;
        Text.Text = data.Text;
        ButtonOk.Object.SetActive(data.IsHasButton);
        OnButtonShown?.Invoke(data.IsHasButton);
    }

    public void OnOkClick() => _data?.OnClose?.Invoke();

    protected override void Awake() => ButtonOk.OnButton += OnOkClick;

    /// <summary>What a step says. The tutorial hangs its own handler on <see cref="OnClose"/> each time it shows it.</summary>
    public sealed class InputData(string text, bool isHasButton)
    {
        public string Text { get; } = text;

        public bool IsHasButton { get; } = isHasButton;

        public Action? OnClose { get; set; }
    }
}
