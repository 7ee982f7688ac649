using System.CommandLine;
using Quarnix.Desktop;
using Quarnix.Game;

namespace Quarnix.Playtest;

/// <summary>Stages the sights of the game in the real window and saves a picture of each.</summary>
public static class TourCommand
{
    public static Command Create()
    {
        var seed = CommonOptions.Seed();
        var output = new Option<DirectoryInfo>("--out") { Description = "The folder for the pictures.", Required = true };
        var command = new Command("tour", "Saves a picture of every sight of the game, from the real window.") { seed, output };
        command.SetAction(arguments => Run(arguments.GetRequiredValue(output), arguments.GetValue(seed)));
        return command;
    }

    private static int Run(DirectoryInfo output, int seed)
    {
        output.Create();
        using var profile = new TemporaryProfile();
        using var world = new World(new WorldOptions { Seed = seed, ProfileDirectory = profile.Path });
        using var host = new DesktopHost(world, new HostOptions { Size = (540, 960) });
        QuarnixGame.BuildBattleScene(world);

        // Only the frames that are saved are drawn.
        using var battle = new BattleDriver(new GameDriver(world, () => world.Step(GameDriver.FrameSeconds)));
        var (pictures, failures) = (0, 0);
        try
        {
            new BattleTour(battle, seed, name =>
            {
                host.Show();
                host.SavePng(Path.Combine(output.FullName, name + ".png"));
                pictures++;
            }).Run();
        }
        catch (PlaytestException failure)
        {
            Console.WriteLine($"FAILED --seed {seed}: {failure.Message}");
            failures++;
        }

        pictures += new PopupTour(output, seed).Run();
        pictures += new ScreenTour(output, seed).Run();
        pictures += new TutorialTour(output, seed).Run();
        pictures += new DebugTour(output, seed).Run();
        Console.WriteLine($"pictures={pictures} failures={failures}");
        return failures;
    }
}
