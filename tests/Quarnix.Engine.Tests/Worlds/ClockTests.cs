/*
 * Checks when values handed over by Time.Deliver arrive and how often they can be taken. The world
 * moves only when a test steps it, so a delivery has to be stepped to its arrival before the test
 * itself awaits it.
 */
namespace Quarnix.Engine.Tests;

public class ClockTests
{
    private const float Frame = 1f / 60;

    [Fact]
    public void ADeliveryArrivesWhereADelayWouldAndAReusedOneCarriesOnlyItsNewValue()
    {
        using var world = new World();
        using var scope = world.Enter();
        var seen = new List<string>();
        // Each call runs up to its first await at once, so the three waits are asked for in this
        // order and must end in it.
        Chain("first", 3).Forget();
        Delayed("delay").Forget();
        Chain("second", 2).Forget();

        world.Step(Frame);
        Assert.Equal(["first 0", "delay", "second 0"], seen);

        // What a continuation asks for waits for the next frame, and the deliveries just taken are used again.
        seen.Clear();
        world.Step(Frame);
        Assert.Equal(["first 1", "second 1"], seen);

        seen.Clear();
        world.Step(Frame);
        world.Step(Frame);
        // Two frames bring one value: the second chain had only two links, and the fourth frame
        // has nothing left to deliver.
        Assert.Equal(["first 2"], seen);

        async Task Chain(string name, int links)
        {
            for (var link = 0; link < links; link++)
            {
                seen.Add(await Time.Deliver($"{name} {link}", 1));
            }
        }

        async Task Delayed(string name)
        {
            await Time.Delay(1);
            seen.Add(name);
        }
    }

    [Fact]
    public async Task ADeliveryIsTakenOnceAndOnlyOnceItHasArrived()
    {
        using var world = new World();
        using var scope = world.Enter();
        var delivery = Time.Deliver("sword", 1);

        Assert.False(delivery.IsCompleted);
        Assert.Throws<InvalidOperationException>(() => delivery.Result);
        world.Step(Frame);
        Assert.Equal("sword", await delivery);
        Assert.Throws<InvalidOperationException>(() => delivery.Result);

        // Once a new delivery is made, the old handle must refuse even the question whether it has
        // arrived, lest it answer for the new one.
        var next = Time.Deliver("shield", 1);
        Assert.Throws<InvalidOperationException>(() => delivery.IsCompleted);
        world.Step(Frame);
        Assert.Equal("shield", await next);
    }
}
