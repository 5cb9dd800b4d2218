using System.Diagnostics;
using System.Runtime.Versioning;
using System.Text.Json.Nodes;

namespace Lanternwake.LocalServer.Tests;

/// <summary>A server alone in a process of its own, as <c>./dev serve</c> runs it, that a test can kill as <c>kill -9</c> does.</summary>
[UnsupportedOSPlatform("windows")]
internal sealed class ServerProcess : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    private readonly Process process;
    private readonly int port;
    private readonly JsonNode cipher;

    public ServerProcess(string dataFolder)
    {
        var dotnet = Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet";
        var start = new ProcessStartInfo(dotnet, [typeof(ServeAlone).Assembly.Location, "serve", dataFolder, "--until-killed"])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        process = Process.Start(start)!;
        var line = process.StandardOutput.ReadLineAsync();
        if (!line.Wait(Patience) || line.Result?.Split(' ') is not ["Listening", "on", "port", var number, ..])
        {
            Kill();
            throw new InvalidOperationException($"The server did not start: {process.StandardError.ReadToEnd()}");
        }

        port = int.Parse(number.TrimEnd('.'));
        cipher = JsonNode.Parse(File.ReadAllText(Path.Combine(dataFolder, "settings.json")))!["cipher"]!;
    }

    public TestClient Connect() => new(port, (string)cipher["key"]!, (string)cipher["iv"]!);

    /// <summary>Ends the process at once, with SIGKILL: nothing of the server runs after it.</summary>
    public void Kill()
    {
        process.Kill();
        process.WaitForExit();
    }

    public void Dispose()
    {
        if (!process.HasExited)
        {
            Kill();
        }

        process.Dispose();
    }
}
