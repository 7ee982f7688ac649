namespace Quarnix.Game;

/// <summary>
/// How a control answers a tap that it hears but does nothing with, as on a locked card or a switched-off button: it
/// shakes its head, a short sway from side to side, with a soft knock, so that the player sees the tap arrived.
/// </summary>
public sealed class RefusedTap : Component
{
    public const float Seconds = 0.32f;

    /// <summary>How far the control sways at first, in canvas pixels.</summary>
    public const float Sway = 16;

    private const int Swings = 3;

    private Tween? _sway;

    /// <summary>Shakes the control and knocks; a tap in the middle of a sway starts it again from where it rests.</summary>
    public static void On(SceneObject control) => (control.Get<RefusedTap>() ?? control.Add(new RefusedTap())).Play();

    public bool IsSwaying => _sway is { IsActive: true };

    private void Play()
    {
        // Finished first, so that a new sway starts from the control's resting place and never leaves it off it.
        _sway?.Kill(complete: true);
        var rest = Object.LocalPosition;
        _sway = Tween.Value(Object, 0, 1, Seconds, progress => Object.LocalPosition = rest + new Vector3(Offset(progress), 0, 0))
            .SetEase(Ease.Linear)
            .IgnoreTimeScale();
        SoundService.Instance.PlaySFX(SoundNames.Refused);
    }

    /// <summary>How far off its resting place the control stands, a share of the way through the sway: out and back three times, dying away.</summary>
    public static float Offset(float progress) => Sway * MathF.Sin(MathF.Tau * Swings * progress) * (1 - progress);

    protected override void OnDisable()
    {
        _sway?.Kill(complete: true);
        _sway = null;
    }
}
