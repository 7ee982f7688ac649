namespace Quarnix.Game;

/// <summary>A figure's finished meshes and clips, from which any number of jointed models are put together.</summary>
internal sealed class UnitRig
{
    private const float OutlineWidth = 0.016f;
    private const float FlyingHeight = 0.05f;
    private const float BoardSize = 0.82f;

    private static readonly Vector3 Neck = new(0, 0.46f, 0);
    private static readonly Vector3 Shoulder = new(0.17f, 0.38f, 0);
    private static readonly Vector3 WingRoot = new(0.08f, 0.36f, -0.19f);
    private static readonly Vector3 TailRoot = new(0, 0.2f, -0.15f);

    // Heads look up a little, or the high battle camera would see hats and no faces.
    private static readonly Vector3 HeadTilt = new(-20, 0, 0);
    private static readonly Vector3 HeadFromNeck = new(0, 0.25f, -0.02f);

    private static readonly Dictionary<string, float> LeanFromBehind = new()
    {
        [Joints.Head] = 50,
        [Joints.RightWing] = 66,
        [Joints.LeftWing] = 66,
    };

    // Props lean outward and forward to stay clear of the big head.
    private static readonly Vector3 GripTilt = new(2, 0, -14);
    private static readonly Vector3 GripFromShoulder = new(0.15f, -0.08f, 0.15f);

    private static readonly Matrix4x4 Mirror = Matrix4x4.CreateScale(-1, 1, 1);

    private readonly Color _ringColor;
    private readonly float _hover;
    private readonly AnimationSet _clips;
    private readonly Mesh _body;
    private readonly (string Joint, Vector3 Position, Mesh Mesh)[] _limbs;

    public UnitRig(Figure figure)
    {
        _ringColor = figure.Ring;
        _hover = figure.Flies ? FlyingHeight : 0;
        _clips = UnitClips.For(figure);
        _body = figure.Body.Build();
        _limbs = [.. Limbs(figure)];
    }

    /// <summary>The model for the board: animated, on its ring, with the points that effects use.</summary>
    public SceneObject BuildModel(string name, float idleOffset) => new(name)
    {
        Components =
        {
            new Animator { Clips = _clips, LoopOffset = idleOffset },
        },
        Children =
        {
            PickableFigure(),
            GroundMarks.Shadow(),
            GroundMarks.Circle(_ringColor),

            // These stay off the joints, so that effects fly the same way whatever the pose.
            new SceneObject("ProjectileSpawnPoint") { LocalPosition = new(0, (0.55f * BoardSize) + _hover, 0.35f) },
            new SceneObject("TargetPoint") { LocalPosition = new(0, (0.5f * BoardSize) + _hover, 0) },
        },
    };

    // A figure rises over the cell behind its own, so a press picks it by its very shape, wherever a clip has moved its
    // parts; a press beside it finds the tile that the player sees there. It is a little smaller than its portrait, so
    // that it hides little of that tile.
    private SceneObject PickableFigure()
    {
        SceneObject figure = BuildFigure();
        figure.LocalScale = new Vector3(BoardSize);
        foreach (MeshRenderer part in figure.GetAllInChildren<MeshRenderer>())
        {
            part.Object.Add(new MeshCollider { Mesh = part.Mesh! });
        }

        return figure;
    }

    /// <summary>The bare figure at rest, with a material of its own.</summary>
    public SceneObject BuildFigure()
    {
        var material = new Material { OutlineWidth = OutlineWidth, Gloss = 0.15f };
        SceneObject body = Part(Joints.Body, new Vector3(0, _hover, 0), _body);
        foreach ((string joint, Vector3 position, Mesh mesh) in _limbs)
        {
            body.AddChild(LeanFromBehind.TryGetValue(joint, out float degrees)
                ? new SceneObject(joint + "Mount")
                {
                    LocalPosition = position,
                    Components = { new CameraLean { DegreesFromBehind = degrees } },
                    Children = { Part(joint, Vector3.Zero, mesh) },
                }
                : Part(joint, position, mesh));
        }

        return body;

        SceneObject Part(string joint, Vector3 position, Mesh mesh) =>
            new(joint) { LocalPosition = position, Components = { new MeshRenderer { Mesh = mesh, Material = material } } };
    }

    private static IEnumerable<(string, Vector3, Mesh)> Limbs(Figure figure)
    {
        yield return (Joints.Head, Neck, new MeshBuilder().At(HeadFromNeck, HeadTilt, head => head.Add(figure.Head.Build())).Build());
        yield return (Joints.RightArm, Shoulder, Arm(figure, figure.RightProp));
        yield return OnTheLeft(Joints.LeftArm, Shoulder, Arm(figure, figure.LeftProp));
        if (figure.Wing?.Build() is { } wing)
        {
            yield return (Joints.RightWing, WingRoot, wing);
            yield return OnTheLeft(Joints.LeftWing, WingRoot, wing);
        }

        if (figure.Tail is { } tail)
        {
            yield return (Joints.Tail, TailRoot, tail.Build());
        }
    }

    private static (string, Vector3, Mesh) OnTheLeft(string joint, Vector3 position, Mesh mesh) =>
        (joint, Vector3.Transform(position, Mirror), new MeshBuilder().Transformed(Mirror, left => left.Add(mesh)).Build());

    private static Mesh Arm(Figure figure, MeshBuilder? prop)
    {
        MeshBuilder arm = new MeshBuilder()
            .Tube(figure.Sleeve, new Vector4(Vector3.Zero, figure.ArmRadius), new Vector4(GripFromShoulder * 0.8f, figure.ArmRadius))
            .Sphere(figure.Hand, GripFromShoulder, figure.ArmRadius + 0.012f);
        return (prop is null ? arm : arm.At(GripFromShoulder, GripTilt, grip => grip.Add(prop.Build()))).Build();
    }
}
