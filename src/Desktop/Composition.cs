using Lanternwake.Art;
using Lanternwake.Engine;
using Lanternwake.Game;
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
    public static SimulatedPlatform Launch(GameSettings settings, string dataFolder)
    {
        RegisterResources();
        OpenDataFolder(dataFolder);
        var platform = SimulatedPlatform.Install();
        GameEntry.Launch(settings);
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
