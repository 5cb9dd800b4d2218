using Lanternwake.Engine;
using Lanternwake.Game;
using Lanternwake.LocalServer;

namespace Lanternwake.Desktop;

/// <summary>The service that this run plays against: the one of a settings file, or else the local server, inside this process.</summary>
internal sealed class Backend : IDisposable
{
    readonly Task<GameSettings> settings;
    LocalGameServer? server;

    /// <summary>The local server starts on another thread, while the window opens.</summary>
    public Backend(string dataFolder, GameSettings? given) =>
        settings = given is null ? Task.Run(() => StartServer(dataFolder)) : Task.FromResult(given);

    /// <summary>Nothing while the local server is still starting.</summary>
    /// <exception cref="StartException">The local server could not start.</exception>
    public GameSettings? Settings => settings.IsCompleted ? settings.GetAwaiter().GetResult() : null;

    /// <summary>The local server, once <see cref="Settings"/> are there; null when the settings name another service.</summary>
    public LocalGameServer? LocalServer => Settings is null ? null : server;

    public void Dispose()
    {
        Task.WaitAny(settings);
        server?.Dispose();
    }

    /// <exception cref="StartException">The file is unusable.</exception>
    public static GameSettings ReadSettings(string file)
    {
        try
        {
            return GameSettings.Parse(File.ReadAllText(file));
        }
        catch (Exception error) when (error is SettingsException or IOException or UnauthorizedAccessException or ArgumentException)
        {
            throw new StartException($"the settings file \"{file}\" cannot be used: {error.Message}");
        }
    }

    /// <exception cref="StartException">The local server could not keep its saved games in the folder.</exception>
    public static void CheckDataFolder(string dataFolder)
    {
        try
        {
            LocalGameServer.CheckDataFolder(dataFolder);
        }
        catch (ServerStartException error)
        {
            throw new StartException(error.Message);
        }
    }

    GameSettings StartServer(string dataFolder)
    {
        try
        {
            server = LocalGameServer.Start(dataFolder, new ServerOptions { Log = Log.Error });
            return GameSettings.Parse(server.Settings.ToJson());
        }
        catch (ServerStartException error)
        {
            throw new StartException(error.Message);
        }
    }
}
