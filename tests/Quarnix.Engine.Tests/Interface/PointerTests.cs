/*
 * Checks how clicks, drags and the wheel reach buttons, lists, sliders, toggles and dropdowns.
 * Each test builds controls around the screen's centre, sends events through Frame and reads the
 * control's state or _clicks. Several events often share one frame, so the controls must handle
 * them in order and not just see the last state.
 */
namespace Quarnix.Engine.Tests;

public sealed class PointerTests : InterfaceFixture
{
    /// <summary>
    /// Raised by the buttons' callbacks; it starts at zero in each test.
    /// </summary>
    private int _clicks;

    [Fact]
    public void EveryClickOfAFrameCountsButNotOneThatSlidesOff()
    {
        using var scope = World.Enter();
        Root.AddChild(CountingButton());

        // Forty events make twenty clicks; the drag then presses on the button but lets go in the
        // screen's corner, so it must not count.
        Frame([.. Enumerable.Repeat(Click(Centre), 20).SelectMany(click => click), .. Drag(Centre, Vector2.Zero)]);

        Assert.Equal(20, _clicks);
        Assert.True(Input.IsPointerOverInterface);
    }

    [Fact]
    public void ALiftedButtonIsDrawnAndClickedAboveABlocker()
    {
        using var scope = World.Enter();
        var button = Root.AddChild(CountingButton());
        // Added after the button, so it lies above it and takes the first click.
        var blocker = Root.AddChild(Box(900, 900, new Image { RaycastTarget = true }));
        Frame(Click(Centre));
        Assert.Equal(0, _clicks);

        button.Add(new Canvas { OverrideSorting = true, SortingLayer = SortingLayers.Tutorial });
        Frame(Click(Centre));

        var items = new List<DrawItem>();
        InterfaceWalk.Collect(items);
        // The list runs from back to front, so the lifted button comes last.
        Assert.Equal([blocker, button], items.Select(item => item.Graphic.RectObject));
        Assert.Equal(1, _clicks);
    }

    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void AGroupSilencesItsButtons(bool interactable, bool blocksRaycasts)
    {
        using var scope = World.Enter();
        Root.Add(new CanvasGroup { Interactable = interactable, BlocksRaycasts = blocksRaycasts });
        Root.AddChild(CountingButton());

        Frame(Click(Centre));

        // A group that is not interactable still catches the pointer, while one that does not
        // block raycasts lets it through. Neither clicks.
        Assert.Equal((0, blocksRaycasts), (_clicks, Input.IsPointerOverInterface));
    }

    [Fact]
    public void AListScrollsWithinItsEndsWithoutClickingAndHidesWhatIsOutside()
    {
        using var scope = World.Enter();
        var content = new RectObject("Content", Place.Top(1400)) { Components = { new Button(() => _clicks++) } };
        var scroll = new ScrollView { Content = content };
        Root.AddChild(Box(400, 400, scroll)).AddChild(content);

        Frame(Drag(Centre, Centre + new Vector2(0, 100)));
        // Content of 1400 in a view of 400 leaves 1000 to scroll, so 100 from the top gives 1 -
        // 0.1.
        Assert.Equal(0.9f, scroll.NormalizedPosition, 0.001f);

        Frame(InputEvent.Wheel(Centre, new(0, 50)));
        Assert.Equal(Vector2.Zero, content.AnchoredPosition);

        // The view reaches 200 below the centre. At 300 the content's button is there but cut off,
        // so it must not be hit; the earlier drag must not have clicked it either.
        Frame(Click(Centre - new Vector2(0, 300)));
        Assert.Equal(0, _clicks);

        scroll.NormalizedPosition = 0;
        // Content shorter than its view has nowhere to scroll, so it goes back to the top even
        // from the lower end.
        content.Height = 100;
        Frame();
        Assert.Equal(Vector2.Zero, content.AnchoredPosition);
    }

    [Fact]
    public void ACarriedButtonFollowsThePointerAndIsNotClickedWhereItIsLetGo()
    {
        using var scope = World.Enter();
        var card = Root.AddChild(CountingButton());
        card.Add(new Card());

        Frame(Drag(Centre, new(500, 1800)));

        // The button moved along and is still under the pointer at release, so only the drag
        // itself keeps this from being a click.
        Assert.Equal((new Vector2(500, 1800), 0), (card.ScreenPosition, _clicks));
    }

    [Fact]
    public void ASliderFollowsThePointerUpToItsEnd()
    {
        using var scope = World.Enter();
        var fill = new RectObject("Fill", Place.Fill());
        var slider = new Slider { FillRect = fill, MaxValue = 8, Interactable = true };
        Root.AddChild(Box(400, 40, slider)).AddChild(fill);

        Frame(Click(Centre - new Vector2(100, 0)));
        // The slider spans 200 to each side of the centre, so 100 to the left is a quarter of the
        // way: 2 of 8, and 100 of 400.
        Assert.Equal((2, 100), (slider.Value, fill.Width));

        Frame(Drag(Centre, Screen.Size));
        Assert.Equal((8, 400), (slider.Value, fill.Width));
    }

    [Fact]
    public void AToggleFlipsAtEachClickAndShowsItsCheckmarkOnlyWhileOn()
    {
        using var scope = World.Enter();
        var checkmark = new RectObject("Checkmark", Place.Fill());
        var toggle = new Toggle { Checkmark = checkmark };
        var heard = new List<bool>();
        toggle.OnValueChanged += heard.Add;
        Root.AddChild(Box(200, 100, new Image(), toggle)).AddChild(checkmark);
        Assert.False(checkmark.ActiveSelf);

        Frame([.. Click(Centre), .. Click(Centre), .. Click(Centre)]);
        Assert.True(toggle.IsOn && checkmark.ActiveSelf);

        toggle.SetIsOnWithoutNotify(false);
        Assert.False(toggle.IsOn || checkmark.ActiveSelf);
        // The silent change updated the toggle and its checkmark, but adds no fourth entry.
        Assert.Equal([true, false, true], heard);
    }

    [Fact]
    public void ADropdownChoosesTheClickedRowAndFoldsUpAtAClickBesideIt()
    {
        using var scope = World.Enter();
        var caption = new Label();
        var dropdown = new Dropdown { Caption = caption, Options = ["Red", "Green", "Blue"], RowHeight = 100 };
        Root.AddChild(Box(400, 100, caption, dropdown));

        // The rows of 100 unfold below the box, which is 100 high itself: the first is centred 100
        // below the centre and the second, Green, 200 below.
        Frame([.. Click(Centre), .. Click(Centre - new Vector2(0, 200))]);
        Assert.Equal((1, "Green", false), (dropdown.Value, caption.Text, dropdown.IsOpen));

        Frame([.. Click(Centre), .. Click(Vector2.One)]);
        Assert.Equal((1, false), (dropdown.Value, dropdown.IsOpen));
    }

    private RectObject CountingButton() => Box(200, 100, new Image(), new Button(() => _clicks++));

    private sealed class Card : InterfaceComponent, IDragHandler
    {
        public void OnDrag(PointerInfo pointer) => RectObject.ScreenPosition = pointer.Position;
    }
}
