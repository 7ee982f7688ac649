namespace Quarnix.Engine;

[Flags]
public enum KeyModifiers
{
    None = 0,
    Shift = 1,

    /// <summary>The system's shortcut key: Control, or Command.</summary>
    Control = 2,
}
