namespace Quarnix.Game;

/// <summary>
/// Shows the developer menu: one panel for each level of the entry tree that has been opened, one below the other.
/// A pressed button reports its action as (key, action, parameters) to whoever listens, and each handler keeps to its key.
/// </summary>
public sealed partial class DebugTool : Component
{
    private readonly List<RectObject> _containers = [];
    private readonly Dictionary<Key, DebugMenuItem> _itemsWithShortCut = [];

    /// <summary>Gets every action as (key, action, parameters).</summary>
    public Action<string, string, string>? OnAction;

    /// <summary>Told whether the menu has just opened or closed.</summary>
    public Action<bool>? OnDebugToolOpen;

    /// <summary>What opens and closes; hidden until the menu is opened.</summary>
    public required RectObject MainMenu { get; init; }

    /// <summary>Holds the panels, in the order they were opened.</summary>
    public required RectObject PanelParent { get; init; }

    /// <summary>Brings the newest panel into view.</summary>
    public ScrollView? PanelScroll { get; init; }

    /// <summary>Opens and closes the menu. Only a developer sees it.</summary>
    public required Button OpenButton { get; init; }

    public Label? OpenButtonCaption { get; init; }

    public required DebugToolTemplates Templates { get; init; }

    public bool IsOpen => MainMenu.ActiveSelf;

    /// <summary>The panels that are shown, oldest first.</summary>
    public IReadOnlyList<RectObject> Containers => _containers;

    /// <summary>Opens the panel of an entry's children below the others.</summary>
    public void CreateMenu(DebugMenuItem item)
    {
        var panel = (RectObject)Templates.SubMenu.Build();
        if (item.key != "")
        {
            panel.Name = item.key;
        }

        panel.Add<LayoutGroup>(item.layout == DebugMenuItem.LayoutType.VerticalLayout
            ? new VerticalLayoutGroup { Padding = new Insets(20, 12, 20, 16), Spacing = 10, ExpandWidth = true }
            : new GridLayoutGroup { CellSize = new Vector2(250, 150), ChildAlignment = Alignment.UpperCenter });
        panel.Add(new SizeFitter { FitHeight = true });
        _containers.Add(panel);
        PanelParent.AddChild(panel);
        foreach (var child in item.subItems)
        {
            AddDebugUIItem(panel, child);
        }

        RevealNewestPanel();
    }

    /// <summary>Closes every panel that was opened after the one that shows the entry.</summary>
    public void CleanMenu(DebugMenuItem item)
    {
        for (var last = _containers.Count - 1; last >= 0 && _containers[last] != item.container; last--)
        {
            Discard(_containers[last]);
            _containers.RemoveAt(last);
        }
    }

    public void CleanAllItems()
    {
        _containers.ForEach(Discard);
        _containers.Clear();
    }

    /// <summary>Adds an entry to the first panel.</summary>
    public void AddSpecificCheats(DebugMenuItem item) => AddDebugUIItem(_containers[0], item);

    /// <summary>Reports the entry's action to every listener.</summary>
    public void ExcuteAction(DebugMenuItem item)
    {
        Log.Info($"{item.key}:{item.action}:{item.userParams}");
        OnAction?.Invoke(item.key, item.action, item.userParams);
        if (item is DebugMenuButton button)
        {
            button.onClicked?.Invoke();
        }
    }

    /// <summary>A panel of that name, or else a control of that name straight inside a panel.</summary>
    public RectObject? GetObjectByName(string name)
    {
        foreach (var panel in _containers)
        {
            if (panel.Name == name)
            {
                return panel;
            }

            if (panel.Children.FirstOrDefault(child => child.Name == name) is RectObject control)
            {
                return control;
            }
        }

        return null;
    }

    public void SetMenuActive(bool active)
    {
        MainMenu.SetActive(active);
        OpenButtonCaption?.Text = active ? "CLOSE" : "DEV";
        OnDebugToolOpen?.Invoke(active);
    }

    public void SetShortcut(DebugMenuItem item)
    {
        if (item.shortcut != Key.None)
        {
            _itemsWithShortCut[item.shortcut] = item;
        }

        item.subItems.ForEach(SetShortcut);
    }

    public void CreateInitMenu(DebugMenuItem item)
    {
        SetShortcut(item);
        CreateMenu(item);
    }

    protected override void Awake()
    {
        OpenButton.OnClick += () => SetMenuActive(!IsOpen);

        // Cheats spoil a real player's game, so only a developer gets the button.
        OpenButton.Object.SetActive(World.Current.Options.IsDeveloper);
    }

    protected override void Update()
    {
        if (!World.Current.Options.IsDeveloper || Input.IsTyping || _itemsWithShortCut.Count == 0)
        {
            return;
        }

        foreach (var (key, item) in _itemsWithShortCut.ToArray())
        {
            if (Input.KeyDown(key))
            {
                ExcuteAction(item);
            }
        }
    }

    private static void Discard(RectObject panel)
    {
        // Out of the layout at once; the object itself goes at the end of the frame.
        panel.SetActive(false);
        panel.Destroy();
    }

    private void RevealNewestPanel()
    {
        // The content's bottom end is where the newest panel is.
        if (PanelScroll is { IsAttached: true } scroll && IsOpen)
        {
            scroll.NormalizedPosition = 0;
        }
    }
}
