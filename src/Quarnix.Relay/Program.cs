using Quarnix.Relay;

await using var relay = RelayServer.Build(args);
await relay.RunAsync();
