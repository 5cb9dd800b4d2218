namespace Lanternwake.LocalServer.Tests;

/// <summary>
/// The test assembly's entry point: starts a server on a data folder as <c>./dev serve</c> does, writes the settings file, and
/// stops. The storage tests run it in a process of another user, for whom file permissions bind. With <c>--until-killed</c> it
/// goes on listening, for a test that stops it hard.
/// </summary>
public static class ServeAlone
{
    public static int Main(string[] args)
    {
        if (args is not ["serve", var dataFolder, .. var rest] || rest is not ([] or ["--until-killed"]))
        {
            return 2;
        }

        try
        {
            using var server = LocalGameServer.Start(dataFolder);
            Console.WriteLine($"Listening on port {server.Port}. Settings: {server.WriteSettingsFile()}");
            if (rest is ["--until-killed"])
            {
                Thread.Sleep(Timeout.Infinite);
            }

            return 0;
        }
        catch (ServerStartException error)
        {
            Console.Error.WriteLine(error.ConsoleText);
            return 1;
        }
    }
}
