using Quarnix.Relay;

try
{
    await using var relay = RelayServer.Build(args);
    await relay.RunAsync();
    return 0;
}
catch (IOException problem)
{
    // Most often the address is taken, by another relay perhaps, or the open-file limit leaves no room.
    Console.Error.WriteLine(problem.Message);
    return 1;
}
