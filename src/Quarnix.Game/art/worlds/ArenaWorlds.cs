/*
 * Registers a battle world and a preview picture for each arena key. Register walks the keys of
 * Meshes and hands the library delegates, so the scenes are put together by BuildWorld and
 * BuildPreview when a template calls them. A preview contains a whole world, plus tiles and two
 * towers. The meshes are shared by the scenes that show them, while the scene objects are new on
 * each build. Meshes and Ambience must have the same keys.
 */
namespace Quarnix.Game;

/// <summary>The arenas' worlds and their previews, by name key.</summary>
public static class ArenaWorlds
{
    private const string PreviewPath = "Tovalen/ArenaPreviews/";

    /// <summary>
    /// The single argument sets both sides, which makes the preview square.
    /// </summary>
    private static readonly Vector2 PreviewSize = new(768);
    private static readonly CameraPose PreviewPose = new(new(24, 36, -36), new(0, -1, -0.2f), FieldOfView: 24);

    // A world's meshes are built when it is first asked for, and then serve every battle.
    private static readonly Dictionary<string, Lazy<(Mesh Solid, Mesh Glow)>> Meshes = new()
    {
        ["GrassBoard"] = new(() => WorldBuilder.Build(WorldThemes.Grass())),
        ["DesertBoard"] = new(() => WorldBuilder.Build(WorldThemes.Desert())),
        ["SnowBoard"] = new(() => WorldBuilder.Build(WorldThemes.Snow())),
        ["LavaBoard"] = new(() => WorldBuilder.Build(WorldThemes.Lava())),
        ["CrystalBoard"] = new(() => WorldBuilder.Build(WorldThemes.Crystal())),
    };

    public static void Register(ResourceLibrary library)
    {
        // Each pass has its own key variable, so the delegates below keep the right name after the
        // loop has moved on.
        foreach (string key in Meshes.Keys)
        {
            library.Register(BoardWorldLoader.WorldPrefabPath + key, new Template(key, () => BuildWorld(key)));
            // The preview has its own template, which keeps the tiles and enlarged towers out of
            // the world used in battle.
            library.Register(PreviewPath + key, new ModelSprite(new Template(key, () => BuildPreview(key)), PreviewPose, PreviewSize));
        }
    }

    // A few drifting motes give each world some life. They are sprites, so they cost next to nothing to draw.
    private static readonly Dictionary<string, ParticleEmitter> Ambience = new()
    {
        ["GrassBoard"] = Motes(ParticleSprite.Leaf, [Color.Hex(0x9BE06A), Color.Hex(0xF6B6D8)], size: 0.26f, drift: new(0.5f, -0.12f, 0.2f), additive: 0),
        ["DesertBoard"] = Motes(ParticleSprite.Dot, [Color.Hex(0xFFF1C8), Color.Hex(0xF2D08A)], size: 0.07f, drift: new(0.9f, 0.05f, 0.3f), additive: 0.3f),
        ["SnowBoard"] = Motes(ParticleSprite.Snowflake, [Color.White, Color.Hex(0xDDEEFF)], size: 0.24f, drift: new(0.15f, -0.45f, 0), additive: 0.2f),
        ["LavaBoard"] = Motes(ParticleSprite.Glow, [Color.Hex(0xFFB347), Color.Hex(0xFF6A2A)], size: 0.12f, drift: new(0.05f, 0.5f, 0), additive: 0.9f),
        ["CrystalBoard"] = Motes(ParticleSprite.Spark, [Color.Hex(0xC9B6FF), Color.Hex(0x8FF0FF)], size: 0.2f, drift: new(0, 0.15f, 0), additive: 0.8f),
    };

    /// <summary>
    /// The first read of Value runs the builder, and later reads return the same two meshes, so
    /// they must not be changed through one scene. If the builder throws, Lazy keeps the exception
    /// and throws it again on later reads. A key missing from Ambience fails here with
    /// KeyNotFoundException, not in Register.
    /// </summary>
    private static SceneObject BuildWorld(string key)
    {
        (Mesh solid, Mesh glow) = Meshes[key].Value;
        // Glow is a separate child because its material is unlit, and a renderer here carries one
        // mesh with one material.
        return new SceneObject(key)
        {
            Children =
            {
                new SceneObject("Scenery") { Components = { new MeshRenderer { Mesh = solid, IsStill = true } } },
                new SceneObject("Glow") { Components = { new MeshRenderer { Mesh = glow, Material = new() { Unlit = true }, IsStill = true } } },
                new SceneObject("Ambience") { Components = { new ParticleSystem { Emitters = [Ambience[key]], Loop = true, Duration = 1 } } },
            },
        };
    }

    /// <summary>Motes that fade in and out over the whole island, drifting and wandering as they go.</summary>
    private static ParticleEmitter Motes(ParticleSprite sprite, Color[] colors, float size, Vector3 drift, float additive) => new()
    {
        Rate = 16,
        Life = (4, 6),
        Sprite = sprite,
        Palette = colors,
        Size = (size * 0.7f, size),
        Shape = EmitShape.Box,
        Box = new(10, 1.4f, 19),
        Offset = new(0, 0.9f, 0),
        Drift = drift,
        Wander = 0.6f,
        Rotation = (0, 360),
        Spin = (-60, 60),
        AlphaOverLife = [0, 1, 1, 0],
        Additive = additive,
    };

    /// <summary>
    /// The tiles don't depend on the arena, so one mesh serves the previews of all keys.
    /// </summary>
    private static readonly Lazy<Mesh> PreviewTiles = new(WorldBuilder.BuildBoardTiles);

    // The towers are larger than in battle, to be made out in a small picture.
    private static SceneObject BuildPreview(string key) => new(key)
    {
        Children =
        {
            BuildWorld(key),
            new SceneObject("Tiles") { Components = { new MeshRenderer { Mesh = PreviewTiles.Value, Material = new() { Gloss = 0.7f } } } },
            PreviewTower(TowerModel.Own, -6.5f),
            PreviewTower(TowerModel.Opposing, 6.5f),
        },
    };

    /// <summary>
    /// The scale is set on the object, so the tower mesh, which is shared, keeps its size.
    /// </summary>
    private static SceneObject PreviewTower(Mesh mesh, float z) => new("Tower")
    {
        LocalPosition = new(0, 0, z),
        LocalScale = new(1.8f),
        Components = { new MeshRenderer { Mesh = mesh } },
    };
}
