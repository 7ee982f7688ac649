namespace Quarnix.Game;

/// <summary>Holds the tuning record that every battle reads.</summary>
public sealed class TovalenDebugService : Singleton<TovalenDebugService>
{
    public TovalenDebugData Data { get; set; } = TovalenDebugData.Create();

    /// <summary>The one listener to changes of the record in force.</summary>
    public Action? OnAnyValueChanged { get; set; }
}
