namespace Quarnix.Game;

/// <summary>One way of moving text frames to and from the matchmaking service.</summary>
public abstract class IWebSocketImplementation
{
    /// <summary>Raised once for each received message, with its text, on the transport's own thread.</summary>
    public Action<string>? OnMessageReceived;

    /// <summary>Raised when the connection has closed.</summary>
    public Action? OnDisconnect;

    public abstract void Init(string serverURL);

    public virtual Task Connect(int keepAliveSeconds) => Task.CompletedTask;

    public virtual Task Disconnect(string msg) => Task.CompletedTask;

    public virtual Task SendMessage(string msg) => Task.CompletedTask;

    public abstract bool IsConnectionOpen();
}
