namespace Quarnix.Game;

/// <summary>Makes a window spring open each time it is shown, with a sound if one is given.</summary>
public sealed class PopIn(string? sound = null) : Component
{
    private const float Seconds = 0.22f;

    protected override void OnEnable()
    {
        Object.KillTweens(complete: true);
        Object.LocalScale = new Vector3(0.86f);
        Object.TweenScale(1, Seconds).SetEase(Ease.OutBack).IgnoreTimeScale();
        if (sound is not null)
        {
            SoundService.Instance.PlaySFX(sound);
        }
    }

    protected override void OnDisable()
    {
        Object.KillTweens();
        Object.LocalScale = Vector3.One;
    }
}
