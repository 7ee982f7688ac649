/*
 * Init sets a tick's place, label and crown value; AnimateToPos moves only the place, so the bar
 * can still work out the tick's next x from CrownValue.
 */
namespace Quarnix.Game;

/// <summary>A crown tick on the crowns bar.</summary>
public sealed class UIProgressBarMeter : Component
{
    public required Label Text { get; init; }

    public float CrownValue { get; private set; }

    private RectObject Rect => (RectObject)Object;

    public void Init(float xPos, float crownValue)
    {
        CrownValue = crownValue;
        Rect.AnchoredPosition = new Vector2(xPos, 0);
        Text.Text = $"{MathF.Floor(crownValue)}";
    }

    public Task AnimateToPos(float newXpos, float duration) => Rect.TweenAnchoredPosition(new Vector2(newXpos, 0), duration).Completion;
}
