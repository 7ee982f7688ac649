using System.Net.Sockets;
using System.Text;
using Quarnix.Relay;

namespace Quarnix.Playtest;

/// <summary>
/// What a hostile client costs the relay before any match: connections that never send a byte, and WebSocket
/// upgrades once the relay is full, together more than the relay has files for.
/// </summary>
public static class BareConnections
{
    /// <summary>The relay closes a silent connection within seconds; this is the most it may take, and more.</summary>
    private static readonly TimeSpan ClosedWithin = TimeSpan.FromSeconds(20);

    private static readonly TimeSpan ConnectWithin = TimeSpan.FromSeconds(3);

    private static readonly byte[] Upgrade = Encoding.ASCII.GetBytes(
        "GET /prod HTTP/1.1\r\nHost: relay\r\nUpgrade: websocket\r\nConnection: Upgrade\r\n"
        + "Sec-WebSocket-Key: dGhlIHNhbXBsZSBub25jZQ==\r\nSec-WebSocket-Version: 13\r\n\r\n");

    /// <param name="Opened">Silent connections that the relay's machine took.</param>
    /// <param name="Closed">Of those, the ones that the relay closed in time.</param>
    /// <param name="Upgrades">Upgrades sent once the silent connections stood.</param>
    /// <param name="Refused">Of those, the ones that the relay closed without upgrading.</param>
    /// <param name="GrowthBytes">How far the relay's memory rose above where it stood before them.</param>
    public readonly record struct Outcome(int Opened, int Closed, int Upgrades, int Refused, long GrowthBytes);

    public static async Task<Outcome> LeanAsync(RelayProcess relay, int silent, int upgrades)
    {
        var sockets = new List<Socket>();
        long before = relay.RssBytes();
        long peak = before;
        try
        {
            var opened = await OpenAsync(relay.Url, silent, sockets);
            var upgraded = await OpenAsync(relay.Url, upgrades, sockets);
            var refusals = upgraded.Select(socket => ClosedAsync(socket, Upgrade)).ToList();
            var closings = opened.Select(socket => ClosedAsync(socket, [])).ToList();
            var everything = Task.WhenAll(refusals.Concat(closings));
            while (!everything.IsCompleted && !relay.HasExited)
            {
                peak = Math.Max(peak, relay.RssBytes());
                await Task.WhenAny(everything, Task.Delay(100));
            }

            await everything;
            return new Outcome(opened.Count, closings.Count(closing => closing.Result), upgraded.Count, refusals.Count(refusal => refusal.Result), peak - before);
        }
        finally
        {
            foreach (var socket in sockets)
            {
                socket.Dispose();
            }
        }
    }

    /// <summary>Connects this many times at once, a few hundred at a time; the sockets that connected.</summary>
    private static async Task<List<Socket>> OpenAsync(Uri relay, int count, List<Socket> all)
    {
        using var connecting = new SemaphoreSlim(256);
        var attempts = await Task.WhenAll(Enumerable.Range(0, count).Select(async _ =>
        {
            await connecting.WaitAsync();
            var socket = new Socket(SocketType.Stream, ProtocolType.Tcp);
            lock (all)
            {
                all.Add(socket);
            }

            try
            {
                using var limit = new CancellationTokenSource(ConnectWithin);
                await socket.ConnectAsync(relay.Host, relay.Port, limit.Token);
                return socket;
            }
            catch (Exception exception) when (exception is SocketException or OperationCanceledException)
            {
                return null;
            }
            finally
            {
                connecting.Release();
            }
        }));
        return [.. attempts.OfType<Socket>()];
    }

    /// <summary>Sends the request, if any; true when the relay then closed the line without upgrading it.</summary>
    private static async Task<bool> ClosedAsync(Socket socket, byte[] request)
    {
        var answer = new byte[512];
        using var limit = new CancellationTokenSource(ClosedWithin);
        try
        {
            if (request.Length > 0)
            {
                await socket.SendAsync(request, SocketFlags.None, limit.Token);
            }

            int length = 0;
            while (true)
            {
                int received = await socket.ReceiveAsync(answer.AsMemory(length), SocketFlags.None, limit.Token);
                if (received == 0)
                {
                    return !IsUpgraded(answer, length);
                }

                length = Math.Min(length + received, answer.Length - 1);
                if (IsUpgraded(answer, length))
                {
                    return false;
                }
            }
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

    private static bool IsUpgraded(byte[] answer, int length) => Encoding.ASCII.GetString(answer, 0, length).StartsWith("HTTP/1.1 101", StringComparison.Ordinal);
}
