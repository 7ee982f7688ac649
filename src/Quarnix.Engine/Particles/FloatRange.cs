namespace Quarnix.Engine;

/// <summary>The span from which each particle picks its own value. Written as <c>2f</c> or <c>(1f, 3f)</c>.</summary>
public readonly record struct FloatRange(float Min, float Max)
{
    public static implicit operator FloatRange(float value) => new(value, value);

    public static implicit operator FloatRange((float Min, float Max) range) => new(range.Min, range.Max);

    public float At(float fraction) => Min + ((Max - Min) * fraction);
}
