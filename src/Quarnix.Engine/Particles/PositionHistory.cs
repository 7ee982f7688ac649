namespace Quarnix.Engine;

/// <summary>Where a moving effect has lately been, so that its trail can start there.</summary>
internal sealed class PositionHistory
{
    private const int Capacity = 64;
    private const float Spacing = 1 / 40f;

    private readonly (float Time, Vector3 Position)[] _samples = new (float, Vector3)[Capacity];
    private (float Time, Vector3 Position) _latest;
    private int _count;

    public void Clear() => _count = 0;

    public void Record(float time, Vector3 position)
    {
        _latest = (time, position);
        if (_count == 0 || time - _samples[(_count - 1) % Capacity].Time >= Spacing)
        {
            _samples[_count++ % Capacity] = _latest;
        }
    }

    /// <summary>The position at that time; the oldest known one for any time before.</summary>
    public Vector3 At(float time)
    {
        var later = _latest;
        for (var i = _count - 1; i >= Math.Max(0, _count - Capacity); i--)
        {
            var earlier = _samples[i % Capacity];
            if (earlier.Time <= time && earlier.Time < later.Time)
            {
                return Vector3.Lerp(earlier.Position, later.Position, (time - earlier.Time) / (later.Time - earlier.Time));
            }

            later = earlier;
        }

        return later.Position;
    }
}
