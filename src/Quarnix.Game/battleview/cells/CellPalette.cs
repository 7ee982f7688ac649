using static Quarnix.Game.Matchable;

namespace Quarnix.Game;

/// <summary>How a cell of one colour is tinted in each of its states.</summary>
/// <param name="Base">The colour itself, as units glow in it.</param>
public sealed record CellPalette(
    Color Base,
    MaterialColor ActiveTile,
    MaterialColor DisabledTile,
    MaterialColor HighlightedTile,
    MaterialColor ActiveUnit,
    MaterialColor HighlightedUnit);
