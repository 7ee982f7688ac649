namespace Quarnix.Game;

/// <summary>One labelled row of the settings with its switch.</summary>
/// <remarks>
/// A row's text is an icon and then its word, with blanks between them that differ from row to row. The row shows the
/// icon and the word in two columns of their own, so that the words of all rows start in one line, whatever the blanks.
/// </remarks>
public sealed class UISettingsOption : Component
{
    /// <summary>The row's word.</summary>
    public required Label OptionText { get; init; }

    /// <summary>The row's icon, in the column before the word.</summary>
    public required Label IconText { get; init; }

    public required UIToggle UIToggle { get; init; }

    public void SetData(InputData data)
    {
        (IconText.Text, OptionText.Text) = SplitIcon(data.Text);
        UIToggle.SetData(data.IsActive, data.OnSettingChange);
    }

    /// <summary>The markup up to the last tag, and the words after it without the blanks that spaced them from the icon.</summary>
    public static (string Icon, string Words) SplitIcon(string text)
    {
        var end = text.LastIndexOf('>') + 1;
        return (text[..end], text[end..].Trim());
    }

    public sealed class InputData
    {
        public string Text { get; set; } = "";

        public bool IsActive { get; set; }

        public Action<bool>? OnSettingChange { get; set; }
    }
}
