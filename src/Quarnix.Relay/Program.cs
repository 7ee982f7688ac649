using Quarnix.Relay;

await using var relay = RelayServer.Build(args);
try
{
    await relay.RunAsync();
    return 0;
}
catch (IOException problem)
{
    // Most often the address is taken, by another relay perhaps.
    Console.Error.WriteLine(problem.Message);
    return 1;
}
