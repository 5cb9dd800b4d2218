/*
 * Offers the serve command, which starts a LocalGameServer on the given folder and port and keeps
 * it up until a signal comes. The main thread waits on an event that the signal handlers set, and
 * then leaves through the using declarations, which dispose the server. A server that cannot start
 * puts its text on the error stream and gives exit code 1.
 */
using System.CommandLine;
using System.Runtime.InteropServices;
using Lanternwake.LocalServer;

namespace Lanternwake.Dev;

/// <summary>Runs the local server alone, until the process is interrupted.</summary>
static class ServeCommand
{
    public static Command Create()
    {
        var data = new Option<string>("--data") { Description = "The folder for the saved games", HelpName = "DIR", Required = true };
        var port = new Option<ushort>("--port") { Description = "The loopback port; by default any free one", HelpName = "N" };
        var command = new Command("serve", "Run the local server alone; once it listens it writes DIR/settings.json") { data, port };
        command.SetAction(parsed => Serve(parsed.GetRequiredValue(data), parsed.GetValue(port)));
        return command;
    }

    static int Serve(string dataFolder, int port)
    {
        using var stopped = new ManualResetEventSlim();
        // Registered before the server starts: a signal during the start sets the event, and Wait
        // then returns at once.
        using var onInterrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, Stop);
        using var onTerminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, Stop);
        try
        {
            using var server = LocalGameServer.Start(dataFolder, new ServerOptions { Port = port });
            Console.WriteLine($"Listening on port {server.Port}. Play with: ./play --settings {server.WriteSettingsFile()}");
            stopped.Wait();
            return 0;
        }
        catch (ServerStartException error)
        {
            Console.Error.WriteLine(error.ConsoleText);
            return 1;
        }

        void Stop(PosixSignalContext signal)
        {
            // Cancels the default action, which would end the process before the server is
            // disposed.
            signal.Cancel = true;
            stopped.Set();
        }
    }
}
