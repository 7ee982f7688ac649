/*
 * Fades a full-screen image in behind a layer of popups and out again, and passes clicks on the
 * dark area to OnBackgroundClicked. SetBackground and Clear first finish the fades still running,
 * then start new ones through EnableBackground and DisableBackground. Those two only add to the
 * shared _tweens list, so whoever calls them directly decides when KillCurrentTwins runs. The
 * buttons are wired while the component is enabled.
 */
using System.Globalization;

namespace Quarnix.Game;

/// <summary>Darkens what lies behind a layer of popups, and reports clicks on the dark.</summary>
public class UIPopupBackground : Component
{
    public const string ERROR_WRONG_INPUT = "Wrong background input data!";

    private static readonly Color Transparent = Color.Clear;

    private readonly List<Button> _buttons = [];
    private readonly List<Tween> _tweens = [];

    public event Action? OnBackgroundClicked;

    public float TweenDuration { get; init; } = 0.5f;

    public Color SimpleFadeColor { get; init; } = new(0.05f, 0.03f, 0.16f, 0.72f);

    public required Image Fade { get; init; }

    /// <summary>The click areas.</summary>
    public IList<Button> Buttons
    {
        get => _buttons;
        init => _buttons.AddRange(value);
    }

    public virtual void SetBackground()
    {
        KillCurrentTwins();
        EnableBackground(Fade, SimpleFadeColor, keepRatio: false);
    }

    public virtual void Clear()
    {
        KillCurrentTwins();
        DisableBackground(Fade);
    }

    public void EnableBackground(Image background, Color targetColor, bool keepRatio)
    {
        // A finished DisableBackground leaves the object inactive, so it has to be switched on
        // before its colour is tweened.
        background.Object.SetActive(true);
        if (background.Object.Get<AspectFitter>() is { } fitter)
        {
            fitter.Ratio = keepRatio ? 0.75f : 1.0f;
            Log.Info($"Set aspect ratio: {fitter.Ratio.ToString(CultureInfo.InvariantCulture)}");
        }

        _tweens.Add(background.TweenColor(targetColor, TweenDuration));
    }

    public void DisableBackground(Image? background)
    {
        if (background is null || !background.Object.ActiveSelf)
        {
            return;
        }

        // The object stays active until the tween completes, otherwise the fade out would not be
        // seen.
        _tweens.Add(background.TweenColor(Transparent, TweenDuration).OnComplete(() => background.Object.SetActive(false)));
    }

    /// <summary>Brings every running fade to its end at once.</summary>
    public void KillCurrentTwins()
    {
        // The list is copied and emptied first, because completing a tween runs its callback, and
        // a callback that starts a new fade must not disturb this loop.
        var running = _tweens.ToArray();
        _tweens.Clear();
        foreach (var tween in running)
        {
            tween.Kill(complete: true);
        }
    }

    public void EnableTransparentFade()
    {
        Fade.Object.SetActive(true);
        Fade.Color = Color.Black;
    }

    /// <summary>
    /// Sets the colour at once, without a tween. All four channels are scaled by the clamped
    /// amount: 0.5 turns (0.05, 0.03, 0.16, 0.72) into (0.025, 0.015, 0.08, 0.36).
    /// </summary>
    public void SetTransparency(float amount, Image background, Color visibleColor)
    {
        background.Object.SetActive(true);
        var share = Math.Clamp(amount, 0, 1);
        background.Color = new Color(visibleColor.R * share, visibleColor.G * share, visibleColor.B * share, visibleColor.A * share);
    }

    protected override void OnEnable()
    {
        foreach (var button in _buttons)
        {
            button.OnClick += RaiseClicked;
        }
    }

    protected override void OnDisable()
    {
        foreach (var button in _buttons)
        {
            // OnEnable subscribes again each time, so a handler left here would report one click
            // twice.
            button.RemoveAllListeners();
        }
    }

    private void RaiseClicked() => OnBackgroundClicked?.Invoke();
}
