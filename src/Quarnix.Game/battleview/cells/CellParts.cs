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

    /// <summary>How each object of the cell stood when it was built; anything else on the cell came in play.</summary>
    public required IReadOnlyList<BuiltPart> AsBuilt { get; init; }

    /// <summary>The tile's material as it was built.</summary>
    public required Material BuiltTile { get; init; }

    /// <summary>Notes how each object of a newly built cell stands.</summary>
    public static BuiltPart[] Record(SceneObject cell) => [.. cell.SelfAndDescendants().Select(static part =>
        new BuiltPart(part, part.Name, part.LocalPosition, (part as RectObject)?.Place, part.LocalRotation, part.LocalScale, part.ActiveSelf))];

    /// <summary>
    /// Puts the cell's objects back as they were built: their motions stop, and whatever play put on them (the
    /// unit's model, its overlay, effects, texts) leaves them and is destroyed, as it would be with the cell.
    /// </summary>
    /// <param name="kept">A piece that play added and that the cell keeps for its next life, such as a unit's overlay.</param>
    public void Renew(SceneObject? kept)
    {
        Restore(AsBuilt, kept);

        var tile = Tile.Material;
        tile.BaseColor = BuiltTile.BaseColor;
        tile.AlbedoTint = BuiltTile.AlbedoTint;
        tile.AlbedoTintStrength = BuiltTile.AlbedoTintStrength;
        tile.EmissionColor = BuiltTile.EmissionColor;
        tile.HighlightStrength = BuiltTile.HighlightStrength;
        tile.DarkHighlightStrength = BuiltTile.DarkHighlightStrength;
        tile.Gloss = BuiltTile.Gloss;
        tile.OutlineWidth = BuiltTile.OutlineWidth;
        tile.Unlit = BuiltTile.Unlit;
        tile.Blend = BuiltTile.Blend;
        tile.Order = BuiltTile.Order;
    }

    /// <summary>
    /// Stands every noted object as it was built, the first one's switch aside, with its motions stopped; anything
    /// else hung on them leaves them and is destroyed, but for the one that is kept.
    /// </summary>
    public static void Restore(IReadOnlyList<BuiltPart> asBuilt, SceneObject? kept)
    {
        for (var i = 0; i < asBuilt.Count; i++)
        {
            var (part, name, position, place, rotation, scale, isActive) = asBuilt[i];
            part.KillTweens();
            DropAdded(asBuilt, part, kept);
            part.Name = name;
            (part.LocalRotation, part.LocalScale) = (rotation, scale);

            // An interface piece stands where its place in its parent puts it.
            if (part is RectObject rect && place is { } placed)
            {
                rect.Place = placed;
            }
            else
            {
                part.LocalPosition = position;
            }

            if (i > 0)
            {
                part.SetActive(isActive);
            }
        }
    }

    private static void DropAdded(IReadOnlyList<BuiltPart> asBuilt, SceneObject part, SceneObject? kept)
    {
        for (var i = part.Children.Count - 1; i >= 0; i--)
        {
            var child = part.Children[i];
            if (child != kept && !IsBuilt(asBuilt, child))
            {
                // Taken off first, so that the next life never meets it; still shown until it goes, as before.
                child.SetParent(null, keepWorld: true);
                child.Destroy();
            }
        }
    }

    private static bool IsBuilt(IReadOnlyList<BuiltPart> asBuilt, SceneObject part)
    {
        for (var i = 0; i < asBuilt.Count; i++)
        {
            if (asBuilt[i].Object == part)
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>One object of a cell, as it stood when the cell was built.</summary>
    public readonly record struct BuiltPart(
        SceneObject Object, string Name, Vector3 Position, Place? Place, Quaternion Rotation, Vector3 Scale, bool IsActive);
}
