using System.CommandLine;

namespace Quarnix.Playtest;

/// <summary>Plays the game by chance for a while, from a new profile and from a far-advanced one.</summary>
public static class MonkeyCommand
{
    public static Command Create()
    {
        var seed = CommonOptions.Seed();
        var minutes = new Option<double>("--minutes") { Description = "Game time to play from each profile.", DefaultValueFactory = _ => 10 };
        var command = new Command("monkey", "Clicks, drags, presses and types at random, and checks that the game holds together.") { seed, minutes };
        command.SetAction(arguments => Run(arguments.GetValue(minutes), arguments.GetValue(seed)));
        return command;
    }

    private static int Run(double minutes, int seed)
    {
        var (events, failures) = (0, 0);
        foreach (var (name, prepare) in Profiles())
        {
            using var profile = new TemporaryProfile();
            try
            {
                using var menu = MenuDriver.Start(profile.Path, seed, prepare: prepare);
                var monkey = new Monkey(menu, seed);
                try
                {
                    monkey.Run(minutes);
                }
                finally
                {
                    events += monkey.Events;
                }
            }
            catch (PlaytestException failure)
            {
                Console.WriteLine($"FAILED --seed {seed} ({name} profile): {failure.Message}");
                failures++;
            }
        }

        Console.WriteLine($"minutes={minutes} events={events} failures={failures}");
        return failures == 0 ? 0 : 1;
    }

    private static IEnumerable<(string Name, Action? Prepare)> Profiles() =>
    [
        ("new", null),
        ("advanced", () => MenuDriver.StoreVeteran("Advanced Player", gold: 4200, skill: 5600, adjust: record =>
        {
            foreach (var unit in new[] { "Archer", "Knight", "Skeleton", "Wizard", "Goblin", "Viking", "Rogue", "Yeti", "Druid" })
            {
                record._heroProgressionData[unit] = new() { CurrentLevel = 3, Shards = 6 };
            }
        })),
    ];
}
