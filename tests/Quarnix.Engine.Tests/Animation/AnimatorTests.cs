/*
 * Reads the height of one arm to see which clip an Animator is showing. The constructor puts the
 * doll into a world, a test sets triggers, flags or speed, and HeightAfter steps the world and
 * returns the height. The arm rests at 10 and each clip shifts it by a different amount.
 */
namespace Quarnix.Engine.Tests;

public class AnimatorTests
{
    private readonly World _world = new() { IsDrawn = true };
    private readonly SceneObject _arm = new("Arm") { LocalPosition = new Vector3(0, 10, 0) };
    private readonly Animator _animator = new()
    {
        Clips = new AnimationSet
        {
            Triggers = { ["Wave"] = Raised(1, ClipEnd.Return), ["Fall"] = Raised(-5, ClipEnd.Hold) },
            Flags = { ["Guard"] = Raised(2, ClipEnd.Loop) },
            CrossFade = 0.2f,
        },
    };

    public AnimatorTests()
    {
        using var scope = _world.Enter();
        _world.Scene.Add(new SceneObject("Doll") { Components = { _animator }, Children = { _arm } });
        _world.Step(0.1f);
    }

    [Fact]
    public void ATriggeredClipFadesInAndGivesWayToTheRaisedFlagThenToRest()
    {
        _animator.SetTrigger("Wave");
        _animator.SetBool("Guard", true);
        // One step of 0.1 is half the cross-fade of 0.2, so half of Wave's 1 is added to 10.
        Assert.Equal(10.5f, HeightAfter(1), 3);
        Assert.Equal(11, HeightAfter(4), 3);
        // Guard was up all along, but shows only once Wave has ended.
        Assert.Equal(12, HeightAfter(30), 3);

        _animator.SetBool("Guard", false);
        Assert.Equal(10, HeightAfter(3), 3);
    }

    [Fact]
    public void SpeedZeroFreezesAndAHeldClipStaysOnItsLastFrame()
    {
        _animator.SetTrigger("Fall");
        _animator.Speed = 0;
        Assert.Equal(10, HeightAfter(30), 3);

        _animator.Speed = 1;
        // Fall is long over after 30 steps; Hold keeps its -5 instead of returning to 10.
        Assert.Equal(5, HeightAfter(30), 3);
    }

    private static AnimationClip Raised(float height, ClipEnd end) => new AnimationClip(1, end).Joint("Arm", Pose.Move(y: height));

    private float HeightAfter(int frames)
    {
        for (int i = 0; i < frames; i++)
        {
            _world.Step(0.1f);
        }

        return _arm.LocalPosition.Y;
    }
}
