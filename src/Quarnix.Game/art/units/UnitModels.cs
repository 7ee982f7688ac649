namespace Quarnix.Game;

/// <summary>The roster's models and portraits, by unit id.</summary>
public static class UnitModels
{
    public const string FallbackId = "OwlMaskTint";

    private static readonly Vector2 PortraitSize = new(384);

    // Sixteen units stand on the board at once, a few dozen pixels tall each, so there they need far fewer sides than
    // in a portrait.
    private const float BoardDetail = 0.45f;

    // A rig is built when it is first asked for, and then serves every world.
    private static readonly Dictionary<string, (Lazy<UnitRig> Board, Lazy<UnitRig> Portrait)> Rigs = new()
    {
        ["Archer"] = Rig(ArcherFigure.Create),
        ["Druid"] = Rig(DruidFigure.Create),
        ["Goblin"] = Rig(GoblinFigure.Create),
        ["Knight"] = Rig(KnightFigure.Create),
        ["Valkyrie"] = Rig(ValkyrieFigure.Create),
        ["Yeti"] = Rig(YetiFigure.Create),
        ["Skeleton"] = Rig(SkeletonFigure.Create),
        ["Rogue"] = Rig(RogueFigure.Create),
        ["Ghost"] = Rig(GhostFigure.Create),
        ["Wizard"] = Rig(WizardFigure.Create),
        ["Viking"] = Rig(VikingFigure.Create),
        ["Dragon"] = Rig(DragonFigure.Create),
        [FallbackId] = Rig(OwlFigure.Create),
    };

    public static IEnumerable<string> Ids => Rigs.Keys;

    public static void Register(ResourceLibrary library)
    {
        foreach ((string id, (Lazy<UnitRig> board, Lazy<UnitRig> portrait)) in Rigs)
        {
            library.Register($"Tovalen/UnitPrefabs/{id}", new Template(id, () => board.Value.BuildModel(id, IdleOffset())));
            library.Register($"Tovalen/Portraits/{id}", Portrait(id, portrait));
        }
    }

    private static (Lazy<UnitRig>, Lazy<UnitRig>) Rig(Func<Figure> create) =>
        (new(() => MeshBuilder.WithDetail(BoardDetail, () => new UnitRig(create()))), new(() => new UnitRig(create())));

    /// <summary>
    /// How far a model's idle runs ahead, from the frame in which the model comes: taken from the clock, because
    /// looks must not use up the random numbers that the bots draw.
    /// </summary>
    public static float IdleOffset() => Time.FrameCount * 0.37f % UnitClips.IdleSeconds;

    private static ModelSprite Portrait(string id, Lazy<UnitRig> rig)
    {
        var sitter = new Template(id, () =>
        {
            // The sitter turns to the camera, so it is lit from the same side as on the board.
            SceneObject figure = rig.Value.BuildFigure();
            figure.LocalPosition = Vector3.Zero;
            figure.LocalEulerAngles = new Vector3(0, 194, 0);
            return new SceneObject(id) { Children = { figure } };
        });
        return new ModelSprite(sitter, new CameraPose(new(0, 1.9f, -3.1f), new(0, 0.66f, 0), FieldOfView: 25), PortraitSize);
    }
}
