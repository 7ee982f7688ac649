using Quarnix.Game;

namespace Quarnix.Playtest;

/// <summary>
/// A line to the relay that is never there, as for a player without a network: every connect fails at once, so a
/// search counts its time from the first frame and gives up at its time-out on every run alike.
/// </summary>
public sealed class NoLine : IWebSocketImplementation
{
    public override void Init(string serverURL)
    {
    }

    public override bool IsConnectionOpen() => false;
}
