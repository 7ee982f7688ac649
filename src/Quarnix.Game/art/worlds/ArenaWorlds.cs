namespace Quarnix.Game;

/// <summary>The arenas' worlds and their previews, by name key.</summary>
public static class ArenaWorlds
{
    private const string PreviewPath = "Tovalen/ArenaPreviews/";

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
        foreach (string key in Meshes.Keys)
        {
            library.Register(BoardWorldLoader.WorldPrefabPath + key, new Template(key, () => BuildWorld(key)));
            library.Register(PreviewPath + key, new ModelSprite(new Template(key, () => BuildPreview(key)), PreviewPose, PreviewSize));
        }
    }

    private static SceneObject BuildWorld(string key)
    {
        (Mesh solid, Mesh glow) = Meshes[key].Value;
        return new SceneObject(key)
        {
            Children =
            {
                new SceneObject("Scenery") { Components = { new MeshRenderer { Mesh = solid, IsStill = true } } },
                new SceneObject("Glow") { Components = { new MeshRenderer { Mesh = glow, Material = new() { Unlit = true }, IsStill = true } } },
            },
        };
    }

    // The towers are larger than in battle, to be made out in a small picture.
    private static SceneObject BuildPreview(string key) => new(key)
    {
        Children = { BuildWorld(key), PreviewTower(TowerModel.Own, -6.5f), PreviewTower(TowerModel.Opposing, 6.5f) },
    };

    private static SceneObject PreviewTower(Mesh mesh, float z) => new("Tower")
    {
        LocalPosition = new(0, 0, z),
        LocalScale = new(1.8f),
        Components = { new MeshRenderer { Mesh = mesh } },
    };
}
