/*
 * Wraps Tween.To for common properties, giving it the owning object, a getter, the target, the
 * duration, a setter and a way to blend. Values are written through the public properties, so
 * whatever their setters do happens during the tween as well.
 */
namespace Quarnix.Engine;

/// <summary>Tweens of interface properties. Each ends with its object.</summary>
public static class InterfaceTweens
{
    /// <summary>
    /// Blends the whole colour including its alpha, so a TweenFade on the same graphic at the same
    /// time would write the same alpha.
    /// </summary>
    public static Tween TweenColor(this Graphic graphic, Color to, float seconds) =>
        Tween.To(graphic.Object, () => graphic.Color, to, seconds, color => graphic.Color = color, Color.Lerp);

    /// <summary>
    /// Rereads the colour at each step and replaces only its alpha, so a colour change made
    /// meanwhile survives.
    /// </summary>
    public static Tween TweenFade(this Graphic graphic, float to, float seconds) =>
        Tween.To(graphic.Object, () => graphic.Color.A, to, seconds, alpha => graphic.Color = graphic.Color.WithAlpha(alpha), float.Lerp);

    public static Tween TweenFade(this CanvasGroup group, float to, float seconds) =>
        Tween.To(group.Object, () => group.Alpha, to, seconds, alpha => group.Alpha = alpha, float.Lerp);

    public static Tween TweenAnchoredPosition(this RectObject item, Vector2 to, float seconds) =>
        Tween.To(item, () => item.AnchoredPosition, to, seconds, position => item.AnchoredPosition = position, Vector2.Lerp);

    public static Tween TweenPreferredSize(this LayoutElement element, Vector2 to, float seconds) =>
        Tween.To(element.Object, () => element.PreferredSize, to, seconds, size => element.PreferredSize = size, Vector2.Lerp);

    /// <summary>
    /// Raises OnValueChanged at each step that changes the value, and a target outside the slider's
    /// range is clamped.
    /// </summary>
    public static Tween TweenValue(this Slider slider, float to, float seconds) =>
        Tween.To(slider.Object, () => slider.Value, to, seconds, value => slider.Value = value, float.Lerp);

    public static Tween TweenNormalizedPosition(this ScrollView view, float to, float seconds) =>
        Tween.To(view.Object, () => view.NormalizedPosition, to, seconds, position => view.NormalizedPosition = position, float.Lerp);
}
