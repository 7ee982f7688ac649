/*
 * Declares the command line's options, turns the parsed values into LaunchOptions for
 * Launcher.Run, and returns the result of the invocation as the exit code.
 */
using System.CommandLine;
using Quarnix.Desktop;

var profile = new Option<DirectoryInfo>("--profile") { Description = "Where this player's files live.", HelpName = "DIR" };
var developer = new Option<bool>("--dev") { Description = "Turn the developer menu and keys on." };
var verbose = new Option<bool>("--verbose") { Description = "Write the log to the console too." };
var relay = new Option<string>("--relay") { Description = "The relay that online matches use: a ws:// or wss:// address.", HelpName = "URL" };
relay.Validators.Add(result =>
{
    if (!Uri.TryCreate(result.GetValueOrDefault<string>(), UriKind.Absolute, out var address) || address.Scheme is not ("ws" or "wss"))
    {
        result.AddError("--relay takes a ws:// or wss:// address, such as ws://127.0.0.1:5080/prod.");
    }
});
var screenshot = new Option<FileInfo>("--screenshot") { Description = "Save a PNG of the window after a moment, then exit.", HelpName = "FILE" };

var command = new RootCommand("Quarnix, a turn-based puzzle battler.") { profile, developer, verbose, relay, screenshot };
// FullName makes relative paths absolute. Without --screenshot the path stays null.
command.SetAction(given => Launcher.Run(new LaunchOptions(
    given.GetValue(profile)?.FullName ?? LaunchOptions.DefaultProfile,
    given.GetValue(developer),
    given.GetValue(verbose),
    given.GetValue(screenshot)?.FullName)
{
    Relay = given.GetValue(relay),
}));
// With the library's handler off, an exception from the action leaves Invoke instead of being
// reported there.
return command.Parse(args).Invoke(new InvocationConfiguration { EnableDefaultExceptionHandler = false });
