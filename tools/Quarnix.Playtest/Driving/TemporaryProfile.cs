namespace Quarnix.Playtest;

/// <summary>An empty profile folder that is deleted afterwards.</summary>
public sealed class TemporaryProfile : IDisposable
{
    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("quarnix-");

    public string Path => _folder.FullName;

    public void Dispose() => _folder.Delete(recursive: true);
}
