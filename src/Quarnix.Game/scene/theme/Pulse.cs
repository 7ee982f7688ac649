namespace Quarnix.Game;

/// <summary>Draws the eye with a steady beat, for as long as its object is shown.</summary>
/// <param name="apply">Takes the beat, which swings smoothly between 0 and 1.</param>
public sealed class Pulse(float period, Action<SceneObject, float> apply) : Component
{
    public static Pulse Swell(float by, float period = 0.9f) =>
        new(period, (item, beat) => item.LocalScale = new Vector3(1 + by * beat));

    public static Pulse Bob(float height, float period = 0.8f) =>
        new(period, (item, beat) => item.LocalPosition = new Vector3(0, height * beat, 0));

    // All pulses read the one clock, so that those on screen together beat together.
    protected override void Update() => apply(Object, 0.5f - 0.5f * (float)Math.Cos(Time.RealTime * Math.Tau / period));
}
