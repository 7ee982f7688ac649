namespace Quarnix.Game;

/// <summary>The mana of one colour, beside the portrait of the unit whose special attack it charges.</summary>
public sealed class UISaBar : Component
{
    public required Image Portrait { get; init; }

    public required UIProgressBar ProgressBar { get; init; }

    /// <summary>Shown while the special attack is ready.</summary>
    public SceneObject? Glow { get; init; }

    /// <summary>Where a blast's mana flies to.</summary>
    public Vector2 ScreenPosition => ProgressBar.Slider.RectObject.ScreenRect.Center;

    public void SetData(float value, float maxValue, Sprite? fillSprite)
    {
        ProgressBar.SetData(value, maxValue, TextMode.Value);
        ProgressBar.SetFillImages(true);
        Portrait.Sprite = fillSprite ?? Portrait.Sprite;
        // A bar that was full when the last battle ended must not open this one glowing.
        Glow?.SetActive(false);
    }

    public void SetValue(float value, float maxValue)
    {
        // The tutorial takes mana below zero to hold a special attack back; the player sees an empty bar.
        ProgressBar.SetValue(Math.Max(value, 0), maxValue);
        Glow?.SetActive(value >= maxValue);
    }
}
