using static Quarnix.Game.Matchable;

namespace Quarnix.Game;

/// <summary>How a cell of one colour is tinted in each of its states.</summary>
/// <param name="Base">The colour itself, as units glow in it.</param>
/// <param name="HighlightedGlow">The light a tile gives off at the height of a pick's beat, in its own colour.</param>
public sealed record CellPalette(
    Color Base,
    MaterialColor ActiveTile,
    MaterialColor DisabledTile,
    MaterialColor HighlightedTile,
    Color HighlightedGlow,
    MaterialColor ActiveUnit,
    MaterialColor HighlightedUnit);
