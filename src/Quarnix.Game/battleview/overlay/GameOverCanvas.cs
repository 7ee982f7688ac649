/*
 * Fills an end-of-battle panel and fades it in or out. SetGameOver sets the texts and actions but
 * leaves the opacity alone, so showing the panel also takes a call to Fade.
 */
namespace Quarnix.Game;

/// <summary>A plain end-of-battle panel with a text and up to two buttons.</summary>
public sealed class GameOverCanvas : Component
{
    private Tween? _fade;

    public required CanvasGroup Group { get; init; }

    public required Label Label { get; init; }

    public required CaptionedButton FirstButton { get; init; }

    public required CaptionedButton SecondButton { get; init; }

    public void SetGameOver(
        string text, string firstButtonText, Action? firstButtonCallback, string secondButtonText, Action? secondButtonCallback)
    {
        Label.Text = text;
        FirstButton.Offer(firstButtonText, firstButtonCallback);
        SecondButton.Offer(secondButtonText, secondButtonCallback);
    }

    public void Fade(float endValue, float timer, Action? onComplete = null)
    {
        // Two running fades would pull the same alpha towards different ends.
        _fade?.Kill();
        if (timer > 0)
        {
            _fade = Group.TweenFade(endValue, timer).OnComplete(() => onComplete?.Invoke());
        }
        else
        {
            // With a timer of zero or less, onComplete runs before Fade returns.
            Group.Alpha = endValue;
            onComplete?.Invoke();
        }
    }
}
