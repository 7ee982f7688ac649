/*
 * Creates its pieces once in Awake and afterwards only moves them. Update works out each place and
 * angle from the time since OnEnable, not from the last frame, so a slow frame causes no drift and
 * each showing starts from the same picture.
 */
namespace Quarnix.Game;

/// <summary>Paper pieces that flutter down over a win, for as long as the object is shown.</summary>
public sealed class Confetti : Component
{
    private const int Count = 70;
    private const float FallSeconds = 3.2f;

    private static readonly Color[] Colors =
        [Theme.Gold.Main, Theme.Red.Light, Theme.Green.Light, Theme.Blue.Light, Theme.Purple.Light, Color.White];

    private readonly List<(RectObject Piece, float Column, float Phase, float Spin)> _pieces = [];
    private float _startTime;

    protected override void Awake()
    {
        // An even spread in two directions without any randomness, so that every win looks alike in a test.
        for (var i = 0; i < Count; i++)
        {
            // Both fractions lie from 0 up to 1: piece 0 gets (0.5, 0.5), and piece 1 gets about
            // (0.255, 0.070).
            var (column, phase) = (Fraction(0.5f + (i * 0.7548777f)), Fraction(0.5f + (i * 0.5698403f)));
            var piece = new Shape { Style = Theme.Flat(Colors[i % Colors.Length], radius: 3) }
                .At("Piece", Place.At(Alignment.UpperLeft, 18 + (i % 3 * 6), 30 - (i % 3 * 6)));
            Object.AddChild(piece);
            _pieces.Add((piece, column, phase, (i % 2 == 0 ? 1 : -1) * (180 + (i % 5 * 60))));
        }
    }

    protected override void OnEnable() => _startTime = Time.RealTime;

    protected override void Update()
    {
        var size = ((RectObject)Object).Rect.Size;
        var elapsed = Time.RealTime - _startTime;
        foreach (var (piece, column, phase, spin) in _pieces)
        {
            var fall = Fraction(phase + elapsed / FallSeconds);
            var sway = MathF.Sin((elapsed * 2.1f) + (phase * 9)) * 40;
            // The fall wraps from 1 to 0 while the piece is out of sight, since it runs from 30
            // above the top edge to 30 below the bottom one.
            piece.AnchoredPosition = new Vector2((column * size.X) + sway, -fall * (size.Y + 60) + 30);
            piece.LocalEulerAngles = new Vector3(0, 0, elapsed * spin + phase * 360);
        }
    }

    private static float Fraction(float value) => value - MathF.Floor(value);
}
