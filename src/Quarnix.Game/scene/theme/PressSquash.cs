/*
 * Shrinks its object to 92% on press and springs it back on release, with at most one tween
 * running on unscaled time.
 */
namespace Quarnix.Game;

/// <summary>Makes a button give way under the pointer.</summary>
public sealed class PressSquash : Component, IPressHandler
{
    private Tween? _tween;

    void IPressHandler.OnPointerDown(PointerInfo pointer) => ScaleTo(0.92f, 0.06f, Ease.OutQuad);

    void IPressHandler.OnPointerUp(PointerInfo pointer) => ScaleTo(1, 0.2f, Ease.OutBack);

    protected override void OnDisable()
    {
        // A press cut short by disabling would otherwise leave the object small when shown again.
        _tween?.Kill();
        Object.LocalScale = Vector3.One;
    }

    private void ScaleTo(float scale, float seconds, Ease ease)
    {
        _tween?.Kill();
        _tween = Object.TweenScale(new Vector3(scale), seconds).SetEase(ease).IgnoreTimeScale();
    }
}
