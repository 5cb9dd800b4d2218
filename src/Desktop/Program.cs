/*
 * Runs the game from the command line and turns a failed start into one console line and exit code
 * 1. Main hands the parsed options to Play, which settles the settings, the data folder and the
 * display before RunGame starts the backend, the title's resources and the sound on other threads.
 * The callback given to the window launches the game once the backend has its settings, and opens
 * the log file just before that.
 */
using System.CommandLine;
using Lanternwake.Engine;
using Lanternwake.Game;
using Lanternwake.LocalServer;
using Microsoft.Xna.Framework.Graphics;

namespace Lanternwake.Desktop;

static class Program
{
    static int Main(string[] args)
    {
        var data = new Option<string>("--data")
        {
            Description = "The folder for saved games, preferences and logs",
            HelpName = "DIR",
            DefaultValueFactory = _ => Device.DefaultDataFolder,
        };
        var settings = new Option<string>("--settings")
        {
            Description = "A settings file that names a server; without one the game runs its own",
            HelpName = "FILE",
        };
        // A blank value such as --data " " becomes a parse error, so Play is not run with it.
        data.Validators.Add(result =>
        {
            if (string.IsNullOrWhiteSpace(result.GetValueOrDefault<string>()))
                result.AddError("The option --data names no folder.");
        });
        var command = new RootCommand("Lanternwake") { data, settings };
        command.SetAction(parsed => Play(parsed.GetRequiredValue(data), parsed.GetValue(settings)));
        return command.Parse(args).Invoke();
    }

    static int Play(string dataFolder, string? settingsFile)
    {
        try
        {
            var settings = settingsFile is null ? null : Backend.ReadSettings(settingsFile);

            // This check is about the local server's saved games, so it is skipped when a settings
            // file names the service.
            if (settings is null)
                Backend.CheckDataFolder(dataFolder);
            DesktopWindow.RequireDisplay();

            // Its file is made once the game can be played, so that a folder that the local server refuses is left as it was.
            using var log = new LogFile(dataFolder);
            RunGame(Path.GetFullPath(dataFolder), settings, log);
            return 0;
        }
        catch (Exception error) when (error is StartException or NoSuitableGraphicsDeviceException)
        {
            Console.Error.WriteLine(ServerStartException.ConsoleLine(error.Message));
            return 1;
        }
    }

    static void OpenLog(LogFile log, string dataFolder)
    {
        try
        {
            log.Open();
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or ArgumentException)
        {
            // As a StartException the failure reaches Play's handler and is printed, without
            // RunGame logging it as a crash.
            throw new StartException($"the data folder \"{dataFolder}\" cannot be used: {error.Message}");
        }
    }

    static void RunGame(string dataFolder, GameSettings? settings, LogFile log)
    {
        // All that is slow to load starts now, on other threads, while this one opens the window.
        using var backend = new Backend(dataFolder, settings);
        Composition.PrepareTitle();
        var audio = Task.Run(AudioDevice.TryOpen);

        var isLaunched = false;
        using var window = new PlayWindow(LaunchWhenReady);
        Application.SystemLanguage = Device.Language;
        Application.UrlRequested += Device.OpenInBrowser;
        Log.Info($"Lanternwake {Application.Version} on {Application.OperatingSystem}");
        Composition.RegisterResources();
        try
        {
            // A StartException passes unlogged because Play prints it; anything else is logged in
            // full here, while Play still holds the log open.
            window.Run();
        }
        catch (Exception error) when (error is not StartException)
        {
            Log.Error(error.ToString());
            throw;
        }
        finally
        {
            Preferences.Save();
            Runtime.Reset();
            // Result waits for an opening that is still under way, and is null when there is no
            // sound device. The window and then the backend are disposed after this block.
            audio.Result?.Dispose();
        }

        void LaunchWhenReady()
        {
            // Settings is null while the local server starts, and throws a StartException if that
            // start failed.
            if (isLaunched || backend.Settings is not { } ready)
                return;
            // Set before the steps below, so that a step that throws is not tried again by a later
            // call.
            isLaunched = true;
            OpenLog(log, dataFolder);
            Composition.Launch(ready, dataFolder, backend.LocalServer);

            // The first scene shows nothing and only leads to the title, so it gets no picture.
            Runtime.Frame(0);
        }
    }
}
