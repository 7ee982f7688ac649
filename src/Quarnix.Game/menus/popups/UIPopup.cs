namespace Quarnix.Game;

/// <summary>A dialog outside the board. It waits inactive in the scene until the popup manager shows it.</summary>
public abstract class UIPopup : Component, IClosable
{
    private readonly List<Button> _closeButtons = [];

    /// <summary>The heading, when the popup has one.</summary>
    public Label? Title { get; init; }

    /// <summary>The buttons that close the popup: a cross, a "back", a return button.</summary>
    public IList<Button> CloseButtons
    {
        get => _closeButtons;
        init => _closeButtons.AddRange(value);
    }

    /// <summary>Set by the manager; <see cref="SetHudState"/> tells the resource bar through it.</summary>
    public TovalenCore.OnToggleGoldResourceVisibility? OnToggleResourceVisibility { get; set; }

    /// <summary>Raised after <see cref="Close"/> has hidden the popup.</summary>
    public event Action<UIPopup>? OnClose;

    /// <summary>The manager's single listener to the popup being shown and hidden.</summary>
    public Action<bool, UIPopup>? OnEnabled { get; set; }

    /// <summary>The layer group the popup was last shown under.</summary>
    public RectObject? RootCanvasGroup { get; private set; }

    /// <summary>Whether a click on the layer's backdrop closes the popup.</summary>
    public bool IsClosable { get; set; }

    /// <summary>Whether the close buttons are hidden, so that the popup must be answered.</summary>
    public bool IsModal { get; set; }

    public virtual UIPopupBackgroundMultiple.InputData BackgroundData => UIPopupBackgroundMultiple.InputData.SimpleFade();

    public virtual UIPopupLayerType Layer => UIPopupLayerType.Fullscreen;

    public RectObject RectObject => (RectObject)Object;

    /// <summary>Fills the widgets from the data; data of another popup leaves the popup as it was.</summary>
    public virtual void SetData(IUIPopupData data)
    {
    }

    /// <summary>Tells the resource bar whether this popup wants it.</summary>
    public abstract void SetHudState();

    public virtual void Show(RectObject root)
    {
        RootCanvasGroup = root;
        Object.SiblingIndex = int.MaxValue;
        Object.SetActive(true);
    }

    public virtual void OnCloseButtonHandler() => Close();

    public virtual void Close() => Hide(OnClose);

    public virtual void Hide() => Hide(null);

    public virtual void Hide(Action<UIPopup>? callback)
    {
        if (!IsDestroyed)
        {
            Object.SetActive(false);
        }

        callback?.Invoke(this);
    }

    public virtual void SetBusy(bool isBusy, UIButton? busyButton)
    {
    }

    public void SetTitle(string title) => Title?.Text = title;

    public void SetModal(bool val)
    {
        IsModal = val;
        ShowCloseButtons(!val);
    }

    public void ShowCloseButtons(bool val)
    {
        foreach (var button in _closeButtons)
        {
            button.Object.SetActive(val);
        }
    }

    /// <summary>Raises the popup's close event, for popups that close in their own way.</summary>
    protected void RaiseOnClose() => OnClose?.Invoke(this);

    protected override void Awake()
    {
        foreach (var button in _closeButtons)
        {
            button.OnClick += OnCloseButtonHandler;
        }
    }

    protected override void OnEnable()
    {
        OnEnabled?.Invoke(true, this);
        ShowCloseButtons(!IsModal);
    }

    protected override void OnDisable() => OnEnabled?.Invoke(false, this);

    /// <summary>The popup's own data, or an error in the popup's words and none.</summary>
    protected static T? Expect<T>(IUIPopupData? data, string error)
        where T : class, IUIPopupData
    {
        if (data is T own)
        {
            return own;
        }

        Log.Error(error);
        return null;
    }
}
