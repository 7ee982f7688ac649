namespace Quarnix.Desktop;

/// <summary>Keeps a second copy of the game from overwriting the first one's saves.</summary>
internal static class ProfileLock
{
    /// <summary>Holds the profile until disposed. The system lets go for a program that is killed.</summary>
    public static IDisposable Take(string profile)
    {
        var path = Path.Combine(profile, "profile.lock");
        try
        {
            Directory.CreateDirectory(profile);
            return new FileStream(path, FileMode.OpenOrCreate, FileAccess.Read, FileShare.None);
        }
        catch (IOException) when (File.Exists(path))
        {
            throw new StartupException($"Quarnix is already running on {profile}; give a second copy its own folder with --profile.");
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            throw new StartupException($"Quarnix can't keep its files in {profile}; choose another folder with --profile.");
        }
    }
}
