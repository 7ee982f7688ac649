namespace Quarnix.Engine;

/// <summary>Opens web pages and mail links in the system's own programs, once a host connects it.</summary>
public sealed class SystemLinks
{
    private Func<string, bool>? _open;

    public static SystemLinks Current => World.Current.Local<SystemLinks>();

    /// <summary>Returns whether the system took the link; without a host it never does.</summary>
    public bool Open(string url) => _open?.Invoke(url) == true;

    public void Connect(Func<string, bool> open) => _open = open;
}
