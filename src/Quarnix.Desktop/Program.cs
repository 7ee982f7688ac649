using System.CommandLine;
using Quarnix.Desktop;

var profile = new Option<DirectoryInfo>("--profile") { Description = "Where this player's files live.", HelpName = "DIR" };
var developer = new Option<bool>("--dev") { Description = "Turn the developer menu and keys on." };
var verbose = new Option<bool>("--verbose") { Description = "Write the log to the console too." };
var relay = new Option<Uri>("--relay") { Description = "The relay that online matches use.", HelpName = "URL" };
var screenshot = new Option<FileInfo>("--screenshot") { Description = "Save a PNG of the window after a moment, then exit.", HelpName = "FILE" };

var command = new RootCommand("Quarnix, a turn-based puzzle battler.") { profile, developer, verbose, relay, screenshot };
command.SetAction(given => Launcher.Run(new LaunchOptions(
    given.GetValue(profile)?.FullName ?? LaunchOptions.DefaultProfile,
    given.GetValue(developer),
    given.GetValue(verbose),
    given.GetValue(screenshot)?.FullName)
{
    Relay = given.GetValue(relay)?.ToString(),
}));
return command.Parse(args).Invoke(new InvocationConfiguration { EnableDefaultExceptionHandler = false });
