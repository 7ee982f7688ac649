/*
 * Runs the two WebSocket transports against a real relay, with a FakePeer as the partner at the
 * other end. Calls into a transport start inside a World through Run, and StepUntil then steps
 * that world until the returned task is done. Incoming frames land in a blocking collection that
 * Take empties without stepping. The tests cover order, long frames, closing, and the end of the
 * threaded transport's threads.
 */
using System.Collections.Concurrent;
using Quarnix.Playtest;

namespace Quarnix.Game.Tests;

public sealed class TransportTests(RelayFixture relay) : IClassFixture<RelayFixture>
{
    /// <summary>
    /// "events" picks EventWebSocketClient in the test below, and the other name picks WsClient.
    /// </summary>
    public static TheoryData<string> Transports => ["events", "threads"];

    [Theory]
    [MemberData(nameof(Transports))]
    public async Task FramesGoOutInOrderAndALongOneComesInWhole(string kind)
    {
        using var world = new World();
        var received = new BlockingCollection<string>();
        IWebSocketImplementation transport = kind == "events" ? new EventWebSocketClient() : new WsClient();
        using (world.Enter())
        {
            transport.Init(relay.Url);
            // The handler must be called without a world step, since Take blocks the test while it
            // waits for a frame.
            transport.OnMessageReceived = received.Add;
        }

        var connecting = Run(world, () => transport.Connect(10));
        StepUntil(world, () => connecting.IsCompleted);
        await using var peer = await FakePeer.JoinAsync(relay.Url);
        // The peer has already joined, so this join completes the pair, and a frame with code 0
        // comes to both ends.
        _ = Run(world, () => transport.SendMessage(Join()));
        Assert.Contains("\"Code\":0", Take(received));

        for (int cell = 0; cell < 20; cell++)
        {
            // The sends are not awaited, so up to twenty can be under way at once and their order
            // rests on the transport.
            _ = Run(world, () => transport.SendMessage(OnlineWire.PackPayload(new TapMatchablePayload { tappedId = cell }, 1)));
        }

        // Makes a frame of more than 10,000 characters; a transport that handed on part of a
        // message would fail the search for the whole name.
        string longName = new('x', 10_000);
        await peer.SendAsync(99, FakePeer.Team(("Archer", 1)).Replace("Mallory", longName, StringComparison.Ordinal));

        Assert.Contains(longName, Take(received));
        // The peer's own code 0 frame is still unread and stands ahead of the taps.
        Assert.Equal(0, await peer.ReceiveCodeAsync());
        for (int cell = 0; cell < 20; cell++)
        {
            var tap = await peer.ReceiveAsync();
            Assert.Equal(cell, OnlineWire.Read<TapMatchablePayload>((string)tap["Payload"]!).tappedId);
        }

        var closing = Run(world, () => transport.Disconnect("Default"));
        StepUntil(world, () => closing.IsCompleted);
        Assert.False(transport.IsConnectionOpen());
    }

    [Fact]
    public async Task WhatTheEventTransportSendsJustBeforeItClosesStillReachesThePartner()
    {
        // Time and again: a close used to reset the line when an answer came in, and the last frame was lost with it.
        for (int round = 0; round < 100; round++)
        {
            using var world = new World();
            var transport = new EventWebSocketClient();
            using (world.Enter())
            {
                transport.Init(relay.Url);
            }

            var connecting = Run(world, () => transport.Connect(10));
            StepUntil(world, () => connecting.IsCompleted);
            await using var peer = await FakePeer.JoinAsync(relay.Url);
            _ = Run(world, () => transport.SendMessage(Join()));
            Assert.Equal(0, await peer.ReceiveCodeAsync());

            // The relay's answer to the heartbeat comes in while the line closes.
            var closing = Run(world, () =>
            {
                // Neither send is awaited before Disconnect is called, so the close itself has to
                // let both frames out.
                transport.SendMessage(OnlineWire.PackPayload(new HeartbeatPayload(), 1000));
                transport.SendMessage(OnlineWire.PackPayload(new TapMatchablePayload { tappedId = round }, 1));
                return transport.Disconnect("Default");
            });
            // Read before the world is stepped again, so the tap must go out without help from a
            // frame.
            var tap = await peer.ReceiveAsync();
            Assert.Equal(round, OnlineWire.Read<TapMatchablePayload>((string)tap["Payload"]!).tappedId);
            StepUntil(world, () => closing.IsCompleted);
        }
    }

    [Fact]
    public void TheThreadedTransportStopsItsThreadsAfterAConnectThatFailed()
    {
        using var world = new World();
        var transport = new WsClient();
        using (world.Enter())
        {
            transport.Init(RelayFixture.NowhereUrl());
        }

        var connecting = Run(world, () => transport.Connect(10));
        StepUntil(world, () => connecting.IsCompleted);
        var closing = Run(world, () => transport.Disconnect("Default"));
        StepUntil(world, () => closing.IsCompleted);

        // Shows that the connect really failed; the two joins below then prove that Disconnect
        // ends the threads even without an open line.
        Assert.True(connecting.IsFaulted);
        // Join with a timeout returns false for a thread that lives on, which fails the test
        // instead of hanging it.
        Assert.True(transport.sendThread!.Join(TimeSpan.FromSeconds(5)));
        Assert.True(transport.receiveThread!.Join(TimeSpan.FromSeconds(5)));
    }

    [Fact]
    public void TwoThreadedTransportsStopApart()
    {
        using var world = new World();
        var (first, second) = (new WsClient(), new WsClient());
        using (world.Enter())
        {
            first.Init(relay.Url);
            second.Init(relay.Url);
        }

        var connecting = Task.WhenAll(Run(world, () => first.Connect(10)), Run(world, () => second.Connect(10)));
        StepUntil(world, () => connecting.IsCompleted);
        var closing = Run(world, () => first.Disconnect("Default"));
        StepUntil(world, () => closing.IsCompleted);

        Assert.True(first.receiveThread!.Join(TimeSpan.FromSeconds(5)));
        // Looked at after the first transport's thread has ended, so a stop signal shared between
        // the two would show here.
        Assert.True(second.receiveThread!.IsAlive && second.IsConnectionOpen());
        var closingSecond = Run(world, () => second.Disconnect("Default"));
        StepUntil(world, () => closingSecond.IsCompleted);
    }

    private static string Join() => OnlineWire.PackPayload(new MatchmakeJoinPayload { clientVersion = "1.0.0", isDev = false, skill = 1000 }, 2);

    private static string Take(BlockingCollection<string> received) =>
        received.TryTake(out var text, TimeSpan.FromSeconds(10)) ? text : throw new TimeoutException("Nothing came.");

    /// <summary>
    /// Leaves the world's scope as soon as the call hands back its task, not when the task ends. A
    /// caller that needs the end has to step the world until then.
    /// </summary>
    private static Task Run(World world, Func<Task> call)
    {
        using var scope = world.Enter();
        return call();
    }

    /// <summary>
    /// Checks the condition before the first step, so one already met costs no frame. Game time
    /// moves by 1/60 second a turn, but the ten-second limit is real time, and the yield gives
    /// socket threads a chance to run.
    /// </summary>
    private static void StepUntil(World world, Func<bool> condition)
    {
        var until = DateTime.UtcNow.AddSeconds(10);
        while (!condition())
        {
            Assert.True(DateTime.UtcNow < until, "The transport never got there.");
            world.Step(1f / 60);
            Thread.Yield();
        }
    }
}
