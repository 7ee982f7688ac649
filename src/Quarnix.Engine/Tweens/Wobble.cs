using System.Buffers;

namespace Quarnix.Engine;

/// <summary>
/// A path of offsets that begins and ends at rest, a shake or a punch, played on an object's place or size. The
/// offsets are worked out when it is made, and their buffer is handed on to the next wobble once this one is over.
/// </summary>
internal sealed class Wobble : Tween
{
    private readonly SceneObject _target;
    private readonly bool _isScale;
    private Vector3[]? _offsets;
    private readonly int _count;
    private Vector3 _rest;

    private Wobble(SceneObject target, bool isScale, float seconds, int vibrato)
        : base(target)
    {
        (_target, _isScale) = (target, isScale);
        Duration = Math.Max(0, seconds);
        SetEase(Ease.Linear);

        var swings = Math.Max(2, (int)(vibrato * seconds));
        _count = swings + 1;
        _offsets = ArrayPool<Vector3>.Shared.Rent(_count);
        (_offsets[0], _offsets[swings]) = (default, default);
    }

    /// <summary>Swings to and fro, each time up to <paramref name="randomness"/> degrees off the way back.</summary>
    public static Tween Shake(SceneObject target, bool isScale, float seconds, Vector3 strength, int vibrato, float randomness, bool fadeOut)
    {
        var dice = World.Current.Local<Dice>();
        var angle = dice.Spread(180);
        var wobble = new Wobble(target, isScale, seconds, vibrato);
        var offsets = wobble._offsets!;
        var swings = wobble._count - 1;
        for (var i = 1; i < swings; i++)
        {
            angle += 180 + dice.Spread(randomness);
            var direction = Vector3.Transform(Vector3.UnitX, Rotations.Euler(0, dice.Spread(randomness), angle));
            offsets[i] = direction * strength * (fadeOut ? Remaining(i, swings) : 1);
        }

        return wobble;
    }

    public static Tween Punch(SceneObject target, bool isScale, float seconds, Vector3 punch, int vibrato, float elasticity)
    {
        var wobble = new Wobble(target, isScale, seconds, vibrato);
        var offsets = wobble._offsets!;
        var swings = wobble._count - 1;
        for (var i = 1; i < swings; i++)
        {
            offsets[i] = punch * Remaining(i, swings) * (i % 2 == 1 ? 1 : -elasticity);
        }

        return wobble;
    }

    private protected override void Begin() => _rest = _isScale ? _target.LocalScale : _target.LocalPosition;

    private protected override void Apply(float progress)
    {
        if (_offsets is null)
        {
            return;
        }

        var value = _rest + OffsetAt(_offsets, progress);
        if (_isScale)
        {
            _target.LocalScale = value;
        }
        else
        {
            _target.LocalPosition = value;
        }
    }

    // A sequence may play its tweens again after they end, so a wobble inside one keeps its buffer.
    private protected override void OnEnded()
    {
        if (_offsets is not null && !IsNested)
        {
            ArrayPool<Vector3>.Shared.Return(_offsets);
            _offsets = null;
        }
    }

    /// <summary>How much of the swing is left at the given swing.</summary>
    private static float Remaining(int swing, int swings) => 1 - (swing - 1f) / swings;

    private Vector3 OffsetAt(Vector3[] offsets, float t)
    {
        var position = Math.Clamp(t, 0, 1) * (_count - 1);
        var index = Math.Min((int)position, _count - 2);
        return Vector3.Lerp(offsets[index], offsets[index + 1], Ease.InOutSine.Apply(position - index));
    }

    // Shakes have dice of their own, so that looks never change what the game draws.
    private sealed class Dice
    {
        private readonly Random _random = new(0);

        public float Spread(float reach) => (_random.NextSingle() * 2 - 1) * reach;
    }
}
