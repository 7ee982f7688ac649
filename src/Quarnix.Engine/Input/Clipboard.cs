namespace Quarnix.Engine;

/// <summary>A world's clipboard. It keeps its text to itself until a host connects it to the system's.</summary>
public sealed class Clipboard
{
    private Func<string>? _read;
    private Action<string>? _write;

    public static Clipboard Current => World.Current.Local<Clipboard>();

    public string Text
    {
        get => _read?.Invoke() ?? field;
        set
        {
            field = value;
            _write?.Invoke(value);
        }
    } = "";

    public void Connect(Func<string> read, Action<string> write) => (_read, _write) = (read, write);
}
