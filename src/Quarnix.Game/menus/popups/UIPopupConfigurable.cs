namespace Quarnix.Game;

/// <summary>
/// A windowed popup built row by row from its data: headings, text, separators, spaces and buttons.
/// The one in the scene is only a pattern: each show is a copy of it, gone again once hidden.
/// </summary>
public sealed partial class UIPopupConfigurable : UIPopup
{
    private InputData? _data;

    /// <summary>Builds a new copy of this popup.</summary>
    public required Template Template { get; init; }

    /// <summary>Holds the rows, top to bottom.</summary>
    public required RectObject Container { get; init; }

    public required Template HeaderPrefab { get; init; }

    public required Template SubHeaderPrefab { get; init; }

    public required Template TextPrefab { get; init; }

    public required Template SpacePrefab { get; init; }

    public required Template SeparatorPrefab { get; init; }

    /// <summary>A row of buttons; its object carries a <see cref="ConfigurableElementButtons"/>.</summary>
    public required Template ButtonsPrefab { get; init; }

    /// <summary>The popup's own dimming, for a copy opened above another windowed popup.</summary>
    public required SceneObject Fade { get; init; }

    public Action? OnSetHudState { get; set; }

    public override UIPopupLayerType Layer => UIPopupLayerType.Windowed;

    /// <summary>A fresh copy beside this one.</summary>
    public UIPopupConfigurable Copy() => Template.Instantiate(Object.Parent).Get<UIPopupConfigurable>()!;

    public void ShowFade() => Fade.SetActive(true);

    public override void SetHudState() => OnSetHudState?.Invoke();

    public override void SetData(IUIPopupData data)
    {
        SetModal(false);
        if (data is not InputData own)
        {
            return;
        }

        _data = own;
        Clear();
        SceneObject? row = null;
        foreach (var element in own.Elements)
        {
            row = ParseElementType(row, element);
            row?.SetActive(true);
        }
    }

    public override void Close()
    {
        base.Close();
        _data?.OnClose?.Invoke(this);
    }

    /// <summary>Removes the rows that a previous show built.</summary>
    public void Clear()
    {
        foreach (var child in Container.Children.Where(child => child.ActiveSelf).ToArray())
        {
            child.SetActive(false);
            child.Destroy();
        }
    }

    public bool GetCheckBoxStatus() =>
        Container.Children.FirstOrDefault(child => child.ActiveSelf && child.Get<ConfigurableElementCheckBox>() is not null)
            ?.Get<ConfigurableElementCheckBox>()!.IsChecked ?? false;

    /// <summary>Builds the row of one element; an element that builds nothing gives back the row before it.</summary>
    public SceneObject? ParseElementType(SceneObject? previous, ConfigurablePopupElement? element) => element switch
    {
        Header header => CreateHeader(header),
        SubHeader subHeader => CreateSubHeader(subHeader),
        Text text => CreateText(text),
        DotSeparator => SeparatorPrefab.Instantiate(Container),
        Space => CreateSpace(),
        TwoButtonsEdgeShift shifted => CreateTwoButtonsEdgeShift(shifted),
        TwoButtons two => CreateTwoButtons(two),
        ButtonSingle single => CreateSingleButton(single),
        _ => previous,
    };

    public SceneObject? CreateHeader(Header header) => CreateLabel(HeaderPrefab, header.Message);

    public SceneObject? CreateSubHeader(SubHeader subHeader) => CreateLabel(SubHeaderPrefab, subHeader.Message);

    public SceneObject? CreateText(Text text) => CreateLabel(TextPrefab, text.Message);

    public SceneObject CreateSpace() => SpacePrefab.Instantiate(Container);

    public SceneObject CreateSingleButton(ButtonSingle button)
    {
        var row = NewButtonRow();
        row.SetSingleButton(button);
        row.Object.SetActive(true);
        return row.Object;
    }

    public SceneObject CreateTwoButtons(TwoButtons buttons)
    {
        var row = NewButtonRow();
        row.SetTwoButtons(buttons.FirstButton, buttons.SecondButton);
        return row.Object;
    }

    public SceneObject CreateTwoButtonsEdgeShift(TwoButtonsEdgeShift buttons)
    {
        var row = NewButtonRow();
        row.SetTwoButtons(buttons.FirstButton, buttons.SecondButton, buttons.LeftEdge, buttons.RightEdge);
        return row.Object;
    }

    protected override void OnDisable()
    {
        OnEnabled?.Invoke(false, this);
        Object.Destroy();
    }

    // An empty message leaves its row out altogether.
    private SceneObject? CreateLabel(Template template, string message)
    {
        if (message.Length == 0)
        {
            return null;
        }

        var row = template.Instantiate(Container);
        row.GetInChildren<Label>(includeInactive: true)!.Text = message;
        return row;
    }

    private ConfigurableElementButtons NewButtonRow()
    {
        var row = ButtonsPrefab.Instantiate(Container).Get<ConfigurableElementButtons>()!;
        row.Parent = this;
        return row;
    }
}
