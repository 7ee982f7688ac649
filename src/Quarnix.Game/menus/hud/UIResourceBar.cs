namespace Quarnix.Game;

/// <summary>The strip at the top of the menu with the player's counters, in two rows. Only gold has a counter.</summary>
public sealed partial class UIResourceBar : Component
{
    public const string SORTING_LAYER_BELOW_POPUP = "UIPopupScreenBack";
    public const string SORTING_LAYER_ABOVE_POPUP = "UIPopupWindow";

    private List<BarDisplay>? _lastVisibleBars;
    private DisplayPosition _lastVisiblePos;

    public enum DisplayPosition
    {
        Center = 0,
        Left = 1,
        Right = 2,
    }

    public required UIResourceBarItem BarGold { get; init; }

    public required HorizontalLayoutGroup RowTop { get; init; }

    public required HorizontalLayoutGroup RowBottom { get; init; }

    public required Canvas Canvas { get; init; }

    /// <summary>The strip that holds both rows, and where it stands over the menu and over a battle.</summary>
    public RectObject? Strip { get; init; }

    public Place MenuPlace { get; init; }

    /// <summary>Clear of both sides' bars and of the result's title: the menu's place would cover the opponent's mana.</summary>
    public Place BattlePlace { get; init; }

    private IEnumerable<UIResourceBarItem> AllBars => [BarGold];

    public void SetData(InputData data) => BarGold.SetData(data.Gold);

    public void Show(bool isShown) => Object.SetActive(isShown);

    public void SetOverBattle(bool isOverBattle) => Strip?.Place = isOverBattle ? BattlePlace : MenuPlace;

    public void SetAbovePopups(bool isAbove) => Canvas.SortingLayer = isAbove ? SORTING_LAYER_ABOVE_POPUP : SORTING_LAYER_BELOW_POPUP;

    /// <summary>The menu's layout, below the popups: of the kinds it lists only gold has a counter, right-aligned in the bottom row.</summary>
    public void ShowDefault()
    {
        SetAbovePopups(false);
        ShowSomeAtPosition(DisplayPosition.Right,
        [
            new(BarType.Energy, 0), new(BarType.Spacer, 0), new(BarType.Diamond, 0),
            new(BarType.Gold, 1), new(BarType.Food, 1), new(BarType.People, 1),
        ]);
    }

    public void ShowSomeAtPosition(DisplayPosition position, IReadOnlyList<BarDisplay>? bars)
    {
        ToggleAll(false);
        if (bars is null)
        {
            return;
        }

        foreach (var bar in bars)
        {
            if (GetBarByType(bar.Type) is { } item)
            {
                item.Object.SetActive(true);
                SetBarAtRow(item, bar.BarRow);
            }
        }

        ChangeDisplayPosition(position);
    }

    public void ToggleAll(bool isShown)
    {
        foreach (var bar in AllBars)
        {
            bar.Object.SetActive(isShown);
        }

        ChangeDisplayPosition(DisplayPosition.Center);
    }

    public void SetBarAtRow(UIResourceBarItem bar, int rowId)
    {
        var row = rowId switch
        {
            0 => RowTop,
            1 => RowBottom,
            _ => null,
        };
        if (row is not null)
        {
            bar.Object.SetParent(row.Object);
            bar.Object.SiblingIndex = int.MaxValue;
        }
    }

    public void ChangeDisplayPosition(DisplayPosition position)
    {
        var alignment = position switch
        {
            DisplayPosition.Left => Alignment.MiddleLeft,
            DisplayPosition.Right => Alignment.MiddleRight,
            _ => Alignment.MiddleCenter,
        };
        RowTop.ChildAlignment = RowBottom.ChildAlignment = alignment;
    }

    public void PositionLeft() => ChangeDisplayPosition(DisplayPosition.Left);

    public void PositionCenter() => ChangeDisplayPosition(DisplayPosition.Center);

    public void PositionRight() => ChangeDisplayPosition(DisplayPosition.Right);

    public UIResourceBarItem? GetBarByType(BarType type) => type == BarType.Gold ? BarGold : null;

    /// <summary>Remembers which counters show, in which rows, and how they are aligned.</summary>
    public void SaveBar()
    {
        _lastVisibleBars = [.. AllBars.Where(bar => bar.Object.ActiveSelf)
            .Select(bar => new BarDisplay(BarType.Gold, bar.Object.Parent == RowTop.Object ? 0 : 1))];
        _lastVisiblePos = RowTop.ChildAlignment switch
        {
            Alignment.MiddleLeft => DisplayPosition.Left,
            Alignment.MiddleCenter => DisplayPosition.Center,
            Alignment.MiddleRight => DisplayPosition.Right,
            _ => _lastVisiblePos,
        };
    }

    public void ShowBarsSaved()
    {
        if (_lastVisibleBars is null)
        {
            ShowDefault();
            return;
        }

        ShowSomeAtPosition(_lastVisiblePos, _lastVisibleBars);
    }

    public sealed record InputData(string Gold);
}
