namespace Quarnix.Engine;

/// <summary>A mixer group: one volume over several sources.</summary>
public sealed class AudioGroup(string name)
{
    public string Name => name;
    public float Volume { get; set; } = 1;
}
