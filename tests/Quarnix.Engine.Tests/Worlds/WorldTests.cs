/*
 * Exercises a whole world: the order of a frame, the separation of worlds, faults, lifetimes,
 * input, pauses and allocation. Tests enter a world to use the static Time and Tween calls, set up
 * work, step it and then read what was recorded. Probe notes its lifecycle calls and carries
 * routines, After builds a routine from a wait and an action, and Ticker gives a step something to
 * update. Exceptions thrown by work inside a step end up in the world's faults and do not reach
 * the test.
 */
using System.Collections;

namespace Quarnix.Engine.Tests;

public class WorldTests
{
    private const float Frame = 1f / 60;

    [Fact]
    public void AFrameRunsInItsWrittenOrder()
    {
        using var world = new World();
        using var scope = world.Enter();
        var probe = new Probe();
        var root = world.Scene.Add(new SceneObject("Probe") { Components = { probe } });
        // The work is set up in another order than it is expected to run, so the result shows the
        // order of the frame and not that of the requests.
        probe.StartRoutine(After(null, () => probe.Calls.Add("routine")));
        Tween.Delay(root, 0, () => probe.Calls.Add("tween"));
        world.Queue.Post(() => probe.Calls.Add("queue"));
        // Destroying takes effect only at the end of the frame; the object still gets its start
        // and all its updates first.
        root.Destroy();

        world.Step(0.025f);

        Assert.Equal(["awake", "enable", "queue", "start", "fixed", "update", "routine", "tween", "late", "disable", "destroy"], probe.Calls);
        Assert.Equal(0, world.Scene.ObjectCount);
    }

    [Fact]
    public void TwoWorldsSideBySideShareNothing()
    {
        using var running = new World(new WorldOptions { Seed = 7 });
        using var paused = new World(new WorldOptions { Seed = 7 });
        var draws = new List<(World World, int Value)>();
        foreach (var world in new[] { running, paused })
        {
            // The scope ends with each turn of the loop. The later steps run with neither world
            // entered here, so each step must make its own world current.
            using var scope = world.Enter();
            Time.Scale = world == running ? 1 : 0;
            world.Scene.Add(new SceneObject("Mover")).TweenMove(Vector3.One, 0.1f);
            DrawLater().Forget();
        }

        running.Settings.SetString("name", "Ada");
        running.Input.Post(InputEvent.Down(Vector2.One));
        for (var i = 0; i < 10; i++)
        {
            running.Step(Frame);
            paused.Step(Frame);
        }

        // Equal seeds give equal draws only if neither world draws from the other's random
        // numbers. Both draws happen, so the delay runs on even at a time scale of 0, while the
        // paused tween stays at its start.
        Assert.Equal([(running, draws[0].Value), (paused, draws[0].Value)], draws);
        Assert.Equal(Vector3.One, Assert.Single(running.Scene.Roots).Position);
        Assert.Equal(Vector3.Zero, Assert.Single(paused.Scene.Roots).Position);
        Assert.False(paused.Settings.HasKey("name") || paused.Input.PointerHeld);

        async Task DrawLater()
        {
            await Time.Delay(50);
            draws.Add((World.Current, GlobalRandom.Range(0, int.MaxValue)));
        }
    }

    [Fact]
    public void AnExceptionEndsOnlyWhatThrewIt()
    {
        using var world = new World();
        using var scope = world.Enter();
        var probe = world.Scene.Add(new SceneObject("Probe")).Add(new Probe());
        probe.StartRoutine(After(null, Fail));
        // The tween would run for a second and throw in each of the five frames if its first fault
        // did not end it.
        Tween.Value(probe.Object, 0, 1, 1, _ => Fail());
        world.Queue.Post(Fail);
        FailLater().Forget();
        probe.StartRoutine(After(Wait.Seconds(0.05f), () => probe.Calls.Add("survivor")));

        for (var i = 0; i < 5; i++)
        {
            world.Step(Frame);
        }

        // One fault each from the routine, the tween, the queue and the task. The survivor shares
        // its component with the failed routine and still finishes.
        Assert.Equal(4, world.FaultCount);
        Assert.Contains("survivor", probe.Calls);

        static void Fail() => throw new InvalidOperationException();

        static async Task FailLater()
        {
            await Time.Delay(0);
            Fail();
        }
    }

    [Fact]
    public void RoutinesAndTweensEndWithTheirObject()
    {
        using var world = new World();
        using var scope = world.Enter();
        var parent = world.Scene.Add(new SceneObject("Parent"));
        var probe = parent.AddChild(new SceneObject("Child")).Add(new Probe());
        // The outer routine waits for an inner one, so both levels have to stop.
        probe.StartRoutine(After(After(Wait.Seconds(0.2f), () => Assert.Fail("nested steps")), () => Assert.Fail("routine")));
        var completion = Tween.Delay(probe.Object, 0.2f, () => Assert.Fail("tween")).Completion;

        parent.Destroy();
        world.Step(0.15f);
        world.Step(0.15f);

        // A failed assertion inside a callback would be caught as a fault of the world, so this
        // line is what reveals it.
        Assert.Empty(world.Faults);
        // The completion ends although the callback never ran, so whoever awaits a tween is not
        // left hanging when its object goes.
        Assert.True(completion.IsCompleted);
        Assert.Equal(0, world.LiveTweenCount);
    }

    [Fact]
    public void ClicksThatShareAFrameAreEachSeenAtTheirOwnPlace()
    {
        using var world = new World();
        Vector2[] places = [new(1, 1), new(2, 2), new(3, 3)];
        foreach (var place in places)
        {
            world.Input.Post(InputEvent.Down(place));
            world.Input.Post(InputEvent.Up(place));
        }

        // All six events wait in the queue from the start. A step takes one press with its release
        // and leaves the rest, so that no click is lost or seen at another's place.
        Assert.All(places, place =>
        {
            world.Step(Frame);
            Assert.Equal((true, true, place), (world.Input.PointerDown, world.Input.PointerUp, world.Input.PointerPosition));
        });
    }

    [Fact]
    public void APauseTakenAgainAfterAnotherHasEndedLastsItsOwnFullTime()
    {
        using var world = new World();
        using var scope = world.Enter();
        var probe = world.Scene.Add(new SceneObject("Probe")).Add(new Probe());
        var ends = new List<(string Name, int Frame)>();
        probe.StartRoutine(Pauses("short then long", 0.125f, 0.375f));
        probe.StartRoutine(Pauses("middle", 0.25f));

        // Steps of 1/32 s and these pauses are exact in binary, so the frames can be counted:
        // 0.125 s is 4 frames, 0.25 s is 8, and 0.375 s more is 12, which ends at frame 16.
        for (var frame = 1; frame <= 20; frame++)
        {
            world.Step(1f / 32);
        }

        Assert.Equal([("short then long", 4), ("middle", 8), ("short then long", 16)], ends);

        IEnumerator Pauses(string name, params float[] seconds)
        {
            foreach (var pause in seconds)
            {
                yield return Wait.Seconds(pause);
                ends.Add((name, world.Clock.FrameCount));
            }
        }
    }

    [Fact]
    public void AnIdleStepAllocatesNothing()
    {
        using var world = new World();
        using var scope = world.Enter();
        var spinner = world.Scene.Add(new SceneObject("Spinner")).Add(new Ticker());
        // Neither the tween nor the routine ever ends, so every measured step has both to run
        // besides the component's update.
        spinner.Object.TweenScale(2, 0.1f).SetLoops(-1, LoopType.Yoyo);
        spinner.StartRoutine(After(Wait.While(() => true), () => { }));

        long BytesOfSteps()
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            for (var i = 0; i < 100; i++)
            {
                world.Step(Frame);
            }

            return GC.GetAllocatedBytesForCurrentThread() - before;
        }

        // The first round is not measured, as compiling methods and growing buffers may allocate
        // once.
        BytesOfSteps();
        Assert.Equal(0, BytesOfSteps());
    }

    /// <summary>
    /// The wait may be null, a Wait or another routine, whose end is then awaited before the action
    /// runs.
    /// </summary>
    private static IEnumerator After(object? wait, Action then)
    {
        yield return wait;
        then();
    }

    private sealed class Ticker : Component
    {
        protected override void Update() => Object.LocalPosition += Vector3.UnitX * Time.Delta;
    }

    private sealed class Probe : Component
    {
        public List<string> Calls { get; } = [];

        protected override void Awake() => Calls.Add("awake");
        protected override void OnEnable() => Calls.Add("enable");
        protected override void Start() => Calls.Add("start");
        protected override void FixedUpdate() => Calls.Add("fixed");
        protected override void Update() => Calls.Add("update");
        protected override void LateUpdate() => Calls.Add("late");
        protected override void OnDisable() => Calls.Add("disable");
        protected override void OnDestroy() => Calls.Add("destroy");
    }
}
