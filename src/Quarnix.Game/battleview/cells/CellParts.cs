namespace Quarnix.Game;

/// <summary>The pieces of a cell object that its <see cref="Matchable"/> shows, hides and tints.</summary>
public sealed class CellParts
{
    /// <summary>One palette for each <see cref="MatchableColor"/>, in its order.</summary>
    public required IReadOnlyList<CellPalette> Palettes { get; init; }

    /// <summary>The tile together with the unit on it.</summary>
    public required SceneObject Body { get; init; }

    /// <summary>Draws the plain tile, the bomb, or the plinth under a unit.</summary>
    public required MeshRenderer Tile { get; init; }

    public required Func<MatchableColor, Mesh> TileMesh { get; init; }

    /// <summary>The bomb of a colour, or the black one for none.</summary>
    public required Func<MatchableColor?, Mesh> BombMesh { get; init; }

    public required Func<MatchableColor, Mesh> PlinthMesh { get; init; }

    public required UnitContainer Unit { get; init; }

    public required MatchableUnitAnimations Animations { get; init; }

    public required MatchableUnitVFX Effects { get; init; }

    /// <summary>Builds a unit's bars and markers. Most cells stay tiles and never need them.</summary>
    public required Func<UnitOverlay> BuildOverlay { get; init; }

    public required Template FloatingText { get; init; }
}
