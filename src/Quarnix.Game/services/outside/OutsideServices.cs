namespace Quarnix.Game;

/// <summary>What a world talks to beyond the game. The local services stand in unless a host supplies others.</summary>
public sealed class OutsideServices
{
    public static OutsideServices Current => World.Current.Local<OutsideServices>();

    public IPublisherSdk Publisher { get; set; } = new LocalPublisherSdk(World.Current);

    public IGamePlatform Platform { get; set; } = new LocalGamePlatform(World.Current);
}
