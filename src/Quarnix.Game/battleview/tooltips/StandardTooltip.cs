/*
 * Fills four labels with one call and hides each whose text is null or empty. UIToolTip calls Show
 * before it activates and places the panel, so the layout is measured with the unused labels
 * already gone.
 */
namespace Quarnix.Game;

/// <summary>The tooltip of plain texts. A text that is empty takes no room.</summary>
public sealed class StandardTooltip : UpdateCallback
{
    public required Label Title { get; init; }

    public required Label TitleSub { get; init; }

    public required Label ContentCenter { get; init; }

    public required Label ContentLeft { get; init; }

    public void Show(string title, string titleSub, string contentsCenter, string contentsLeft)
    {
        Write(Title, title);
        Write(TitleSub, titleSub);
        Write(ContentCenter, contentsCenter);
        Write(ContentLeft, contentsLeft);
    }

    private static void Write(Label label, string text)
    {
        label.Text = text;
        // Set on every call, so a label hidden by one tooltip returns with the next.
        label.Object.SetActive(!string.IsNullOrEmpty(text));
    }
}
