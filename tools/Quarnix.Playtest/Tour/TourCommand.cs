/*
 * Builds the tour command and runs its five parts in a fixed order against one TourAlbum. The
 * album carries the seed and the output folder into each part and gathers picture names and
 * failures, so a name must be unique across all five. A part that breaks off with a
 * PlaytestException adds one failure and the next still runs, but another exception ends the tour
 * before the summary is printed.
 */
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
        command.SetAction(arguments => RealWindow.Run("tour", () => Run(arguments.GetRequiredValue(output), arguments.GetValue(seed))));
        return command;
    }

    private static int Run(DirectoryInfo output, int seed)
    {
        var album = new TourAlbum(output, seed);
        album.Part("the battle", () => VisitBattle(album));
        album.Part("the popups", new PopupTour(album).Run);
        album.Part("the menus", new ScreenTour(album).Run);
        album.Part("the tutorial", new TutorialTour(album).Run);
        album.Part("the developer menu", new DebugTour(album).Run);
        Console.WriteLine($"pictures={album.Pictures} failures={album.Failures}");
        // Zero means that no sight failed; two failed sights give 2, however many pictures were
        // saved.
        return album.Failures;
    }

    private static void VisitBattle(TourAlbum album)
    {
        // Disposal runs in reverse: battle driver, host, world, and last the profile folder that
        // the world was given.
        using var profile = new TemporaryProfile();
        using var world = new World(new WorldOptions { Seed = album.Seed, StartTime = TourAlbum.StartTime(album.Seed), ProfileDirectory = profile.Path });
        using var host = new DesktopHost(world, new HostOptions { Size = (540, 960) });
        QuarnixGame.BuildBattleScene(world);

        // Only the frames that are saved are drawn.
        using var battle = new BattleDriver(new GameDriver(world, () => world.Step(GameDriver.FrameSeconds)));
        new BattleTour(battle, album.Seed, name => album.Save(host, name)).Run();
    }
}
