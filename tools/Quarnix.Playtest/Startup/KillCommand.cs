/*
 * Tests that the player's record survives a sudden death. A parent process starts this same
 * program as a child that saves without end, lets it live for a random moment, kills it and
 * inspects the profile it left. Parent and child share only the profile directory and one line of
 * standard output, which tells the parent that saving begins. What each inspection finds becomes
 * the baseline for the next round, so a loss is measured against the last kill and not against the
 * start of the run.
 */
using System.CommandLine;
using System.Diagnostics;
using Newtonsoft.Json.Linq;
using Quarnix.Game;

namespace Quarnix.Playtest;

/// <summary>
/// Kills a game at random moments while it saves the player's record, and checks that every next start finds the
/// record whole, with nothing of what it had already stored lost.
/// </summary>
public static class KillCommand
{
    /// <summary>
    /// StartVictim reads a single line and compares it whole, so anything the child prints ahead of
    /// this word counts as a failed start.
    /// </summary>
    private const string SavingSignal = "saving";
    /// <summary>
    /// Scaled by a random factor from 0 up to, but not including, 1: a draw of 0.25 lets the child
    /// live for 100 ms after its signal.
    /// </summary>
    private static readonly TimeSpan LongestLife = TimeSpan.FromMilliseconds(400);
    private static readonly TimeSpan StartLimit = TimeSpan.FromSeconds(60);

    public static Command Create()
    {
        var seed = CommonOptions.Seed();
        var count = new Option<int>("--count") { Description = "How many times to kill the game.", DefaultValueFactory = _ => 50 };
        var command = new Command("kill", "Kills a saving game at random moments and checks that its record survives.") { seed, count };
        command.SetAction(arguments => Run(arguments.GetValue(seed), arguments.GetValue(count)));
        return command;
    }

    /// <summary>The game that gets killed: it starts on the profile and saves changes until it is.</summary>
    public static Command CreateVictim()
    {
        var profile = new Option<DirectoryInfo>("--profile") { Required = true };
        var command = new Command("save-until-killed", "Saves the player's record again and again.") { profile };
        command.Hidden = true;
        command.SetAction(arguments => SaveUntilKilled(arguments.GetValue(profile)!.FullName));
        return command;
    }

    private static int Run(int seed, int count)
    {
        using var profile = new TemporaryProfile();
        // The seed fixes how long each child lives, but where in a save the kill lands still
        // depends on the machine's timing.
        var random = new Random(seed);
        var stored = Inspect(profile.Path);
        var savesSeen = 0L;
        for (var kill = 1; kill <= count; kill++)
        {
            using var victim = StartVictim(profile.Path);
            var life = random.NextDouble() * LongestLife;
            Thread.Sleep(life);
            victim.Kill();
            // Kill only asks for the end. Without this wait the inspection could read files that
            // the child still holds or writes.
            victim.WaitForExit();

            var found = Inspect(profile.Path);
            // The first reason found wins. One round holds one full start, the child's, so after 4
            // starts the record must count exactly 5. Gold may stay equal, as a kill can land
            // before the first change is stored, but it may not fall.
            var failure = found.Problem
                ?? (found.Sessions != stored.Sessions + 1 ? $"the record counts {found.Sessions} starts after {stored.Sessions + 1}" : null)
                ?? (found.Gold < stored.Gold ? $"the gold fell from {stored.Gold} to {found.Gold}" : null);
            if (failure is not null)
            {
                Console.WriteLine($"FAILED --seed {seed}: after kill {kill}, {life.TotalMilliseconds:F0} ms into saving, {failure}");
                return 1;
            }

            // The child adds gold one piece at a time, so the rise tells how many of its changes
            // outlived the kill.
            savesSeen += found.Gold - stored.Gold;
            stored = found;
        }

        Console.WriteLine($"kills={count} whole_records={count} gold_saves_between_kills={savesSeen / Math.Max(1, count)} sessions={stored.Sessions}");
        return 0;
    }

    private static Process StartVictim(string profile)
    {
        var start = new ProcessStartInfo { RedirectStandardOutput = true, UseShellExecute = false };
        var self = Environment.ProcessPath!;
        // Run through the dotnet host, the process path is the host's own, so the assembly has to
        // come as its first argument, ahead of the command's name.
        if (Path.GetFileNameWithoutExtension(self) == "dotnet")
        {
            start.FileName = self;
            start.ArgumentList.Add(typeof(KillCommand).Assembly.Location);
        }
        else
        {
            start.FileName = self;
        }

        foreach (var argument in new[] { "save-until-killed", "--profile", profile })
        {
            start.ArgumentList.Add(argument);
        }

        var victim = Process.Start(start)!;
        var reading = victim.StandardOutput.ReadLineAsync();
        if (!reading.Wait(StartLimit) || reading.Result != SavingSignal)
        {
            // Killing the child also ends its output, so that after a time-out the read completes
            // and the message below doesn't block on its result.
            victim.Kill();
            throw new PlaytestException($"The game to be killed didn't start saving: {reading.Result}");
        }

        return victim;
    }

    private static int SaveUntilKilled(string profile)
    {
        using var world = new World(new WorldOptions { ProfileDirectory = profile });
        using var scope = world.Enter();
        ServiceStart.Run();
        // Sent only once the services have started, so that the kill falls among the saves and the
        // start is already counted.
        Console.WriteLine(SavingSignal);
        Console.Out.Flush();
        for (var change = 0; ; change++)
        {
            PlayerData.Instance.AddSubtractGold(1, "debug_cheat", "");
            PlayerData.Instance.AddSubtractUnit(change % 2 == 0 ? "Goblin" : "Viking", 1);
            PlayerData.Instance.SetPlayerName($"Player {change}");
        }
    }

    /// <summary>Starts the services on the profile as the next run would, and says what the record holds.</summary>
    private static Stored Inspect(string profile)
    {
        var problems = new List<string>();
        using var world = new World(new WorldOptions
        {
            ProfileDirectory = profile,
            Log = (level, text) =>
            {
                if (level != LogLevel.Info)
                {
                    problems.Add(text);
                }
            },
        });
        using var scope = world.Enter();

        // The settings as the kill left them: the services may write them anew.
        var settings = ReadOrEmpty(profile, "settings.json");
        PlayerData.Instance.LoadData();
        StaticDataService.Instance.Init();
        var data = PlayerData.Instance.GetData();
        // Later checks run only while no problem is known, so a torn file is reported ahead of
        // what the services made of it.
        var problem = FindTornFile(profile, settings);
        problem ??= PlayerData.UnreadableDataPrefKeys.Any(world.Settings.HasKey) ? "the record was unreadable" : null;
        problem ??= problems.FirstOrDefault(text => text.Contains("PlayerData", StringComparison.Ordinal) || text.Contains("Settings", StringComparison.Ordinal));
        // A record without any starts, such as a new profile's, isn't judged by its team.
        problem ??= data.NumSessions > 0 && PlayerData.IsTeamBroken(data._team) ? "the team was lost" : null;
        return new Stored(data.NumSessions, data.Gold, problem);
    }

    /// <summary>Says which of the profile's files a kill has left half written, or that the settings were set aside.</summary>
    private static string? FindTornFile(string profile, string settings)
    {
        try
        {
            JObject.Parse(settings);
            JObject.Parse(ReadOrEmpty(profile, "cloud.json"));
            var analytics = Path.Combine(profile, "analytics.jsonl");
            foreach (var line in File.Exists(analytics) ? File.ReadLines(analytics) : [])
            {
                JObject.Parse(line);
            }
        }
        catch (Newtonsoft.Json.JsonException exception)
        {
            return $"a file is torn: {exception.Message}";
        }

        return Directory.GetFiles(profile, "*.broken*") is [var aside, ..] ? $"the settings were unreadable ({aside})" : null;
    }

    /// <summary>
    /// A missing file passes as an empty object, since a kill may come before it is first written.
    /// A file that exists without text fails to parse and counts as torn.
    /// </summary>
    private static string ReadOrEmpty(string profile, string name) =>
        File.Exists(Path.Combine(profile, name)) ? File.ReadAllText(Path.Combine(profile, name)) : "{}";

    private readonly record struct Stored(int Sessions, int Gold, string? Problem);
}
