/*
 * Checks typing, selection, clipboard and caret of TextInput. FocusedInput builds a field and
 * clicks it, because only a focused field takes keys; the tests then post keys and text through
 * Frame and read the resulting text.
 */
namespace Quarnix.Engine.Tests;

public sealed class TextInputTests : InterfaceFixture
{
    [Fact]
    public void EditsKeepCharactersWholeAndRespectTheLimit()
    {
        using var scope = World.Enter();
        var input = FocusedInput(isMultiLine: false, limit: 6);

        // Backspace removes the emoji's two UTF-16 units together, leaving "ab". Shift and Left
        // select the "b", which is cut to be pasted below.
        Frame(InputEvent.Typed("ab\U0001F600"), Press(Key.Backspace), Press(Key.Left, KeyModifiers.Shift), Press(Key.X, KeyModifiers.Control));
        Frame(Press(Key.Home), Press(Key.V, KeyModifiers.Control), InputEvent.Typed("1\n23\U0001F600"));
        // The pasted "b" goes before the "a", and the line break is dropped from a single-line
        // field. That makes five units; the emoji would make seven, over the limit of 6, so it is
        // left out whole.
        Assert.Equal("b123a", input.Text);
        Assert.True(Input.IsTyping);

        Frame([.. Click(Vector2.One), InputEvent.Typed("x")]);
        Assert.Equal("b123a", input.Text);
        Assert.False(Input.IsTyping);
    }

    [Fact]
    public void ArrowsMoveBetweenLinesAndADragSelects()
    {
        using var scope = World.Enter();
        var input = FocusedInput(isMultiLine: true);

        // Left puts the caret between "a" and "b" of the second line, and Up keeps that column in
        // the first.
        Frame(InputEvent.Typed("ab"), Press(Key.Enter), InputEvent.Typed("ab"), Press(Key.Left), Press(Key.Up), InputEvent.Typed("-"));
        Assert.Equal("a-b\nab", input.Text);

        var box = input.RectObject.ScreenRect;
        // From the upper left to the lower right corner, the drag selects both lines, so the typed
        // text replaces everything and is kept literally, tags included.
        Frame([.. Drag(new(box.X + 1, box.Max.Y - 5), new(box.Max.X, box.Y)), InputEvent.Typed("<b>")]);
        Assert.Equal("<b>", input.Text);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheCaretStaysInViewOfALongText(bool isMultiLine)
    {
        using var scope = World.Enter();
        var input = FocusedInput(isMultiLine);

        // The 300 characters overflow the box with the caret at their end; Home then sends it
        // back, so the view must scroll both ways.
        foreach (var action in new[] { InputEvent.Typed(string.Concat(Enumerable.Repeat("word ", 60))), Press(Key.Home) })
        {
            Frame(action);
            var caret = (RectObject)input.Object.FindDeep("Caret")!;
            Assert.True(input.RectObject.ScreenRect.Overlaps(caret.ScreenRect));
        }
    }

    private static InputEvent Press(Key key, KeyModifiers modifiers = KeyModifiers.None) => InputEvent.KeyDown(key, modifiers);

    /// <summary>
    /// A limit of 0 means none. The caller must have entered the world's scope.
    /// </summary>
    private TextInput FocusedInput(bool isMultiLine, int limit = 0)
    {
        var label = new Label { FontSize = 40, Alignment = Alignment.UpperLeft };
        var input = new TextInput { Label = label, IsMultiLine = isMultiLine, CharacterLimit = limit };
        var box = Box(400, 200, input);
        box.AddChild(new RectObject("Text", Place.Fill()) { Components = { label } });
        Root.AddChild(box);
        Frame(Click(Centre));
        return input;
    }
}
