/*
 * Fades a single notice in and out; each Show first stops the running fade and timeout, so a new
 * notice takes the place of the last.
 */
namespace Quarnix.Game;

/// <summary>A notice that fades in over the battle, and out again on a click or after a while.</summary>
public sealed class UIInfoPopup : Component
{
    private Tween? _fade;
    private Tween? _timeout;

    public required CanvasGroup Group { get; init; }

    public required Label Label { get; init; }

    public required CaptionedButton Button { get; init; }

    public void Show(string text, string buttonText, Action? onClick, float showTimer, float disappearTimer)
    {
        StopTweens();
        Object.SetActive(true);
        Group.Alpha = 0;
        Label.Text = text;
        Button.Offer(buttonText, string.IsNullOrEmpty(buttonText) ? null : Confirm);
        _fade = Group.TweenFade(1, showTimer);
        // The wait counts from the end of the fade-in: 0.5 and 3 close it after 3.5 seconds. At
        // zero or below, no timeout is set.
        if (disappearTimer > 0)
        {
            _timeout = Tween.Delay(Object, showTimer + disappearTimer, FadeOut);
        }

        void Confirm()
        {
            FadeOut();
            // Runs on a click only; a notice that times out fades without it.
            onClick?.Invoke();
        }

        void FadeOut()
        {
            StopTweens();
            _fade = Group.TweenFade(0, showTimer).OnComplete(() => Object.SetActive(false));
        }
    }

    private void StopTweens()
    {
        _fade?.Kill();
        _timeout?.Kill();
    }
}
