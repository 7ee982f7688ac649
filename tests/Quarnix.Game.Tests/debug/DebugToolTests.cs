/*
 * Drives DebugTool with hand-made entry trees. Each test calls Open, which builds the menu in the
 * world, records reported actions in _actions and sets _tool, so no other helper works before it.
 * Click and Frame then post pointer or key events and play one frame. Building the menu also fills
 * in the delegates on slider and dropdown entries, through which a test can change the controls
 * afterwards.
 */
namespace Quarnix.Game.Tests;

/// <summary>The menu's renderer on its own, with the game's looks and no game.</summary>
public sealed class DebugToolTests : IDisposable
{
    private readonly World _world = new(new WorldOptions { IsDeveloper = true });
    private readonly List<string> _actions = [];
    private DebugTool _tool = null!;

    public void Dispose()
    {
        // Checked before the world is disposed, so that an error caught during a frame fails the
        // test instead of going unnoticed.
        Assert.Empty(_world.Faults);
        _world.Dispose();
    }

    [Fact]
    public void APressReportsTheActionThenOpensTheChildrenAndAnEarlierPanelClosesTheLaterOnes()
    {
        using var scope = Open(new DebugMenuButton
        {
            subItems =
            {
                Button("A", "open_a", new DebugMenuButton { dataString = "A1", subItems = { new DebugMenuButton { dataString = "A1a" } } }),
                Button("B", "", new DebugMenuText { dataString = "in B" }),
            },
        });
        Click("A");
        Click("A1");
        // The root panel, A's children and A1's children make three.
        Assert.Equal(3, _tool.Containers.Count);

        Click("B");

        Assert.Equal(["key:open_a:params"], _actions);
        // B sits on the root panel, so pressing it closes the two panels after that one and opens
        // its own. A1 and B have no action, which is why only A was reported.
        Assert.Equal(2, _tool.Containers.Count);
        Assert.Equal("in B", _tool.Containers[^1].GetInChildren<DebugText>()!.Text);
        Assert.Equal("B", _tool.GetObjectByName("B")?.Name);
    }

    [Fact]
    public void AShortcutBelongsToTheLastEntryGivenIt()
    {
        using var scope = Open(new DebugMenuButton
        {
            subItems = { WithShortcut(Button("First", "first")), WithShortcut(Button("Second", "second")) },
        });

        Frame(InputEvent.KeyDown(Key.K));

        // Both entries ask for K. The later registration replaces the earlier one, so a single
        // press reports only the second.
        Assert.Equal(["key:second:params"], _actions);
        Assert.Equal("[K]Second", Caption("Second"));
    }

    [Fact]
    public void EntriesOfUnknownKindsAddNothing()
    {
        using var scope = Open(new DebugMenuButton
        {
            subItems = { new DebugMenuText { textSize = (DebugMenuText.TextSize)7 }, new DebugMenuItem(), new DebugMenuText { dataString = "shown" } },
        });

        // An undefined text size and a bare DebugMenuItem have no control to build. They are
        // skipped without stopping the entry after them.
        Assert.Single(_tool.Containers[0].Children);
    }

    /// <summary>
    /// Both values lie halfway, and each goes to its even neighbour: 2.5 to 2 and 3.5 to 4. Only
    /// the title is rounded, as getValue still returns the exact value.
    /// </summary>
    [Theory]
    [InlineData(2.5f, "Speed [2]")]
    [InlineData(3.5f, "Speed [4]")]
    public void ANamedSliderRoundsItsValueToEvenInItsTitle(float value, string title)
    {
        var slider = new DebugMenuNamedSlider { dataString = "Speed", min = 0, max = 10 };
        using var scope = Open(new DebugMenuButton { subItems = { slider } });
        var control = _tool.Containers[0].GetInChildren<DebugNamedSlider>()!;

        control.Slider.Value = value;
        slider.setMax!(20);

        Assert.Equal((title, "20", 20f), (control.Title.Text, control.MaxText.Text, control.Slider.MaxValue));
        Assert.Equal(value, slider.getValue!());
    }

    [Fact]
    public void ANamedDropdownTakesNewOptionsAndChoicesFromItsEntry()
    {
        var chosen = new List<int>();
        var dropdown = new DebugMenuNamedDropdown
        {
            dataStringList = ["a", "b"],
            getUpdatedDataStringList = () => ["x", "y", "z"],
            getCurrentSelectedIndex = () => 2,
            onValueSelected = chosen.Add,
        };
        using var scope = Open(new DebugMenuButton { subItems = { dropdown } });
        var control = _tool.Containers[0].GetInChildren<DebugNamedDropdown>()!.Dropdown;
        // Index 2 exists only in the updated list, so "z" shows that the list was refreshed before
        // the selection was applied. Setting that first selection is not reported as a choice.
        Assert.Equal(("z", 0), (control.SelectedText, chosen.Count));

        dropdown.setValues!(["p", "q"]);
        dropdown.setSelectedIndex!(0);
        control.Value = 1;

        Assert.Equal(["p", "q"], control.Options);
        Assert.Equal("q", control.SelectedText);
        // Replacing the options and selecting index 0 through the entry stay silent. Only the
        // change made on the control itself is reported.
        Assert.Equal([1], chosen);
    }

    private static DebugMenuButton Button(string caption, string action, params IEnumerable<DebugMenuItem> children)
    {
        // An entry without an action takes its caption as its key, which lets the panel test look
        // up "B" by name.
        var button = new DebugMenuButton { dataString = caption, key = action == "" ? caption : "key", action = action, userParams = "params" };
        button.subItems.AddRange(children);
        return button;
    }

    private static DebugMenuButton WithShortcut(DebugMenuButton button)
    {
        button.shortcut = Key.K;
        return button;
    }

    /// <summary>
    /// Enters the world, builds the menu from root and shows it. The caller owns the returned scope
    /// and must keep it for the whole test, since disposing it leaves the world.
    /// </summary>
    private World.Scope Open(DebugMenuItem root)
    {
        var scope = _world.Enter();
        _world.Scene.Add(DeveloperMenu.Build(new SceneListSO()));
        _tool = _world.Scene.Find<DebugTool>()!;
        _tool.OnAction = (key, action, userParams) => _actions.Add($"{key}:{action}:{userParams}");
        _tool.SetShortcut(root);
        _tool.CreateMenu(root);
        _tool.SetMenuActive(true);
        Frame();
        return scope;
    }

    /// <summary>
    /// Matches the end of the text because a shortcut puts its key in front, as in "[K]Second". It
    /// throws if no control fits.
    /// </summary>
    private string Caption(string caption) =>
        _tool.Containers.SelectMany(panel => panel.Children).Select(control => control.GetInChildren<Label>()!.Text).First(text => text.EndsWith(caption, StringComparison.Ordinal));

    private void Click(string caption)
    {
        // Needs the exact caption and searches from the first panel on, so an earlier panel wins
        // if two share a caption. A missing one throws.
        var control = (RectObject)_tool.Containers.SelectMany(panel => panel.Children).First(child => child.GetInChildren<Label>()?.Text == caption);
        var point = control.ScreenRect.Center;
        // Press and release at the control's centre go into the same frame, so one call is a
        // complete click.
        Frame(InputEvent.Down(point), InputEvent.Up(point));
    }

    private void Frame(params InputEvent[] events)
    {
        // Events are queued before the step, so the frame that follows handles them.
        Array.ForEach(events, _world.Input.Post);
        _world.Step(1 / 60f);
    }
}
