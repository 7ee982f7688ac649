namespace Quarnix.Game;

/// <summary>One labelled row of the settings with its switch.</summary>
public sealed class UISettingsOption : Component
{
    public required Label OptionText { get; init; }

    public required UIToggle UIToggle { get; init; }

    public void SetData(InputData data)
    {
        OptionText.Text = data.Text;
        UIToggle.SetData(data.IsActive, data.OnSettingChange);
    }

    public sealed class InputData
    {
        public string Text { get; set; } = "";

        public bool IsActive { get; set; }

        public Action<bool>? OnSettingChange { get; set; }
    }
}
