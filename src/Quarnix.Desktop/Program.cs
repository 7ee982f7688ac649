using System.CommandLine;
using Quarnix.Desktop;

var profile = new Option<DirectoryInfo>("--profile") { Description = "Where this player's files live.", HelpName = "DIR" };
var developer = new Option<bool>("--dev") { Description = "Turn the developer menu and keys on." };
var verbose = new Option<bool>("--verbose") { Description = "Write the log to the console too." };
var screenshot = new Option<FileInfo>("--screenshot") { Description = "Save a PNG of the window after a moment, then exit.", HelpName = "FILE" };

var command = new RootCommand("Quarnix, a turn-based puzzle battler.") { profile, developer, verbose, screenshot };
command.SetAction(given => Launcher.Run(new LaunchOptions(
    given.GetValue(profile)?.FullName ?? LaunchOptions.DefaultProfile,
    given.GetValue(developer),
    given.GetValue(verbose),
    given.GetValue(screenshot)?.FullName)));
return command.Parse(args).Invoke(new InvocationConfiguration { EnableDefaultExceptionHandler = false });
