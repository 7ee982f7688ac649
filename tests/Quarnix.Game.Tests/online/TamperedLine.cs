namespace Quarnix.Game.Tests;

/// <summary>A real line to the relay, on which a test decides what of each incoming frame reaches the game.</summary>
internal abstract class TamperedLine(IWebSocketImplementation inner) : IWebSocketImplementation
{
    protected IWebSocketImplementation Inner => inner;

    public override void Init(string serverURL)
    {
        inner.OnMessageReceived = Take;
        inner.OnDisconnect = () => OnDisconnect?.Invoke();
        inner.Init(serverURL);
    }

    public override Task Connect(int keepAliveSeconds) => inner.Connect(keepAliveSeconds);

    public override Task Disconnect(string msg) => inner.Disconnect(msg);

    public override Task SendMessage(string msg) => inner.SendMessage(msg);

    public override bool IsConnectionOpen() => inner.IsConnectionOpen();

    /// <summary>One frame that came in; <see cref="Deliver"/> hands it on to the game.</summary>
    protected abstract void Take(string text);

    protected void Deliver(string text) => OnMessageReceived?.Invoke(text);
}
