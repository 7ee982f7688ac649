namespace Quarnix.Game;

/// <summary>A short message over a screen that tells the player an action took effect, then fades away by itself.</summary>
public sealed class UINotice : Component
{
    /// <summary>How long a notice stays, its fade included.</summary>
    public const float ShowSeconds = 2;

    public const float FadeSeconds = 0.4f;

    private Tween? _fade;

    public required CanvasGroup Group { get; init; }

    public required Label Text { get; init; }

    public bool IsShown => Object.ActiveSelf;

    /// <summary>Shows the text at full strength; a second notice before the first has gone starts the time again.</summary>
    public void Show(string text)
    {
        _fade?.Kill();
        Text.Text = text;
        Group.Alpha = 1;
        Object.SetActive(true);
        _fade = Group.TweenFade(0, FadeSeconds)
            .SetEase(Ease.Linear)
            .SetDelay(ShowSeconds - FadeSeconds)
            .OnComplete(() => Object.SetActive(false));
    }
}
