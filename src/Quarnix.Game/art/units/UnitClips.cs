/*
 * Builds the set of clips that each UnitRig asks for once and then gives to the models it puts
 * together. Two things about the figure shape the set: whether it flies, which picks the idle, and
 * its attack style. Key times are fractions of a clip's length, not seconds, so changing the
 * length keeps the rhythm. Joints are found by name, and the clips move wings and a tail even for
 * figures that have none.
 */
using static Quarnix.Engine.Pose;
using static Quarnix.Game.Joints;

namespace Quarnix.Game;

/// <summary>How the figures move. All share one skeleton, so they share their clips too.</summary>
internal static class UnitClips
{
    /// <summary>
    /// UnitModels.IdleOffset wraps at this length, so a model's head start stays within one round
    /// of the idle.
    /// </summary>
    public const float IdleSeconds = 1.8f;

    /// <summary>
    /// Idle adds its own wing beats, and the other clips get theirs here. Dying gets none, so the
    /// wings do not beat as the figure falls.
    /// </summary>
    public static AnimationSet For(Figure figure) => new()
    {
        Idle = Idle(figure.Flies),
        Triggers =
        {
            ["DoAttack"] = Attack(figure.Attack).Flapping(3),
            ["DoGetHit"] = Flinch().Flapping(2),
            ["DoSpecial"] = Cast().Flapping(4),
            ["DoDie"] = Die(),
        },
        Flags =
        {
            ["IsDefending"] = Defend().Flapping(2),
            ["IsVictory"] = Cheer().Flapping(2),
        },
    };

    /// <summary>
    /// A flier bobs up by 0.07 where a walker stretches by a twentieth. Head and tail end on the
    /// pose they began with, or the loop would jump.
    /// </summary>
    private static AnimationClip Idle(bool flies) => new AnimationClip(IdleSeconds, ClipEnd.Loop)
        .Joint(Body, (0.5f, flies ? Move(y: 0.07f) : Stretch(1.05f)))
        .Joint(Head, (0, Turn(z: -3)), (0.5f, Turn(x: -3, z: 3)), (1, Turn(z: -3)))
        .Pair(RightArm, LeftArm, (0.55f, Turn(x: -8, z: 4)))
        .Joint(Tail, (0, Turn(y: -16)), (0.5f, Turn(y: 16)), (1, Turn(y: -16)))
        .Flapping(3);

    // The blow lands half a second in, just as the projectile leaves.
    private static AnimationClip Attack(AttackStyle style)
    {
        // In a clip of 0.9 seconds the wind-up is complete at 0.36, the blow lands at 0.495, and
        // the struck pose is held until 0.648.
        const float WindUp = 0.4f;
        const float Blow = 0.55f;
        const float Recover = 0.72f;
        var clip = new AnimationClip(0.9f);
        // The result is dropped, so this counts on Joint adding the keys to the clip itself; the
        // style below then adds its own joint to the same clip.
        Strike(Body, Move(z: -0.07f) + Turn(x: -10, y: 18) + Stretch(0.92f), Move(z: 0.16f) + Turn(x: 14, y: -16) + Stretch(1.06f));
        return style switch
        {
            AttackStyle.Swing => Strike(RightArm, Move(0.04f, 0.1f) + Turn(x: -85), Move(z: 0.1f) + Turn(x: 75, y: -30)),
            AttackStyle.Thrust => Strike(RightArm, Move(0.03f, 0.1f, -0.12f) + Turn(x: 35), Move(y: 0.12f, z: 0.22f) + Turn(x: 65)),
            AttackStyle.Shoot => Strike(RightArm, Move(y: 0.1f, z: -0.08f) + Turn(x: 85), Move(y: 0.1f, z: 0.15f) + Turn(x: 80))
                .Joint(LeftArm, (0.25f, Move(z: 0.14f) + Turn(y: 50)), (Recover, Move(z: 0.18f) + Turn(y: 60))),
            _ => Strike(Head, Turn(x: -24) + Scale(1.12f), Move(z: 0.08f) + Turn(x: 16)),
        };

        AnimationClip Strike(string joint, Pose drawn, Pose struck) => clip.Joint(joint, (WindUp, drawn), (Blow, struck), (Recover, struck));
    }

    private static AnimationClip Flinch() => new AnimationClip(0.5f)
        .Joint(Body, (0.2f, Move(z: -0.12f) + Turn(x: -18) + Stretch(0.84f)), (0.6f, Turn(x: 6) + Stretch(1.05f)))
        .Joint(Head, (0.25f, Turn(x: -14, z: 12)), (0.65f, Turn(x: 8, z: -6)))
        .Pair(RightArm, LeftArm, (0.25f, Move(0.04f, 0.08f) + Turn(x: -35)));

    private static AnimationClip Cast()
    {
        // Used for two keys, so that the arms stay up from 0.48 to 0.84 seconds, while the body is
        // in the air.
        Pose raised = Move(0.07f, 0.2f) + Turn(x: -15);
        return new AnimationClip(1.2f)
            .Joint(Body, (0.18f, Stretch(0.78f)), (0.4f, Move(y: 0.3f) + Stretch(1.14f)), (0.66f, Move(y: 0.34f) + Scale(1.12f)), (0.84f, Stretch(0.85f)))
            .Joint(Head, (0.18f, Turn(x: 16)), (0.45f, Turn(x: -14)), (0.66f, Turn(x: -14)))
            .Pair(RightArm, LeftArm, (0.18f, Turn(x: 25, y: -25)), (0.4f, raised), (0.7f, raised));
    }

    private static AnimationClip Die()
    {
        // The body turns about its feet, so without the lift of 0.16 half its thickness would end
        // up below the ground.
        Pose fallen = Move(y: 0.16f, z: 0.1f) + Turn(x: -82);
        // The fall ends at 0.5, a small bounce follows, and from 0.72 the body shrinks to almost
        // nothing. Hold keeps it so. The limbs hang from the body and shrink with it; the ground
        // marks do not.
        return new AnimationClip(1, ClipEnd.Hold)
            .Joint(Body, (0.2f, Move(y: 0.2f) + Turn(x: -20) + Stretch(1.12f)), (0.5f, fallen), (0.6f, fallen + Move(y: 0.06f)), (0.72f, fallen), (1, fallen + Scale(0.01f)))
            .Joint(Head, (0.5f, Turn(x: 18, y: 30)), (1, Turn(x: 18, y: 30)))
            .Pair(RightArm, LeftArm, (0.3f, Turn(y: 40, z: -30)), (1, Turn(y: 40, z: -50)));
    }

    private static AnimationClip Defend() => new AnimationClip(1.2f, ClipEnd.Loop)
        .Joint(Body, (0, Stretch(0.9f)), (0.5f, Stretch(0.86f)), (1, Stretch(0.9f)))
        .Joint(Head, Move(y: -0.03f) + Turn(x: 12))
        .Joint(RightArm, Move(z: 0.14f) + Turn(x: 20, y: -35, z: 35))
        .Joint(LeftArm, Move(y: 0.07f, z: 0.16f) + Turn(y: 30));

    private static AnimationClip Cheer() => new AnimationClip(0.7f, ClipEnd.Loop)
        .Joint(Body, (0, Stretch(0.85f)), (0.45f, Move(y: 0.28f) + Stretch(1.1f)), (0.85f, Rest), (1, Stretch(0.85f)))
        .Joint(Head, (0.45f, Turn(x: -12, z: 8)))
        .Pair(RightArm, LeftArm, (0, Move(0.04f, 0.08f)), (0.45f, Move(0.08f, 0.22f) + Turn(z: 14)), (1, Move(0.04f, 0.08f)));

    /// <summary>
    /// Two keys a beat and one to close: 2 beats give the times 0, 0.25, 0.5, 0.75 and 1 with the
    /// wings at 14, -14, 14, -14 and 14. The odd count ends the clip where it began. Beats must be
    /// at least 1, as 0 would divide by zero.
    /// </summary>
    private static AnimationClip Flapping(this AnimationClip clip, int beats) =>
        clip.Pair(RightWing, LeftWing, [.. Enumerable.Range(0, 2 * beats + 1).Select(i => (i / (2f * beats), Turn(z: i % 2 == 0 ? 14 : -14)))]);

    /// <summary>Gives the right joint the keys, and the left joint their mirror image.</summary>
    private static AnimationClip Pair(this AnimationClip clip, string right, string left, params (float Time, Pose Pose)[] keys) =>
        clip.Joint(right, keys).Joint(left, [.. keys.Select(key => (key.Time, Mirror(key.Pose)))]);

    /// <summary>
    /// A reflection in x turns round the sideways offset and the turns about y and z, but not the
    /// turn about x: Turn(y: 40, z: -30) becomes Turn(y: -40, z: 30).
    /// </summary>
    private static Pose Mirror(Pose pose) =>
        pose with { Offset = pose.Offset * new Vector3(-1, 1, 1), Angles = pose.Angles * new Vector3(1, -1, -1) };
}
