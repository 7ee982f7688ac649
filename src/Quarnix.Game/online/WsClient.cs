/*
 * Sends and receives text messages over a ClientWebSocket, using two background threads for each
 * connection. Init stores the address, encoder and logger and must come first; Connect then makes
 * a new socket and queue, starts both threads and opens the line. SendMessage encodes and queues
 * the text, which RunSend writes to the socket in order, while RunReceive polls the socket and
 * raises OnMessageReceived on its own thread. Both loops hold their own connection's socket and
 * end once _isRunning is false or ws has become another socket. Disconnect sends a close frame if
 * it can, then stops both loops.
 */
using System.Collections.Concurrent;
using System.Net.WebSockets;
using System.Text;

namespace Quarnix.Game;

/// <summary>
/// A transport with a thread of its own for sending, fed by a queue, and one for receiving. It raises no close event:
/// a dropped connection shows only as silence.
/// </summary>
public sealed class WsClient : IWebSocketImplementation
{
    /// <summary>
    /// The largest message accepted, in bytes: one of exactly 1048576 still passes, one byte more
    /// is dropped whole.
    /// </summary>
    public const ulong MAXREADSIZE = 1048576;

    /// <summary>
    /// The most that one receive takes in; a message of 10000 bytes needs at least three.
    /// </summary>
    private const int ChunkBytes = 4096;
    /// <summary>
    /// The pause after a receive that gave no text, which keeps the receive loop from spinning
    /// while the line is not open.
    /// </summary>
    private const int IdleMilliseconds = 50;

    private static readonly TimeSpan CloseLimit = TimeSpan.FromSeconds(2);

    /// <summary>
    /// Starts as an unconnected socket rather than null, so the state queries and Disconnect work
    /// before Init.
    /// </summary>
    private ClientWebSocket ws = new();
    private UTF8Encoding? encoder;
    private Uri? serverUri;
    /// <summary>
    /// Taken in Init on the caller's side, so that the two threads can log without going through
    /// World.Current.
    /// </summary>
    private Action<LogLevel, string>? _log;

    // Each connection's threads stop with it, and with no other client's.
    private volatile bool _isRunning;

    /// <summary>
    /// Null until Init; Connect replaces it, and a message queued before then stays behind in the
    /// old queue.
    /// </summary>
    public BlockingCollection<ArraySegment<byte>>? sendQueue { get; private set; }

    public Thread? receiveThread { get; private set; }

    public Thread? sendThread { get; private set; }

    public override void Init(string serverURL)
    {
        _log = World.Current.Options.Log;
        encoder = new UTF8Encoding(encoderShouldEmitUTF8Identifier: false);
        ws = new ClientWebSocket();
        serverUri = new Uri(serverURL);
        sendQueue = [];
    }

    public bool IsConnecting() => ws.State == WebSocketState.Connecting;

    public override bool IsConnectionOpen() => ws.State == WebSocketState.Open;

    public override async Task Connect(int keepAliveSeconds)
    {
        var uri = serverUri ?? throw new InvalidOperationException("Init comes before Connect.");
        // Must be true before the threads start, or their loops could end at once.
        _isRunning = true;
        // A completed queue takes no more items and a ClientWebSocket connects just once, so each
        // connection needs new ones.
        sendQueue = [];
        ws = new ClientWebSocket { Options = { KeepAliveInterval = TimeSpan.FromSeconds(keepAliveSeconds) } };

        // The threads capture these locals and not the fields, which a later Connect replaces;
        // comparing the local with ws tells a loop that its connection is outdated.
        var socket = ws;
        var queue = sendQueue;
        receiveThread = new Thread(() => RunReceive(socket)) { IsBackground = true, Name = "Relay receive" };
        sendThread = new Thread(() => RunSend(socket, queue)) { IsBackground = true, Name = "Relay send" };
        // Both can start before the line is open: the receiver idles until the state is Open, and
        // the sender blocks on the empty queue.
        receiveThread.Start();
        sendThread.Start();

        Log.Info($"Connecting to: {uri}");
        await socket.ConnectAsync(uri, CancellationToken.None);
        Log.Info($"Connect status: {socket.State}");
    }

    /// <summary>
    /// The returned task is complete once the text is queued, which says nothing about whether it
    /// was sent.
    /// </summary>
    public override Task SendMessage(string msg)
    {
        if (sendQueue is not { } queue || encoder is null)
        {
            Log.Error("Send queue is null");
            return Task.CompletedTask;
        }

        try
        {
            // Add throws InvalidOperationException once Disconnect has completed the queue.
            queue.Add(new ArraySegment<byte>(encoder.GetBytes(msg)));
        }
        catch (InvalidOperationException)
        {
            Log.Warning("The connection is closed: the message is dropped");
        }

        return Task.CompletedTask;
    }

    public override async Task Disconnect(string msg)
    {
        var socket = ws;
        Log.Info($"CLOSE STATUS: {socket.CloseStatusDescription}");
        Log.Info($"WS STATE: {socket.State}");
        Log.Info($"Close connection: {socket.State}");
        try
        {
            if (socket.State is not (WebSocketState.Closed or WebSocketState.None or WebSocketState.Aborted))
            {
                using var limit = new CancellationTokenSource(CloseLimit);
                // Sends the close frame without waiting for the server's own, which CloseAsync
                // would do; the limit covers a line that no longer takes data.
                await socket.CloseOutputAsync(WebSocketCloseStatus.NormalClosure, msg, limit.Token);
            }

            Log.Info("Done connection closed");
        }
        catch (Exception exception) when (exception is WebSocketException or OperationCanceledException or IOException)
        {
            Log.Info($"Failed closing connection - already closed? {exception}");
        }

        // Closing the queue wakes a send thread that waits for work; the abort ends a receive that waits for data.
        _isRunning = false;
        sendQueue?.CompleteAdding();
        socket.Abort();
        socket.Dispose();
        // The threads are told to stop but not joined, so either may still be alive here.
        Log.Info($"Send thread alive? {sendThread?.ThreadState}");
        Log.Info($"Receive thread alive? {receiveThread?.IsAlive}");
        Log.Info("Connection closed OK");
    }

    /// <summary>The text of a whole message; "" unless the encoding is UTF-8.</summary>
    public static string StreamToString(MemoryStream ms, Encoding encoding)
    {
        if (encoding is not UTF8Encoding)
        {
            return "";
        }

        // Writing left the position at the end, from where the reader would find nothing.
        ms.Position = 0;
        using var reader = new StreamReader(ms, encoding, detectEncodingFromByteOrderMarks: false, leaveOpen: true);
        return reader.ReadToEnd();
    }

    private void RunSend(ClientWebSocket socket, BlockingCollection<ArraySegment<byte>> queue)
    {
        Write("WebSocket Message Sender looping.");
        try
        {
            // Blocks while the queue is empty and ends once it is completed and drained.
            foreach (var segment in queue.GetConsumingEnumerable())
            {
                // After Disconnect the queue still hands out what it holds; this check drops those
                // messages instead of sending them on a closed socket.
                if (!_isRunning || socket != ws)
                {
                    break;
                }

                // Waits for each send, because a ClientWebSocket allows one outstanding send at a
                // time.
                socket.SendAsync(segment, WebSocketMessageType.Text, endOfMessage: true, CancellationToken.None).GetAwaiter().GetResult();
            }
        }
        catch (Exception exception) when (exception is WebSocketException or InvalidOperationException or ObjectDisposedException or OperationCanceledException)
        {
            Write($"The send ended: {exception.Message}");
        }

        Write("THREAD STOPPED - RunSend");
    }

    private void RunReceive(ClientWebSocket socket)
    {
        Write("WebSocket Message Receiver looping.");
        // A dropped connection doesn't end this loop: Receive then gives "" and the thread idles
        // until Disconnect or another Connect.
        while (_isRunning && socket == ws)
        {
            string text;

            // The line can close between the look at its state and the receive, which then finds it not connected.
            try
            {
                text = Receive(socket).GetAwaiter().GetResult();
            }
            catch (Exception exception) when (exception is WebSocketException or InvalidOperationException or ObjectDisposedException or OperationCanceledException or IOException)
            {
                text = "";
            }

            if (text.Length > 0)
            {
                // Handlers run on this thread, so a slow one delays the next receive.
                OnMessageReceived?.Invoke(text);
            }
            else
            {
                Thread.Sleep(IdleMilliseconds);
            }
        }

        Write("THREAD STOPPED - RunReceive");
    }

    /// <summary>The next whole text message; "" for a binary one, one that is too long, or no open connection.</summary>
    private static async Task<string> Receive(ClientWebSocket socket)
    {
        if (socket.State != WebSocketState.Open)
        {
            return "";
        }

        var buffer = new byte[ChunkBytes];
        using var message = new MemoryStream();
        bool isTooLong = false;
        while (true)
        {
            var received = await socket.ReceiveAsync(buffer, CancellationToken.None);
            // Once over the limit, the rest of the message is still read but thrown away, so that
            // the next call starts at a message's beginning. The flag is needed because clearing
            // the buffer makes later chunks look small enough again.
            if ((ulong)(message.Length + received.Count) > MAXREADSIZE)
            {
                isTooLong = true;
                message.SetLength(0);
            }
            else if (!isTooLong)
            {
                message.Write(buffer, 0, received.Count);
            }

            if (received.EndOfMessage)
            {
                // A close frame also ends up here as "", since its type is not Text.
                return received.MessageType == WebSocketMessageType.Text && !isTooLong ? StreamToString(message, Encoding.UTF8) : "";
            }
        }
    }

    private void Write(string message) => _log?.Invoke(LogLevel.Info, message);
}
