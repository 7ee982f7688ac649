using Quarnix.Desktop;

namespace Quarnix.Playtest;

/// <summary>
/// The pictures of one tour: where they go, which were saved, and which sights could not be made. A tour on one seed
/// makes the same pictures every time, so a sight that is missing is a failure, never a shorter list.
/// </summary>
public sealed class TourAlbum(DirectoryInfo output, int seed)
{
    /// <summary>The moment at which a tour on seed 0 starts its worlds.</summary>
    private static readonly DateTimeOffset Epoch = new(2026, 1, 1, 12, 0, 0, TimeSpan.Zero);

    private readonly HashSet<string> _names = [];

    public int Seed => seed;

    public int Pictures => _names.Count;

    public int Failures { get; private set; }

    /// <summary>
    /// When a tour's world on this seed starts. The boards of the tutorial refill from the clock, so a world that started
    /// at the real time would play another tutorial on every run.
    /// </summary>
    public static DateTimeOffset StartTime(int seed) => Epoch.AddSeconds(seed);

    /// <summary>Shows the world as it is and saves its picture under a name that no other sight of the tour has.</summary>
    public void Save(DesktopHost host, string name)
    {
        if (!_names.Add(name))
        {
            Fail(name, "another sight has that name, and its picture would be written over");
            return;
        }

        host.Show();
        host.SavePng(Path.Combine(output.FullName, name + ".png"));
    }

    /// <summary>Counts a sight that the tour could not make, and says which and why.</summary>
    public void Fail(string sight, string why)
    {
        Console.WriteLine($"FAILED --seed {seed}: no picture of {sight}: {why}");
        Failures++;
    }

    /// <summary>Runs one part of the tour. A part that breaks off is a failure, and the parts after it still run.</summary>
    public void Part(string name, Action visit)
    {
        try
        {
            visit();
        }
        catch (PlaytestException failure)
        {
            Fail($"the rest of {name}", failure.Message);
        }
    }
}
