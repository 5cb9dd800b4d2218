using Lanternwake.Art;
using Lanternwake.Engine;
using Lanternwake.Game;
using Lanternwake.LocalServer;
using Lanternwake.Records;

namespace Lanternwake.Desktop;

/// <summary>Puts the game together from its projects. The player's program, the tests and the tools all start it from here.</summary>
public static class Composition
{
    static readonly Lazy<bool> resources = new(() =>
    {
        GameEntry.RegisterResources();
        ArtCatalog.Register();
        return true;
    });

    /// <summary>Registers the built-in resources, once in a process. A second caller waits for the first.</summary>
    public static void RegisterResources() => _ = resources.Value;

    /// <summary>Starts on other threads what the title's first frame would have to wait for.</summary>
    public static void PrepareTitle()
    {
        Preparation.IsEnabled = true;
        Preparation.Start(Fonts.WarmUp);

        // Reading the settings builds the JSON mapping first. Built here, it overlaps the local server's start instead of following it.
        Preparation.Start(() => Json.Prepare(typeof(GameSettings)));
        Preparation.Start(() =>
        {
            RegisterResources();
            Preparation.Start("stages/title");
        });
    }

    public static string PreferencesFileIn(string dataFolder) => Path.Combine(dataFolder, "preferences.json");

    /// <summary>Starts the game in the next frame, on a data folder and against the service of the settings.</summary>
    /// <param name="localServer">The local server of those settings, when it runs in this process.</param>
    public static SimulatedPlatform Launch(GameSettings settings, string dataFolder, LocalGameServer? localServer = null)
    {
        RegisterResources();
        OpenDataFolder(dataFolder);
        var platform = SimulatedPlatform.Install();
        GameEntry.Launch(settings, localServer is null ? null : new LocalServerLink(localServer));
        return platform;
    }

    /// <exception cref="StartException">A file cannot be read. Going on without it would sign the player in as somebody new.</exception>
    static void OpenDataFolder(string dataFolder)
    {
        try
        {
            Application.DeviceId = Device.IdOf(dataFolder);
            Application.DataPath = dataFolder;
            Preferences.Open(PreferencesFileIn(dataFolder));
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            throw new StartException($"the data folder \"{dataFolder}\" cannot be used: {error.Message}");
        }
    }
}

/// <summary>What the game may ask the local server that runs beside it.</summary>
sealed class LocalServerLink(LocalGameServer server) : IInProcessServer
{
    public ServerStorageTrouble? StorageTroubleBehindMaintenance() =>
        server.MaintenanceCause is { } cause ? new ServerStorageTrouble(cause.Folder, cause.IsFull) : null;
}
