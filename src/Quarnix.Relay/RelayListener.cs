using System.Net;
using System.Net.Sockets;
using Microsoft.AspNetCore.Connections;
using Microsoft.AspNetCore.Server.Kestrel.Transport.Sockets;
using Microsoft.Extensions.Logging;

namespace Quarnix.Relay;

/// <summary>
/// Takes in connections: one over the limit is closed at once, before it costs more than a moment's file, and when
/// the process has no file left at all the listener waits a moment instead of trying again at once. Every failed try
/// costs memory that is not given back, so trying as fast as the machine can, a few thousand times a second, would
/// fill the memory in seconds and end the relay with every match on it.
/// </summary>
internal sealed class RelayListener(Socket socket, SocketConnectionContextFactory contexts, ConnectionLimit connections, ILogger log) : IConnectionListener
{
    /// <summary>Long enough that a relay out of files costs next to nothing while it waits for one to close.</summary>
    private static readonly TimeSpan OutOfFilesPause = TimeSpan.FromMilliseconds(200);

    private readonly ThrottledWarning _outOfFiles = new(log, "Could not take in a connection {Times} time(s): {Problem}");

    public EndPoint EndPoint => socket.LocalEndPoint!;

    public async ValueTask<ConnectionContext?> AcceptAsync(CancellationToken cancellationToken = default)
    {
        while (true)
        {
            try
            {
                var accepted = await socket.AcceptAsync(cancellationToken);
                if (!connections.TryEnter())
                {
                    accepted.Dispose();
                    continue;
                }

                accepted.NoDelay = true;
                return contexts.Create(accepted);
            }
            catch (Exception exception) when (exception is ObjectDisposedException or OperationCanceledException
                || exception is SocketException { SocketErrorCode: SocketError.OperationAborted })
            {
                return null;
            }
            catch (SocketException exception) when (exception.SocketErrorCode is SocketError.TooManyOpenSockets or SocketError.NoBufferSpaceAvailable)
            {
                _outOfFiles.Count(exception.Message);
                if (!await PauseAsync(cancellationToken))
                {
                    return null;
                }
            }
            catch (SocketException)
            {
                // A connection that was reset while it waited to be taken in: the next one is as good.
            }
        }
    }

    private static async Task<bool> PauseAsync(CancellationToken cancellationToken)
    {
        try
        {
            await Task.Delay(OutOfFilesPause, cancellationToken);
            return true;
        }
        catch (OperationCanceledException)
        {
            return false;
        }
    }

    public ValueTask UnbindAsync(CancellationToken cancellationToken = default)
    {
        socket.Dispose();
        return ValueTask.CompletedTask;
    }

    public ValueTask DisposeAsync()
    {
        socket.Dispose();
        contexts.Dispose();
        return ValueTask.CompletedTask;
    }
}
