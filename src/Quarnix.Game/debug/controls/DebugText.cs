namespace Quarnix.Game;

/// <summary>A line of text, brought up to date each time it is shown when its entry knows how.</summary>
public class DebugText : DebugItem<DebugMenuText>
{
    private Func<string>? _getUpdatedText;

    public required Label Label { get; init; }

    public virtual string Text
    {
        get => Label.Text;
        set => Label.Text = value;
    }

    public override void SetData(DebugTool debugMenu, DebugMenuText item)
    {
        base.SetData(debugMenu, item);
        Text = item.dataString;
        _getUpdatedText = item.getDataString;
    }

    protected override void OnEnable()
    {
        if (_getUpdatedText is { } getText)
        {
            Text = getText();
        }
    }
}
