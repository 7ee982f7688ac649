/*
 * Runs the game once and turns the outcome into an exit code: 0 after a normal end, 1 when a
 * StartupException explains why it can't start. Run takes the profile and opens the log, then Play
 * builds the world and its window host and blocks until the host stops.
 */
using Quarnix.Game;

namespace Quarnix.Desktop;

/// <summary>One run of the game, from taking the profile to closing the window.</summary>
internal static class Launcher
{
    private const float SecondsBeforeScreenshot = 4;

    /// <summary>Returns the program's exit code.</summary>
    public static int Run(LaunchOptions options)
    {
        WarmUp.Begin();
        try
        {
            // Taken before the log, as it creates the folder and keeps a second copy off the log
            // file. Disposal runs in reverse, so the log closes before the profile is released.
            using var profileLock = ProfileLock.Take(options.Profile);
            using var log = new GameLog(options.Profile, options.IsVerbose);
            AppDomain.CurrentDomain.UnhandledException += (_, crash) => log.Write(LogLevel.Error, $"{crash.ExceptionObject}");
            Play(options, log);
            return 0;
        }
        catch (StartupException problem)
        {
            Console.Error.WriteLine(problem.Message);
            return 1;
        }
    }

    private static void Play(LaunchOptions options, GameLog log)
    {
        using var world = new World(new WorldOptions
        {
            ProfileDirectory = options.Profile,
            IsDeveloper = options.IsDeveloper,
            Log = log.Write,
        });
        // Declared after the world, so it is disposed first, while the world still exists.
        using var host = new DesktopHost(world, new HostOptions { VerticalSync = true, PlaysSound = true });
        using (world.Enter())
        {
            OutsideServices.Current.Publisher = new LocalPublisherSdk(world) { RelayUrl = options.Relay };
        }

        QuarnixGame.Start(world);
        if (options.Screenshot is null)
        {
            host.Run();
            return;
        }

        host.Run(SecondsBeforeScreenshot);
        // The picture is saved before the host is disposed on return.
        host.SavePng(options.Screenshot);
    }
}
