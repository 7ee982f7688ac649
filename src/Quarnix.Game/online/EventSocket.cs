using System.Net.WebSockets;
using System.Text;

namespace Quarnix.Game;

/// <summary>
/// A WebSocket client that raises events: for each whole message, for the close and for errors. Each
/// <see cref="ConnectAsync"/> opens a new connection to the same address; certificates are checked as the system does.
/// Events come on the socket's own threads.
/// </summary>
public sealed class EventSocket(Uri address)
{
    /// <summary>No message of the game comes near this; a longer one is a fault of the other end.</summary>
    public const int MaxMessageBytes = 64 * 1024;

    private const int ChunkBytes = 4096;

    private static readonly TimeSpan SendLimit = TimeSpan.FromSeconds(5);
    private static readonly TimeSpan CloseLimit = TimeSpan.FromSeconds(2);

    private readonly Lock _gate = new();
    private Connection? _connection;

    /// <summary>Text flag, binary flag and the message's data (binary data read as UTF-8).</summary>
    public event Action<bool, bool, string>? OnMessage;

    /// <summary>The close reason. Raised once for every connection that was begun.</summary>
    public event Action<string>? OnClose;

    /// <summary>The error's message and its exception.</summary>
    public event Action<string, Exception>? OnError;

    public Uri Address => address;

    public SocketState ReadyState => Current?.State ?? SocketState.Closed;

    private Connection? Current
    {
        get
        {
            lock (_gate)
            {
                return _connection;
            }
        }
    }

    public bool IsAlive => Current is { State: SocketState.Open, Socket.State: WebSocketState.Open };

    /// <summary>Begins a new connection and returns at once; <see cref="ReadyState"/> shows how it goes.</summary>
    public void ConnectAsync()
    {
        var connection = new Connection(new ClientWebSocket());
        Connection? previous;
        lock (_gate)
        {
            previous = _connection;
            _connection = connection;
        }

        previous?.Abort();
        Task.Run(() => RunAsync(connection));
    }

    /// <summary>Sends one text message and returns when it has been handed to the network.</summary>
    public void Send(string text)
    {
        if (Current is not { State: SocketState.Open } connection)
        {
            throw new InvalidOperationException("The connection is not open.");
        }

        var bytes = Encoding.UTF8.GetBytes(text);
        lock (connection.SendGate)
        {
            using var limit = new CancellationTokenSource(SendLimit);
            connection.Socket.SendAsync(bytes, WebSocketMessageType.Text, endOfMessage: true, limit.Token).GetAwaiter().GetResult();
        }
    }

    /// <summary>Begins the close: a connect under way is given up, an open connection says goodbye.</summary>
    public void CloseAsync()
    {
        if (Current is { } connection && connection.BeginClosing())
        {
            Task.Run(() => CloseAsync(connection));
        }
    }

    private async Task RunAsync(Connection connection)
    {
        string reason = "";
        try
        {
            await connection.Socket.ConnectAsync(address, connection.Stop.Token);
            if (!connection.Open())
            {
                return;
            }

            reason = await ReceiveAllAsync(connection);
        }
        catch (Exception exception) when (exception is WebSocketException or OperationCanceledException or IOException or InvalidOperationException)
        {
            reason = exception.Message;
            if (!connection.Stop.IsCancellationRequested)
            {
                OnError?.Invoke(exception.Message, exception);
            }
        }
        finally
        {
            connection.Abort();
            OnClose?.Invoke(reason);
        }
    }

    private async Task<string> ReceiveAllAsync(Connection connection)
    {
        var socket = connection.Socket;
        var buffer = new byte[ChunkBytes];
        using var message = new MemoryStream();
        while (true)
        {
            var received = await socket.ReceiveAsync(buffer, connection.Stop.Token);
            if (received.MessageType == WebSocketMessageType.Close)
            {
                return socket.CloseStatusDescription ?? "";
            }

            if (message.Length + received.Count > MaxMessageBytes)
            {
                await socket.CloseOutputAsync(WebSocketCloseStatus.MessageTooBig, "Message too long", CancellationToken.None);
                return "Message too long";
            }

            message.Write(buffer, 0, received.Count);
            if (received.EndOfMessage)
            {
                bool isText = received.MessageType == WebSocketMessageType.Text;
                var data = Encoding.UTF8.GetString(message.GetBuffer(), 0, (int)message.Length);
                message.SetLength(0);
                OnMessage?.Invoke(isText, !isText, data);
            }
        }
    }

    private static async Task CloseAsync(Connection connection)
    {
        try
        {
            if (connection.Socket.State == WebSocketState.Open)
            {
                using var limit = new CancellationTokenSource(CloseLimit);
                await connection.Socket.CloseOutputAsync(WebSocketCloseStatus.NormalClosure, "", limit.Token);

                // An abort now could reset the line under the last messages sent, and the other end would never read
                // them: the connection ends when the receive loop reads the other end's own close.
                await connection.Ended.WaitAsync(CloseLimit);
            }
        }
        catch (Exception exception) when (exception is WebSocketException or OperationCanceledException or IOException or TimeoutException)
        {
            // The other end is gone already: the abort below ends what is left.
        }
        finally
        {
            connection.Abort();
        }
    }

    /// <summary>One connection from its connect to its close.</summary>
    private sealed class Connection(ClientWebSocket socket)
    {
        private readonly TaskCompletionSource _ended = new(TaskCreationOptions.RunContinuationsAsynchronously);
        private int _state = (int)SocketState.Connecting;

        public ClientWebSocket Socket => socket;

        public CancellationTokenSource Stop { get; } = new();

        public Lock SendGate { get; } = new();

        public SocketState State => (SocketState)Volatile.Read(ref _state);

        /// <summary>Done once the connection has been aborted, by either end.</summary>
        public Task Ended => _ended.Task;

        public bool Open() => Interlocked.CompareExchange(ref _state, (int)SocketState.Open, (int)SocketState.Connecting) == (int)SocketState.Connecting;

        /// <summary>Whether this call began the close.</summary>
        public bool BeginClosing()
        {
            while (State is SocketState.Connecting or SocketState.Open)
            {
                var seen = (int)State;
                if (Interlocked.CompareExchange(ref _state, (int)SocketState.Closing, seen) == seen)
                {
                    if (seen == (int)SocketState.Connecting)
                    {
                        Stop.Cancel();
                    }

                    return true;
                }
            }

            return false;
        }

        public void Abort()
        {
            Volatile.Write(ref _state, (int)SocketState.Closed);
            Stop.Cancel();
            socket.Abort();
            _ended.TrySetResult();
        }
    }
}
