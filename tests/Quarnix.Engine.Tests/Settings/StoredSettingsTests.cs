/*
 * Checks that a broken settings file or a failed write loses no data, using a temporary profile
 * folder for each test case and a new StoredSettings wherever the disk has to be read again.
 */
namespace Quarnix.Engine.Tests;

public sealed class StoredSettingsTests : IDisposable
{
    private readonly string _profile = Directory.CreateTempSubdirectory().FullName;

    private string SettingsFile => Path.Combine(_profile, "settings.json");

    public void Dispose() => Directory.Delete(_profile, recursive: true);

    [Theory]
    [InlineData("{\"name\": \"Ad")]
    [InlineData("[1]")]
    [InlineData("")]
    public void AnUnreadableFileIsMovedAsideAndNeverOverwritten(string text)
    {
        // The second start breaks the file anew, so the copy set aside by the first must survive
        // beside the second.
        for (var start = 0; start < 2; start++)
        {
            File.WriteAllText(SettingsFile, text);
            Assert.True(new StoredSettings(_profile).Save());
        }

        Assert.Equal([text, text], Directory.GetFiles(_profile, "*.broken*").Select(File.ReadAllText));
    }

    [Fact]
    public void AFailedWriteKeepsTheOldFileAndTheNextSaveMakesUpForIt()
    {
        var settings = new StoredSettings(_profile);
        settings.SetString("name", "2020-01-01T00:00:00");
        settings.Save();
        // A folder in the place of the temporary file makes the write fail.
        var obstacle = Directory.CreateDirectory(SettingsFile + ".tmp");
        settings.SetFloat("volume", 0.3f);

        Assert.False(settings.Save());
        Assert.Equal("2020-01-01T00:00:00", new StoredSettings(_profile).GetString("name"));

        obstacle.Delete();
        // Nothing was set since the failed save, so this one must still know of the unsaved
        // volume.
        Assert.True(settings.Save());
        Assert.Equal(0.3f, new StoredSettings(_profile).GetFloat("volume", 1));
    }
}
