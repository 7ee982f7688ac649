/*
 * Keeps a chosen index into a list of options and shows that option in the caption. A click builds
 * the list afresh as a separate object in the scene, and _openList holds it until Close. Clicking
 * a row goes through Choose to Value, which clamps the index and raises the event when it changed.
 */
namespace Quarnix.Engine;

/// <summary>Shows the chosen option, and unfolds the list of all of them when clicked.</summary>
public sealed class Dropdown : Control, IClickHandler
{
    private const int MaxVisibleRows = 8;
    private const float RowMargin = 20;

    private int _value;
    private RectObject? _openList;

    public event Action<int>? OnValueChanged;

    /// <summary>Shows the chosen option. The rows of the list take its size, colour and alignment.</summary>
    public required Label Caption { get; init; }

    public float RowHeight { get; init; } = 84;

    public Color ListColor { get; init; } = Color.Hex(0x1B2150);

    public Color ChosenRowColor { get; init; } = Color.Hex(0x3A5BD0);

    public IReadOnlyList<string> Options
    {
        get;
        set
        {
            // Copied, so later changes to the caller's collection don't reach the dropdown. An
            // open list still shows the old options and is closed, and the index is fitted to the
            // new count without an event.
            field = [.. value];
            Close();
            SetValueWithoutNotify(_value);
        }
    } = [];

    /// <summary>The index of the chosen option.</summary>
    public int Value
    {
        get => _value;
        set
        {
            var before = _value;
            SetValueWithoutNotify(value);
            if (_value != before)
            {
                OnValueChanged?.Invoke(_value);
            }
        }
    }

    /// <summary>The chosen option; empty when there are none.</summary>
    public string SelectedText => Options.Count > 0 ? Options[_value] : "";

    public bool IsOpen => _openList is not null;

    public void SetValueWithoutNotify(int value)
    {
        // With three options, 5 becomes 2 and -1 becomes 0. With none, the upper limit is -1, and
        // the outer Max still gives 0.
        _value = Math.Max(0, Math.Min(value, Options.Count - 1));
        // A value set before this leaves the caption alone; Awake writes the text then.
        if (IsAttached)
        {
            Caption.Text = SelectedText;
        }
    }

    public void RemoveAllListeners() => OnValueChanged = null;

    private void Close()
    {
        _openList?.SetActive(false);
        _openList?.Destroy();
        _openList = null;
    }

    void IClickHandler.OnPointerClick(PointerInfo pointer)
    {
        if (IsUsable && !IsOpen && Options.Count > 0)
        {
            Open();
        }
    }

    protected override void Awake() => Caption.Text = SelectedText;

    /// <summary>
    /// The list hangs in the scene and not below the dropdown, so it has to be taken down here.
    /// </summary>
    protected override void OnDisable() => Close();

    /// <summary>The list gets a canvas of its own, over everything; a click beside it folds it up.</summary>
    private void Open()
    {
        var rows = new RectObject("Rows", Place.Top(0))
        {
            Components = { new VerticalLayoutGroup { ExpandWidth = true }, new SizeFitter { FitHeight = true } },
        };
        for (var i = 0; i < Options.Count; i++)
        {
            rows.AddChild(BuildRow(i));
        }

        var scroll = new ScrollView { Content = rows };
        _openList = new RectObject("Dropdown list")
        {
            Components = { new Canvas { SortingLayer = SortingLayers.Debug, SortingOrder = int.MaxValue } },
            Children =
            {
                new RectObject("Outside", Place.Fill()) { Components = { new Button(Close) } },
                new RectObject("List", ListPlace()) { Components = { new Image { Color = ListColor }, scroll }, Children = { rows } },
            },
        };
        World.Current.Scene.Add(_openList);
        // Rows were added in option order, so the index finds the chosen one, which is scrolled as
        // near the middle as it can get.
        scroll.NormalizedPosition = scroll.PositionOf((RectObject)rows.Children[_value]);
    }

    /// <summary>Below the dropdown, or above it when there is no room.</summary>
    private Place ListPlace()
    {
        var box = RectObject.ScreenRect;
        var height = Math.Min(Options.Count, MaxVisibleRows) * RowHeight;
        // Three rows of 84 need 252: a box whose bottom is at 300 puts the list's bottom at 48,
        // while one at 200 puts it on the box's top edge.
        var bottom = box.Min.Y >= height ? box.Min.Y - height : box.Max.Y;
        return Place.At(Alignment.LowerLeft, box.Width, height, box.Min.X, bottom);
    }

    private RectObject BuildRow(int index) => new(Options[index], Place.Top(RowHeight))
    {
        Components = { new Image { Color = index == _value ? ChosenRowColor : ListColor }, new Button(() => Choose(index)) },
        Children =
        {
            new RectObject("Text", Place.Fill(new Insets(RowMargin, 0)))
            {
                Components = { new Label { Text = Options[index], IsLiteral = true, Alignment = Caption.Alignment, FontSize = Caption.FontSize, Color = Caption.Color } },
            },
        },
    };

    private void Choose(int index)
    {
        // Closed first, so listeners find the dropdown folded up. Choosing the current row again
        // closes the list without an event.
        Close();
        Value = index;
    }
}
