namespace Quarnix.Game;

/// <summary>
/// How a control answers a tap that it hears but does nothing with, as on a locked card or a switched-off button: it
/// shakes its head, a short sway from side to side, with a soft knock, so that the player sees the tap arrived.
/// </summary>
public sealed class RefusedTap : Component
{
    public const float Seconds = 0.32f;

    /// <summary>How far the control sways at first, in canvas pixels.</summary>
    public const float Sway = 14;

    private Tween? _sway;

    /// <summary>Shakes the control and knocks; a tap in the middle of a sway starts it again from where it rests.</summary>
    public static void On(SceneObject control) => (control.Get<RefusedTap>() ?? control.Add(new RefusedTap())).Play();

    public bool IsSwaying => _sway is { IsActive: true };

    private void Play()
    {
        // Finished first, so that a new sway starts from the control's resting place and never leaves it off it.
        _sway?.Kill(complete: true);
        _sway = Object.ShakePosition(Seconds, new Vector3(Sway, 0, 0), vibrato: 9, randomness: 0).IgnoreTimeScale();
        SoundService.Instance.PlaySFX(SoundNames.Refused);
    }

    protected override void OnDisable()
    {
        _sway?.Kill(complete: true);
        _sway = null;
    }
}
