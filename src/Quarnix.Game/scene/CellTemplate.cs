using static Quarnix.Game.Matchable;

namespace Quarnix.Game;

/// <summary>Builds the object that every cell of the board is made from.</summary>
public static class CellTemplate
{
    private static readonly Color Dusk = Color.Hex(0x23213F);

    private static readonly CellPalette[] Palettes = [.. Enum.GetValues<MatchableColor>().Select(PaletteOf)];

    // Only read, to put a tile given out again back as it was built.
    private static readonly Material BuiltTile = TileMaterial();

    public static Template Create() => new("Cell", Build);

    private static SceneObject Build()
    {
        var tile = new MeshRenderer { Mesh = TileModels.Tile(MatchableColor.Red), Material = TileMaterial() };
        var stand = new SceneObject("Unit") { LocalPosition = new(0, PlinthModel.Height, 0) };

        // The unit's motions start from the model's local origin, so the model sits in a holder of its own on the stand.
        var model = new SceneObject("Model");
        stand.AddChild(model);
        var body = new SceneObject("Body") { Children = { new SceneObject("Tile") { Components = { tile } }, stand } };
        var cell = new SceneObject("Cell") { Children = { body } };

        cell.Add(new BoxCollider { Center = new(0, 0.125f, 0), Size = new(1, 0.25f, 1) });
        cell.Add(new Matchable
        {
            Parts = new CellParts
            {
                Palettes = Palettes,
                Body = body,
                Tile = tile,
                TileMesh = TileModels.Tile,
                BombMesh = TileModels.Bomb,
                PlinthMesh = PlinthModel.Of,
                Unit = cell.Add(new UnitContainer { UnitModelContainer = model }),
                Animations = cell.Add(new MatchableUnitAnimations { ContainerRoot = model, TileRoot = body }),
                Effects = cell.Add(new MatchableUnitVFX()),
                BuildOverlay = () => AttachOverlay(cell),
                FloatingText = BattleOverlay.FloatingText,
                AsBuilt = CellParts.Record(cell),
                BuiltTile = BuiltTile,
            },
        });
        return cell;
    }

    private static Material TileMaterial() => new() { Gloss = 0.7f };

    private static UnitOverlay AttachOverlay(SceneObject cell)
    {
        var overlay = UnitOverlay.Build();
        cell.AddChild(overlay.Root);
        return overlay;
    }

    private static CellPalette PaletteOf(MatchableColor color)
    {
        var hue = Hue.Of(color);
        return new CellPalette(
            hue.Main,
            ActiveTile: new MaterialColor(hue.Pale, 0),
            DisabledTile: new MaterialColor(Dusk, 0.52f),
            // A pick's cells light up in their own, brighter colour: blended towards white they read as faded.
            HighlightedTile: new MaterialColor(hue.Bright, 0.5f),
            HighlightedGlow: hue.Bright * 1.5f,
            ActiveUnit: new MaterialColor(Color.White, 0),
            HighlightedUnit: new MaterialColor(Color.White, 0.45f));
    }
}
