/*
 * Assembles the object tree of a battle in code: camera, colours, effects, board, two towers, two
 * sides and the overlay. Build makes the parts first, passes the references they need of each
 * other into TovalenCore, and then hangs every part under one root that carries the core. The
 * effects come first because the board and the core share their attack sequencer. The player's
 * side lies at negative z, the enemy's at positive z.
 */
namespace Quarnix.Game;

/// <summary>Builds and wires the place where battles are fought. The board's centre is the origin.</summary>
public static class BattleScene
{
    // The board keeps its halves a fixed distance apart in its own units. Laid out four times too large and
    // scaled down again, a cell is one world unit wide and the gap a little under three quarters of one.
    private const float BoardScale = 0.25f;

    /// <summary>
    /// How far each tower stands from the centre along z; Build puts the player's own 0.25 further
    /// out, at -6.55.
    /// </summary>
    private const float TowerDistance = 6.3f;
    private const float CameraPitch = 50;
    private const float CameraDistance = 35;

    /// <summary>
    /// The way from the board's start to its end in world units: 5 along x and 9 towards the
    /// player's side, hence the negative z.
    /// </summary>
    private static readonly Vector3 BoardExtent = new(5, 0, -9);
    private static readonly Vector3 CameraTarget = new(0, 0, -0.7f);

    /// <summary>The battle's objects, detached. The game's resources must be registered.</summary>
    public static TovalenCore Build()
    {
        var effects = BattleEffects.Build();
        // Never null here, as BattleEffects.Build adds this component itself.
        var sequencer = effects.Get<SpecialAttacksVFX>()!;
        var bottom = Tower("Bottom tower", TowerModel.Own, -TowerDistance - 0.25f);
        var top = Tower("Top tower", TowerModel.Opposing, TowerDistance);
        var core = new TovalenCore
        {
            Board = BuildBoard(sequencer),
            WorldLoader = new SceneObject("World").Add(new BoardWorldLoader()),
            Player = Side("Player", bottom.Position),
            Enemy = Side("Enemy", top.Position),
            PlayerWorldPosBottom = bottom,
            PlayerWorldPosTop = top,
            GameCanvas = BattleOverlay.Build(),
            SaVFX = sequencer,
        };
        // A part that is made but left out of these children would be referenced by the core
        // without belonging to the battle's tree.
        var root = new SceneObject("Battle")
        {
            Children =
            {
                BuildCamera(),
                new SceneObject("Colors") { Components = { BuildColors() } },
                effects,
                core.WorldLoader.Object,
                core.Board.Object,
                bottom,
                top,
                core.Player.Object,
                core.Enemy.Object,
                core.GameCanvas.Object,
            },
        };
        return root.Add(core);
    }

    private static SceneObject BuildCamera()
    {
        var rotation = Rotations.Euler(CameraPitch, 0, 0);
        // The position is found by stepping back from the target along the rotated z axis, so
        // pitch and distance can change without moving the target. CameraDistance has to stay
        // between the near and far planes, now 10 and 70.
        return new SceneObject("Camera")
        {
            LocalRotation = rotation,
            LocalPosition = CameraTarget - Vector3.Transform(Vector3.UnitZ, rotation) * CameraDistance,
            Components = { new Camera { FieldOfView = 22, Near = 10, Far = 70, Background = Color.Hex(0x1B1840) } },
        };
    }

    private static Board BuildBoard(SpecialAttacksVFX sequencer)
    {
        // Half the extent back from the origin puts the start at (-2.5, 0, 4.5). The end is given
        // in the board's own units, (20, 0, -36), which the scale of 0.25 turns back into (5, 0,
        // -9), so it lands at (2.5, 0, -4.5).
        var root = new SceneObject("Board") { LocalPosition = -BoardExtent / 2, LocalScale = new(BoardScale) };
        return root.Add(new Board
        {
            CellTemplate = CellTemplate.Create(),
            StartPoint = root.AddChild(new SceneObject("Start")),
            EndPoint = root.AddChild(new SceneObject("End") { LocalPosition = BoardExtent / BoardScale }),
            CellContainer = root.AddChild(new SceneObject("Cells")),
            SpecialAttacks = root.Add(new BoardSpecialAttacks { Effects = sequencer }),
        });
    }

    private static SceneObject Tower(string name, Mesh mesh, float z) => new(name)
    {
        LocalPosition = new(0, 0, z),
        Components = { new MeshRenderer { Mesh = mesh, Material = new() { Gloss = 0.25f, OutlineWidth = 0.022f }, IsStill = true } },
    };

    /// <summary>
    /// The side's root stands where its tower does, so the target point and the indicator are
    /// placed relative to the tower's foot.
    /// </summary>
    private static TovalenPlayer Side(string name, Vector3 tower)
    {
        var root = new SceneObject(name) { LocalPosition = tower };
        // A flat ring of radius 1 that the indicator's scale stretches into an ellipse, 1.5 by
        // 0.85; it starts inactive.
        var ring = new MeshBuilder().WithSides(32, mesh => mesh.Disc(Color.White, Vector3.Zero, 1, innerRadius: 0.88f)).Build();
        return root.Add(new TovalenPlayer
        {
            TowerVFX = root.Add(new TowerVFX()),
            TargetPoint = root.AddChild(new SceneObject("Target point") { LocalPosition = new(0, 0.7f, 0) }),
            TargetIndicator = root.AddChild(new SceneObject("Target indicator")
            {
                ActiveSelf = false,
                LocalPosition = new(0, 0.12f, 0),
                LocalScale = new(1.5f, 1, 0.85f),
                Components = { new MeshRenderer { Mesh = ring, Material = Material.Transparent(Color.Hex(0xFF3B30, 0.9f)) } },
            }),
        });
    }

    /// <summary>
    /// Takes its colours from the enum, so a new MatchableColor gets an entry here without a
    /// change, provided that Hue.Of covers it.
    /// </summary>
    private static ColorManager BuildColors() => new()
    {
        MatchableColors = Enum.GetValues<MatchableColor>().ToDictionary(color => color, color => Hue.Of(color).Main),
        TextColors = { [TextColorsKey.FireballFloatingText] = new(Hue.Gold.Bright, Hue.Of(MatchableColor.Red).Main) },
    };
}
