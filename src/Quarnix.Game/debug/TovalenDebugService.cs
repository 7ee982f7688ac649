namespace Quarnix.Game;

/// <summary>Selects the tuning record that every battle reads. Until presets are loaded it is the built-in one.</summary>
public sealed class TovalenDebugService() : CommonDebugService<TovalenDebugService, TovalenDebugData>(TovalenDebugData.Create())
{
    protected override string? FindFault(TovalenDebugData record) => TuningCheck.FindFault(record);
}
