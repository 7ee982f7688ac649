/*
 * Runs tweens, sequences and countdowns in a world stepped by hand, so that each check falls at a
 * known time. The world is entered before a tween is made and stays entered for the whole test.
 * Values come from the moved object or a captured variable, and counters tell how often a callback
 * ran.
 */
namespace Quarnix.Engine.Tests;

public class TweenTests
{
    [Fact]
    public void ASequenceStartsEachMoveWhereTheLastEndedAndLoops()
    {
        using var world = new World();
        using var scope = world.Enter();
        var mover = world.Scene.Add(new SceneObject("Mover"));
        var calls = 0;
        var sequence = Tween.Sequence(mover)
            .Append(mover.TweenLocalMove(new(4, 0, 0), 0.5f).SetEase(Ease.Linear))
            .Append(Tween.Delay(mover, 0, () => calls++))
            .Append(mover.TweenLocalMove(new(8, 0, 0), 0.5f).SetEase(Ease.Linear))
            .SetLoops(2);

        // Each quarter second covers half a move of 4. The fourth step ends the first round
        // exactly, and shows the start of the second, 0, instead of 8; the eighth has no round
        // after it and stays at 8.
        Assert.All([2f, 4, 6, 0, 2, 4, 6, 8], expected =>
        {
            world.Step(0.25f);
            Assert.Equal(expected, mover.LocalPosition.X, 3);
        });
        Assert.Equal((2, false), (calls, sequence.IsActive));
    }

    [Fact]
    public void ASequencePlayedAgainReadsItsStartAfreshAndCompletesAgain()
    {
        using var world = new World();
        using var scope = world.Enter();
        var mover = world.Scene.Add(new SceneObject("Mover"));
        var calls = 0;
        var sequence = Tween.Sequence(mover)
            .Append(mover.TweenLocalMove(new(4, 0, 0), 0.5f).SetEase(Ease.Linear))
            .Append(Tween.Delay(mover, 0, () => calls++));
        world.Step(0.25f);
        world.Step(0.25f);
        world.Step(0.1f);
        Assert.Equal((4f, 1, false), (mover.LocalPosition.X, calls, sequence.IsActive));

        // Halfway from -4 to 4 is 0. Had the sequence kept its first start, 0, it would be at 2.
        mover.LocalPosition = new(-4, 0, 0);
        sequence.PlayAgain();
        // Read after the restart, so that it stands for the second run and not for the one already
        // completed.
        var completion = sequence.Completion;
        world.Step(0.25f);
        Assert.Equal(0, mover.LocalPosition.X, 3);
        world.Step(0.25f);
        world.Step(0.1f);
        Assert.Equal((4f, 2, true), (mover.LocalPosition.X, calls, completion.IsCompleted));
    }

    [Theory]
    [InlineData(true, 1, 1)]
    [InlineData(false, 0, 0)]
    public void KillingWithCompletionAppliesTheEndAndCallsBackOnce(bool complete, float expectedValue, int expectedCalls)
    {
        using var world = new World();
        using var scope = world.Enter();
        var (value, calls) = (0f, 0);
        var tween = Tween.Value(null, 0, 1, 1, v => value = v).SetDelay(0.3f).OnComplete(() => calls++);

        // Killed before its delay is over, the tween still jumps to its end value if asked to
        // complete. The second kill finds it dead and must change nothing, even where the first
        // one did not complete it.
        tween.Kill(complete);
        tween.Kill(complete: true);
        world.Step(0.3f);

        Assert.Equal((expectedValue, expectedCalls), (value, calls));
    }

    [Fact]
    public void WhileTimeStandsStillOnlyUnscaledTweensRunAndAShakeEndsAtRest()
    {
        using var world = new World();
        using var scope = world.Enter();
        var shaken = world.Scene.Add(new SceneObject("Shaken") { LocalPosition = Vector3.One });
        var scaled = Tween.Delay(null, 0.1f, null);
        shaken.ShakePosition(0.4f, 1).IgnoreTimeScale();
        Time.Scale = 0;

        // The shake lasts 0.4 s of unscaled time: it is under way at 0.25 s and over at 0.5 s,
        // when the position must be exactly the old one, without a tolerance.
        world.Step(0.25f);
        Assert.NotEqual(Vector3.One, shaken.LocalPosition);
        world.Step(0.25f);

        Assert.Equal(Vector3.One, shaken.LocalPosition);
        Assert.True(scaled.IsActive);
    }

    [Fact]
    public void ACountdownStartedAgainCallsOnceMoreAfterItsNewTimeEvenFromItsOwnCall()
    {
        using var world = new World();
        using var scope = world.Enter();
        var calls = 0;
        Countdown? countdown = null;
        countdown = new Countdown(null, 0.3f, () =>
        {
            // Only the first call restarts the countdown, or it would go on for ever. The variable
            // is set by then, since the call comes in a later step.
            if (++calls == 1)
            {
                countdown!.Restart(0.5f);
            }
        });

        // The times run 0.25, 0.5, 0.75, 1 and 2 s. The first call comes at 0.5 and the restarted
        // one at 1; the long last step shows that no third follows.
        Assert.All([(0.25f, 0), (0.25f, 1), (0.25f, 1), (0.25f, 2), (1, 2)], step =>
        {
            world.Step(step.Item1);
            Assert.Equal(step.Item2, calls);
        });
        Assert.False(countdown.IsActive);

        countdown.Restart(0.1f);
        world.Step(0.1f);
        Assert.Equal(3, calls);
    }
}
