using System.Globalization;

namespace Quarnix.Engine;

/// <summary>The text, caret and selection of a <see cref="TextInput"/>.</summary>
internal sealed class TextBuffer
{
    /// <summary>The end of the selection that stays put.</summary>
    private int _anchor;

    public string Text { get; private set; } = "";

    public int Caret { get; private set; }

    public int SelectionStart => Math.Min(Caret, _anchor);

    public int SelectionEnd => Math.Max(Caret, _anchor);

    public bool HasSelection => Caret != _anchor;

    public string Selection => Text[SelectionStart..SelectionEnd];

    /// <summary>The caret stop before the caret. An emoji or an accented letter is one step.</summary>
    public int Previous
    {
        get
        {
            var stop = 0;
            while (After(stop) < Caret)
            {
                stop = After(stop);
            }

            return stop;
        }
    }

    public int Next => After(Caret);

    public int LineStart => Text.AsSpan(0, Caret).LastIndexOf('\n') + 1;

    public int LineEnd => Text.IndexOf('\n', Caret) is >= 0 and var end ? end : Text.Length;

    public void MoveCaret(int index, bool isSelecting = false)
    {
        Caret = Math.Clamp(index, 0, Text.Length);
        if (!isSelecting)
        {
            _anchor = Caret;
        }
    }

    public void SelectAll() => (_anchor, Caret) = (0, Text.Length);

    /// <summary>Replaces the selection with as much of the text as the limit allows; 0 is no limit.</summary>
    public void Insert(string text, int limit = 0)
    {
        var room = limit > 0 ? Math.Max(0, limit - Text.Length + SelectionEnd - SelectionStart) : text.Length;
        if (room < text.Length)
        {
            text = text[..(room > 0 && char.IsLowSurrogate(text[room]) ? room - 1 : room)];
        }

        Text = Text[..SelectionStart] + text + Text[SelectionEnd..];
        MoveCaret(SelectionStart + text.Length);
    }

    /// <summary>Deletes the selection, or else everything between the caret and an index.</summary>
    public void DeleteTowards(int index)
    {
        if (!HasSelection)
        {
            MoveCaret(index, isSelecting: true);
        }

        Insert("");
    }

    private int After(int index) => index + StringInfo.GetNextTextElementLength(Text.AsSpan(index));
}
