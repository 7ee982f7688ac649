namespace Quarnix.Engine;

/// <summary>A path of offsets that begins and ends at rest: a shake or a punch.</summary>
internal sealed class Wobble
{
    private readonly Vector3[] _offsets;

    private Wobble(float seconds, int vibrato, Func<int, float, Vector3> swing)
    {
        var swings = Math.Max(2, (int)(vibrato * seconds));
        _offsets = new Vector3[swings + 1];
        for (var i = 1; i < swings; i++)
        {
            _offsets[i] = swing(i, 1 - (i - 1f) / swings);
        }
    }

    /// <summary>Swings to and fro, each time up to <paramref name="randomness"/> degrees off the way back.</summary>
    public static Wobble Shake(float seconds, Vector3 strength, int vibrato, float randomness, bool fadeOut)
    {
        var dice = World.Current.Local<Dice>();
        var angle = dice.Spread(180);
        return new Wobble(seconds, vibrato, (_, remaining) =>
        {
            angle += 180 + dice.Spread(randomness);
            var direction = Vector3.Transform(Vector3.UnitX, Rotations.Euler(0, dice.Spread(randomness), angle));
            return direction * strength * (fadeOut ? remaining : 1);
        });
    }

    public static Wobble Punch(float seconds, Vector3 punch, int vibrato, float elasticity) =>
        new(seconds, vibrato, (swing, remaining) => punch * remaining * (swing % 2 == 1 ? 1 : -elasticity));

    public Tween Play(SceneObject owner, float seconds, Func<Vector3> get, Action<Vector3> set) =>
        new ValueTween<Vector3>(owner, seconds, get, (rest, t) => set(rest + OffsetAt(t))).SetEase(Ease.Linear);

    private Vector3 OffsetAt(float t)
    {
        var position = Math.Clamp(t, 0, 1) * (_offsets.Length - 1);
        var index = Math.Min((int)position, _offsets.Length - 2);
        return Vector3.Lerp(_offsets[index], _offsets[index + 1], Ease.InOutSine.Apply(position - index));
    }

    // Shakes have dice of their own, so that looks never change what the game draws.
    private sealed class Dice
    {
        private readonly Random _random = new(0);

        public float Spread(float reach) => (_random.NextSingle() * 2 - 1) * reach;
    }
}
