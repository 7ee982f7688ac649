using System.Net.Sockets;
using System.Net.WebSockets;
using System.Text;
using Microsoft.AspNetCore.Builder;
using Newtonsoft.Json.Linq;

namespace Quarnix.Relay.Tests;

/// <summary>Connections that never become players: they cost the relay a file for seconds at most, and no match.</summary>
public sealed class BareConnectionTests
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    public static TheoryData<string, string> Unfinished => new()
    {
        { "silent", "" },
        { "half a request", "GET /prod HTTP/1.1\r\nHost: relay\r\n" },
        { "refused", "GET /prod HTTP/1.1\r\nHost: relay\r\n\r\n" },
    };

    [Theory]
    [MemberData(nameof(Unfinished))]
    public async Task AConnectionWithoutAWholeRequestOrWithARefusedOneIsClosed(string what, string request)
    {
        await using var relay = await RelayServer.StartAsync(limits: new RelayLimits { RequestWithin = TimeSpan.FromMilliseconds(300) });
        var url = new Uri(relay.Urls.First());
        using var socket = await ConnectAsync(url.Port);
        await socket.SendAsync(Encoding.ASCII.GetBytes(request));

        Assert.True(await ClosesAsync(socket), $"A {what} connection stays open.");
    }

    /// <summary>
    /// More connections than the relay has files for, while a pair plays: the relay turns the rest away and goes
    /// on, closes the silent ones, and then takes new players again.
    /// </summary>
    [Fact]
    public async Task ConnectionsPastTheOpenFileLimitLeaveThePairPlaying()
    {
        const int files = 512;
        using var relay = await RelayProcess.StartAsync(fileLimit: files);
        var stages = new Uri(relay.Url, "/");
        var (a, b) = await RelayPlayer.PairAsync(stages);
        await using var _ = a;
        await using var __ = b;
        await a.ExpectAsync(0);
        await b.ExpectAsync(0);

        var bare = new List<Socket>();
        try
        {
            for (int connection = 0; connection < files + 200; connection++)
            {
                // One turned away may be reset before it has even connected.
                if (await TryConnectAsync(relay.Url.Port) is not { } socket)
                {
                    continue;
                }

                bare.Add(socket);
                if (connection % 4 == 0)
                {
                    await TrySendAsync(socket, "GET /prod HTTP/1.1\r\nHost: relay\r\nUpgrade: websocket\r\nConnection: Upgrade\r\nSec-WebSocket-Key: dGhlIHNhbXBsZSBub25jZQ==\r\nSec-WebSocket-Version: 13\r\n\r\n");
                }
            }

            await a.SendAsync(1, new JObject { ["tappedId"] = 7 });
            Assert.Equal(7, (int)(await b.ExpectAsync(1))["tappedId"]!);

            var closed = await Task.WhenAll(bare.Select(socket => ClosesAsync(socket, upgradedIsClosed: true)));
            Assert.All(closed, Assert.True);
        }
        finally
        {
            bare.ForEach(socket => socket.Dispose());
        }

        Assert.False(relay.HasExited);
        var (c, d) = await RelayPlayer.PairAsync(stages);
        await using var ___ = c;
        await using var ____ = d;
        await c.ExpectAsync(0);
        await b.SendAsync(1, new JObject { ["tappedId"] = 9 });
        Assert.Equal(9, (int)(await a.ExpectAsync(1))["tappedId"]!);
    }

    /// <summary>A line that the relay has reset already is one that it turned away, as the test wants.</summary>
    private static async Task TrySendAsync(Socket socket, string request)
    {
        try
        {
            await socket.SendAsync(Encoding.ASCII.GetBytes(request));
        }
        catch (SocketException)
        {
        }
    }

    private static async Task<Socket?> TryConnectAsync(int port)
    {
        try
        {
            return await ConnectAsync(port);
        }
        catch (SocketException)
        {
            return null;
        }
    }

    private static async Task<Socket> ConnectAsync(int port)
    {
        var socket = new Socket(SocketType.Stream, ProtocolType.Tcp);
        using var limit = new CancellationTokenSource(Patience);
        await socket.ConnectAsync("127.0.0.1", port, limit.Token);
        return socket;
    }

    /// <summary>True when the relay ends the line; an upgraded one, which then waits to join, may count as well.</summary>
    private static async Task<bool> ClosesAsync(Socket socket, bool upgradedIsClosed = false)
    {
        var answer = new byte[1024];
        using var limit = new CancellationTokenSource(Patience);
        try
        {
            int length = 0;
            while (await socket.ReceiveAsync(answer.AsMemory(length), SocketFlags.None, limit.Token) is var received and > 0)
            {
                length = Math.Min(length + received, answer.Length - 1);
                if (upgradedIsClosed && Encoding.ASCII.GetString(answer, 0, length).StartsWith("HTTP/1.1 101", StringComparison.Ordinal))
                {
                    return true;
                }
            }

            return true;
        }
        catch (SocketException)
        {
            return true;
        }
        catch (OperationCanceledException)
        {
            return false;
        }
    }
}
