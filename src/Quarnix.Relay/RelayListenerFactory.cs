using System.Net;
using Microsoft.AspNetCore.Connections;
using Microsoft.AspNetCore.Server.Kestrel.Transport.Sockets;
using Microsoft.Extensions.Logging;

namespace Quarnix.Relay;

/// <summary>Listens on the relay's addresses with <see cref="RelayListener"/>, which outlasts running out of files.</summary>
internal sealed class RelayListenerFactory(ILoggerFactory loggers, ConnectionLimit connections) : IConnectionListenerFactory
{
    /// <summary>Connections that may wait to be taken in while the relay is busy.</summary>
    private const int Backlog = 512;

    public ValueTask<IConnectionListener> BindAsync(EndPoint endpoint, CancellationToken cancellationToken = default)
    {
        var socket = SocketTransportOptions.CreateDefaultBoundListenSocket(endpoint);
        socket.Listen(Backlog);
        var log = loggers.CreateLogger("Quarnix.Relay");
        var contexts = new SocketConnectionContextFactory(new SocketConnectionFactoryOptions(), loggers.CreateLogger<SocketConnectionContextFactory>());
        return ValueTask.FromResult<IConnectionListener>(new RelayListener(socket, contexts, connections, log));
    }
}
