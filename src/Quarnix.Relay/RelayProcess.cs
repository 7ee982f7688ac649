using System.Diagnostics;
using System.Text.RegularExpressions;

namespace Quarnix.Relay;

/// <summary>
/// The relay, started as a program of its own on a free port of this machine, for the tools and tests that lean on
/// it from outside as players would, and that may give it a lower open-file limit than their own.
/// </summary>
public sealed partial class RelayProcess : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    private readonly Process _process;

    private RelayProcess(Process process, Uri url)
    {
        _process = process;
        Url = url;
    }

    /// <summary>The relay's <c>/prod</c> address.</summary>
    public Uri Url { get; }

    public bool HasExited => _process.HasExited;

    /// <param name="dll">The relay program; by default the one that this process has loaded.</param>
    /// <param name="fileLimit">The open-file limit to run it under, soft and hard; by default this process's.</param>
    public static async Task<RelayProcess> StartAsync(string? dll = null, int? fileLimit = null)
    {
        dll ??= typeof(RelayServer).Assembly.Location;
        string[] relay = ["dotnet", "exec", dll, "--urls", "http://127.0.0.1:0", "--Logging:LogLevel:Default=Warning", "--Logging:LogLevel:Quarnix.Relay=Information"];
        var start = new ProcessStartInfo(fileLimit is null ? relay[0] : "sh") { RedirectStandardOutput = true, UseShellExecute = false };
        if (fileLimit is { } files)
        {
            start.ArgumentList.Add("-c");
            start.ArgumentList.Add($"ulimit -n {files} && exec \"$@\"");
            start.ArgumentList.Add("sh");
            start.ArgumentList.Add(relay[0]);
        }

        foreach (var argument in relay.Skip(1))
        {
            start.ArgumentList.Add(argument);
        }

        var process = Process.Start(start) ?? throw new IOException("The relay did not start.");
        using var limit = new CancellationTokenSource(Patience);
        while (await process.StandardOutput.ReadLineAsync(limit.Token) is { } line)
        {
            if (Serving().Match(line) is { Success: true } serving)
            {
                _ = process.StandardOutput.ReadToEndAsync();
                return new RelayProcess(process, new Uri($"ws://127.0.0.1:{serving.Groups[1].Value}/prod"));
            }
        }

        throw new IOException("The relay stopped before it served.");
    }

    public long RssBytes()
    {
        _process.Refresh();
        return _process.WorkingSet64;
    }

    public void Dispose()
    {
        if (!_process.HasExited)
        {
            _process.Kill(entireProcessTree: true);
        }

        _process.Dispose();
    }

    [GeneratedRegex(@"Serving .* on http://127\.0\.0\.1:(\d+)")]
    private static partial Regex Serving();
}
