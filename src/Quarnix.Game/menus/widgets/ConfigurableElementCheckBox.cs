namespace Quarnix.Game;

/// <summary>A row of a configurable popup with a check box.</summary>
public sealed class ConfigurableElementCheckBox : Component
{
    public required Image Icon { get; init; }

    public required Button Btn { get; init; }

    public required Label Text { get; init; }

    /// <summary>Raised after a click with the negation of the new state.</summary>
    public Action<bool>? OnCheck { get; set; }

    public bool IsChecked { get; private set; }

    public void SetCheck(bool v)
    {
        IsChecked = v;
        Icon.Object.SetActive(v);
    }

    public void OnBtn()
    {
        Log.Info("Checkbox set");
        var isChecked = !Icon.Object.ActiveSelf;
        SetCheck(isChecked);
        OnCheck?.Invoke(!isChecked);
    }

    public void SetText(string text) => Text.Text = text;

    protected override void Awake()
    {
        SetCheck(false);
        Btn.OnClick += OnBtn;
    }
}
