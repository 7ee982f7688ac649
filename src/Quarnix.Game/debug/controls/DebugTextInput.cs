/*
 * Fills a field from its entry and gives the entry a getter for what is typed.
 */
namespace Quarnix.Game;

/// <summary>A field to type into, whose entry can read what is typed.</summary>
public sealed class DebugTextInput : DebugItem<DebugMenuInputText>
{
    private Func<string>? _getUpdatedText;

    public required TextInput Field { get; init; }

    public string Text
    {
        get => Field.Text;
        set => Field.Text = value;
    }

    public override void SetData(DebugTool debugMenu, DebugMenuInputText item)
    {
        base.SetData(debugMenu, item);
        Text = item.dataString;
        _getUpdatedText = item.getDataString;
        item.getText = () => Field.Text;
    }

    /// <summary>
    /// When the entry has getDataString, each showing overwrites whatever was typed; before SetData
    /// has run, the field is left alone.
    /// </summary>
    protected override void OnEnable()
    {
        if (_getUpdatedText is { } getText)
        {
            Text = getText();
        }
    }
}
