/*
 * Turns a data object into a visible popup and keeps track of what is open. Init must run first,
 * as it fills the lookup list and gives popups their callbacks; each Show overload then ends in
 * the one that sets the data, covers the current full-screen popup and calls Open. Open adds to
 * _openPopups, OnPopupEnable takes out what is disabled, and OnPopupClose restores a covered popup
 * and the resource bar. That list drives the backdrops and the pending queue, while the topmost
 * popup is found from the child order of the two front groups.
 */
namespace Quarnix.Game;

/// <summary>
/// Shows every popup of the game: finds it from its data, puts it on its layer, keeps one full-screen popup
/// at a time (the ones it covers wait to come back), and runs the backdrops.
/// </summary>
public sealed partial class UIPopupManager : Component
{
    private readonly List<SceneObject> _allPopups = [];
    private readonly List<UIPopup> _allUIPopups = [];
    private readonly List<UIPopup> _openPopups = [];
    private Action? _setDefaultHUD;
    private TovalenCore.OnToggleGoldResourceVisibility? _toggleResourceHUD;
    /// <summary>
    /// Handed to the screens in place of the raw toggle, so that what they ask for is remembered in
    /// _screenBars.
    /// </summary>
    private TovalenCore.OnToggleGoldResourceVisibility? _screenResourceHUD;

    // What the screen under the popups last asked of the resource bar: a bar shown, until it says otherwise.
    private List<UIResourceBar.BarDisplay>? _screenBars = [];

    /// <summary>The objects that carry the popups.</summary>
    public IList<SceneObject> AllPopups
    {
        get => _allPopups;
        init => _allPopups.AddRange(value);
    }

    public required RectObject CanvasPopupScreenBack { get; init; }

    /// <summary>Full-screen popups are placed under this group.</summary>
    public required RectObject CanvasPopupScreenFront { get; init; }

    public required RectObject CanvasPopupWindowBack { get; init; }

    /// <summary>Windowed popups are placed under this group.</summary>
    public required RectObject CanvasPopupWindowFront { get; init; }

    public required UIPopupBackgroundMultiple Backgrounds { get; init; }

    public required UIPopupBackground BackgroundWindow { get; init; }

    public Action? OnPopupOpen { get; set; }

    /// <summary>
    /// Raised by OnPopupClose after a covered popup has had its chance to return, so a restore
    /// keeps it silent.
    /// </summary>
    public Action? OnAllPopupClosed { get; set; }

    public bool IsQuitting { get; private set; }

    /// <summary>Wires every popup to the manager and hands it the resource-bar toggle.</summary>
    public void Init(TovalenCore.OnToggleGoldResourceVisibility? toggleResourceHud, Action? setDefaultHud)
    {
        // Set before the loop, since Wire copies this field into each popup.
        _toggleResourceHUD = toggleResourceHud;
        _screenResourceHUD = toggleResourceHud is null ? null : ToggleForScreen;
        _setDefaultHUD = setDefaultHud;
        foreach (var item in _allPopups)
        {
            if (item.Get<UIPopup>() is not { } popup)
            {
                continue;
            }

            // Templates stay unwired; GetPopupOfType wires each copy instead.
            if (popup is not UIPopupConfigurable)
            {
                Wire(popup);
            }

            _allUIPopups.Add(popup);
        }
    }

    /// <summary>Shows the popup whose nested data class this is.</summary>
    public UIPopup? Show(IUIPopupData? data, bool isNoBackground = false, bool isNoAnimation = false)
    {
        if (data is null)
        {
            Log.Error("Data is null");
            return null;
        }

        // The nesting of the data class picks the popup: UIPopupGeneric.InputData leads to
        // UIPopupGeneric. A data class that isn't nested gives null, which ends in a warning and a
        // null result.
        var type = data.GetType().DeclaringType;
        Log.Info($"==> UI Popup manager show2: {type?.Name}");
        var popup = type is null ? null : GetPopupOfType(type);
        Log.Info($"==> UI Popup manager show3: {(popup is null ? "True" : "False")}");
        return Show(popup, data, isNoBackground, isNoAnimation);
    }

    public UIPopup? Show<T>(IUIPopupData data, bool isNoBackground = false, bool isNoAnimation = false)
        where T : UIPopup => Show(GetPopupOfType(typeof(T)), data, isNoBackground, isNoAnimation);

    public UIPopup? Show(UIPopup? popup, IUIPopupData data, bool isNoBackground = false, bool isNoAnimation = false)
    {
        Log.Info($"[NewUI] Show popup: {popup?.GetType().Name}");
        if (popup is null)
        {
            Log.Warning($"[NewUI] Popup type doesn't exist: {data.GetType().DeclaringType?.Name ?? data.GetType().Name}");
            return null;
        }

        Log.Info($"[NewUI] Open popup type: {popup.GetType().Name}");
        // A popup already open is returned as it stands: the new data is not applied and
        // OnPopupOpen is not raised.
        if (_openPopups.Contains(popup))
        {
            return popup;
        }

        popup.SetData(data);
        var (root, back) = popup.Layer == UIPopupLayerType.Windowed
            ? (CanvasPopupWindowFront, CanvasPopupWindowBack)
            : (CanvasPopupScreenFront, CanvasPopupScreenBack);
        // Done before the popup joins the group: afterwards the search for the top one could find
        // the newcomer and hide it. With A open, showing B hides A and puts it on _hiddenHistory,
        // and closing B brings A back. A windowed popup covers nothing.
        if (popup.Layer == UIPopupLayerType.Fullscreen)
        {
            HideTopActivePopup();
        }

        root.AddChild(popup.Object);
        var place = popup.RectObject;
        (place.SizeDelta, place.AnchoredPosition, place.LocalScale) = (Vector2.Zero, Vector2.Zero, Vector3.One);
        Open(popup, root, isNoBackground);
        SetInteractable(root);
        SetInteractable(back);
        return popup;
    }

    public UIPopup? GetPopupOfType(Type type)
    {
        Log.Info($"AllPopups: {_allUIPopups.Count}");
        foreach (var popup in _allUIPopups)
        {
            Log.Info($"TYPE: {type.Name}");
            if (popup.GetType() != type)
            {
                continue;
            }

            if (popup is not UIPopupConfigurable template)
            {
                return popup;
            }

            // Each show of a configurable popup is a copy of its own, so that several can be open at once.
            var copy = template.Copy();
            Wire(copy);
            // The copy is not in _openPopups yet, so this asks whether another windowed popup is
            // already up.
            if (IsPopupTypeOpen(UIPopupLayerType.Windowed))
            {
                copy.ShowFade();
            }

            return copy;
        }

        return null;
    }

    /// <summary>
    /// Gives the registered instance itself; for a configurable popup that is the template, unlike
    /// the overload above, which copies it.
    /// </summary>
    public T? GetPopupOfType<T>()
        where T : UIPopup => _allUIPopups.OfType<T>().FirstOrDefault(popup => popup.GetType() == typeof(T));

    /// <summary>
    /// The live list, not a snapshot: closing popups while walking it changes it, so copy it first,
    /// as HideAll does.
    /// </summary>
    public List<UIPopup> GetOpenPopups() => _openPopups;

    public bool IsPopupOpen() => _openPopups.Count > 0;

    public bool IsPopupTypeOpen(UIPopupLayerType layer) => _openPopups.Any(popup => popup.Layer == layer);

    public UIPopup? GetTopActivePopupOrNull(SceneObject? root = null)
    {
        // The last child counts as the topmost, hence the walk from the end; inactive children are
        // passed over. No root means the full-screen group.
        var children = (root ?? CanvasPopupScreenFront).Children;
        for (var i = children.Count - 1; i >= 0; i--)
        {
            if (children[i].ActiveSelf && children[i].Get<UIPopup>() is { } popup)
            {
                return popup;
            }
        }

        return null;
    }

    public UIPopup? GetTopActivePopupFromAllOrNull() =>
        GetTopActivePopupOrNull(CanvasPopupWindowFront) ?? GetTopActivePopupOrNull(CanvasPopupScreenFront);

    public UIPopupBackgroundMultiple GetBackground() => Backgrounds;

    /// <summary>
    /// The resource-bar toggle for the screens: what they ask for stays theirs, and comes back whenever the last
    /// popup above them closes.
    /// </summary>
    public TovalenCore.OnToggleGoldResourceVisibility? GetResourceHudToggle() => _screenResourceHUD;

    public UIPopup? ShowGenericTooltip(string title, string text, string btn, string additionalText, Action<UIPopup>? onOk) =>
        ShowGenericTooltipWithImage(null, title, text, additionalText, onOk, btn);

    public UIPopup? ShowGenericTooltipWithImage(Sprite? image, string title, string text, string text2, Action<UIPopup>? onOk, string buttonTextKey) =>
        Show(UIPopupConfigurable.InputData.PresetGeneric(
            image,
            onOk ?? ClosePopup,
            title,
            buttonTextKey,
            UIButton.ButtonColor.RED,
            IsBtnLarge: true,
            IsBtnWide: false,
            text,
            text2,
            "",
            null));

    protected override void OnEnable()
    {
        Backgrounds.OnBackgroundClicked += OnBackgroundClickHandler;
        BackgroundWindow.OnBackgroundClicked += OnBackgroundWindowedClickHandler;
    }

    protected override void OnDisable()
    {
        Backgrounds.OnBackgroundClicked -= OnBackgroundClickHandler;
        BackgroundWindow.OnBackgroundClicked -= OnBackgroundWindowedClickHandler;
    }

    /// <summary>
    /// Ends the waiting loop of ShowPendingPopups, which checks the flag after each delay.
    /// </summary>
    protected override void OnDestroy() => IsQuitting = true;

    private static void ClosePopup(UIPopup popup) => popup.Close();

    private void ToggleForScreen(bool isAbovePopups, List<UIResourceBar.BarDisplay>? bars)
    {
        // Kept even while popups are open, so that OnPopupClose can ask for the same bars again
        // once none is left.
        _screenBars = bars;
        _toggleResourceHUD?.Invoke(isAbovePopups, bars);
    }

    private static void SetInteractable(RectObject group) => group.Get<CanvasGroup>()?.Interactable = true;

    private void Wire(UIPopup popup)
    {
        popup.OnClose += OnPopupClose;
        popup.OnEnabled = OnPopupEnable;
        // The raw toggle, not ToggleForScreen, or a popup's request would overwrite the one kept
        // for the screen.
        popup.OnToggleResourceVisibility = _toggleResourceHUD;
    }

    /// <summary>
    /// OnPopupClose also comes through here to bring a covered popup back, so OnPopupOpen is raised
    /// then too.
    /// </summary>
    private void Open(UIPopup popup, RectObject root, bool isNoBackground)
    {
        popup.Show(root);
        popup.SetHudState();
        if (!isNoBackground)
        {
            if (popup.Layer == UIPopupLayerType.Windowed)
            {
                BackgroundWindow.SetBackground();
            }
            else
            {
                Backgrounds.SetBackground(popup);
            }
        }

        _openPopups.Add(popup);
        OnPopupOpen?.Invoke();
    }

    private void OnPopupEnable(bool isEnabled, UIPopup popup)
    {
        if (isEnabled)
        {
            return;
        }

        _openPopups.Remove(popup);
        if (_openPopups.Count == 0)
        {
            Backgrounds.Clear();
            BackgroundWindow.Clear();
            _setDefaultHUD?.Invoke();
        }

        // Full-screen popups may still be open here, so only the window backdrop goes. With
        // windows B and C up, disabling C keeps it for B; disabling B then clears it.
        if (popup.Layer == UIPopupLayerType.Windowed && !IsPopupTypeOpen(UIPopupLayerType.Windowed))
        {
            BackgroundWindow.Clear();
        }
    }

    private void OnBackgroundClickHandler()
    {
        if (GetTopActivePopupOrNull(CanvasPopupScreenFront) is { IsClosable: true } popup)
        {
            popup.Close();
        }
    }

    private void OnBackgroundWindowedClickHandler()
    {
        // A tap reaches the topmost window alone. If that one isn't closable, such as a
        // UIPopupGeneric that requires an answer, nothing closes and the windows beneath it aren't
        // tried.
        if (GetTopActivePopupOrNull(CanvasPopupWindowFront) is { IsClosable: true } popup)
        {
            popup.Close();
        }
    }
}
