using System.CommandLine;
using Quarnix.Playtest;

var root = new RootCommand("Plays the real game by itself, through the pointer, on a temporary profile.")
{
    BattlesCommand.Create(),
    TourCommand.Create(),
    MonkeyCommand.Create(),
    BenchCommand.Create(),
    KillCommand.Create(),
    KillCommand.CreateVictim(),
    StartupTimer.Create(),
    DuelCommand.Create(),
    RelayLoadCommand.Create(),
};

return root.Parse(args).Invoke();
