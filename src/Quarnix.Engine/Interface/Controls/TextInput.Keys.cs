/*
 * Turns typed text and key presses into changes to the buffer, then calls Show to bring the view
 * up to date. A key is tried as a caret movement first, then as a shortcut if Control is held, and
 * otherwise as an edit. Typed characters, pasted text and new lines all pass through Type, which
 * filters them and applies the character limit.
 */
namespace Quarnix.Engine;

public sealed partial class TextInput
{
    void IKeyboardTarget.OnText(string text)
    {
        if (IsUsable)
        {
            Type(text);
            Show();
        }
    }

    void IKeyboardTarget.OnKey(Key key, KeyModifiers modifiers)
    {
        if (!IsUsable)
        {
            return;
        }

        var isSelecting = modifiers.HasFlag(KeyModifiers.Shift);
        var isShortcut = modifiers.HasFlag(KeyModifiers.Control);
        // Null means that the key does not move the caret; index 0 is a real destination.
        if (CaretAfter(key, isSelecting, isShortcut) is { } index)
        {
            _buffer.MoveCaret(index, isSelecting);
        }
        else if (isShortcut)
        {
            RunShortcut(key);
        }
        else
        {
            Edit(key);
        }

        Show();
    }

    /// <summary>
    /// Without Shift, Left and Right collapse a selection to its edge instead of stepping: with 2
    /// to 5 selected, they go to 2 and 5.
    /// </summary>
    private int? CaretAfter(Key key, bool isSelecting, bool isShortcut) => key switch
    {
        Key.Left => _buffer.HasSelection && !isSelecting ? _buffer.SelectionStart : _buffer.Previous,
        Key.Right => _buffer.HasSelection && !isSelecting ? _buffer.SelectionEnd : _buffer.Next,
        Key.Up => IndexLinesAbove(1),
        Key.Down => IndexLinesAbove(-1),
        Key.Home => isShortcut ? 0 : _buffer.LineStart,
        Key.End => isShortcut ? Text.Length : _buffer.LineEnd,
        _ => null,
    };

    /// <summary>
    /// Looks up the text index one caret height away from the caret's centre. Y grows upwards, so 1
    /// is the line above and -1 the line below.
    /// </summary>
    private int IndexLinesAbove(int lines)
    {
        var caret = Label.GetCaretRect(_buffer.Caret);
        return Label.GetIndexAt(caret.Center + new Vector2(0, lines * caret.Height));
    }

    private void RunShortcut(Key key)
    {
        switch (key)
        {
            case Key.A:
                _buffer.SelectAll();
                break;
            // Without a selection the clipboard keeps what it has.
            case Key.C when _buffer.HasSelection:
                Clipboard.Current.Text = _buffer.Selection;
                break;
            case Key.X when _buffer.HasSelection:
                Clipboard.Current.Text = _buffer.Selection;
                // Must follow the copy, because inserting removes the selection.
                _buffer.Insert("");
                break;
            case Key.V:
                Type(Clipboard.Current.Text);
                break;
        }
    }

    private void Edit(Key key)
    {
        switch (key)
        {
            case Key.Backspace:
                _buffer.DeleteTowards(_buffer.Previous);
                break;
            case Key.Delete:
                _buffer.DeleteTowards(_buffer.Next);
                break;
            case Key.Enter when IsMultiLine:
                Type("\n");
                break;
            case Key.Enter:
                // Focus is given up before the event, so a handler may call Focus again and keep
                // it.
                Blur();
                OnSubmit?.Invoke(Text);
                break;
            case Key.Escape:
                Blur();
                break;
        }
    }

    private void Type(string text)
    {
        // Tabs become spaces before control characters are dropped, or they would vanish too. In a
        // single-line field "a\tb\nc" becomes "a bc".
        var lines = text.ReplaceLineEndings("\n").Replace('\t', ' ');
        var typable = string.Concat(lines.Where(letter => !char.IsControl(letter) || (IsMultiLine && letter == '\n')));
        // Inserting nothing would still delete the selection.
        if (typable.Length > 0)
        {
            _buffer.Insert(typable, CharacterLimit);
        }
    }
}
