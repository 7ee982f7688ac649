/*
 * Assembles a heading's scene objects once, in the constructor, and keeps the band and the tails
 * so that Paint can recolour them later. The constructor ends with Paint too, so both paths set
 * the colours alike. The label keeps the colour its creator gave it.
 */
namespace Quarnix.Game;

/// <summary>A heading on a band, with a folded tail behind each end.</summary>
public sealed class Ribbon
{
    private readonly Shape _band = new();
    private readonly Image _leftTail = new() { Sprite = Tail };
    private readonly Image _rightTail = new() { Sprite = Tail };

    public Ribbon(string name, Place place, Swatch swatch, Label label)
    {
        var height = place.SizeDelta.Y;
        // A band 100 high gets tails 85 square, moved 55 outwards and offset by -22 vertically.
        var (tail, reach, drop) = (height * 0.85f, height * 0.55f, -height * 0.22f);
        var rightTail = _rightTail.At("RightTail", Place.At(Alignment.MiddleRight, tail, tail, reach, drop).WithPivot(0.5f, 0.5f));
        // The negative scale mirrors the picture about its pivot, hence the central pivot above.
        rightTail.LocalScale = new Vector3(-1, 1, 1);
        Object = new RectObject(name, place).Holding(
            _leftTail.At("LeftTail", Place.At(Alignment.MiddleLeft, tail, tail, -reach, drop)),
            rightTail,
            _band.At("Band", Place.Fill()),
            label.At("Label", Place.Fill(new Insets(24, 0, 24, 8))));
        Paint(swatch);
    }

    public RectObject Object { get; }

    // Drawn in greys, to be tinted.
    private static Sprite Tail { get; } = new("RibbonTail", """
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 100 100">
          <path d="M97 3H4l28 47L4 97h93z" fill="#d6d6d6" stroke="#2a2648" stroke-width="6" stroke-linejoin="round"/>
          <path d="M66 70h31v27z" fill="#6a6a78" stroke="#2a2648" stroke-width="5" stroke-linejoin="round"/>
        </svg>
        """);

    public void Paint(Swatch swatch)
    {
        _band.Style = Theme.Block(swatch, radius: 16);
        _leftTail.Color = _rightTail.Color = swatch.Main;
    }
}
