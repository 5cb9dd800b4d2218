using Lanternwake.Art;
using Lanternwake.Engine;
using Lanternwake.Game;

namespace Lanternwake.Desktop;

/// <summary>Puts the game together from its projects. The player's program, the tests and the tools all start it from here.</summary>
public static class Composition
{
    const string FirstScene = "Intro";

    static readonly Lazy<bool> resources = new(() =>
    {
        Resources.RegisterTemplates(typeof(GameSettings).Assembly);
        ArtCatalog.Register();
        return true;
    });

    /// <summary>Registers the built-in resources, once in a process. A second caller waits for the first.</summary>
    public static void RegisterResources() => _ = resources.Value;

    /// <summary>Sets the device up on a data folder: its id, its preferences and the platform's services.</summary>
    public static void Install(string dataFolder)
    {
        RegisterResources();
        Application.DataPath = dataFolder;
        Application.DeviceId = Device.IdOf(dataFolder);
        Preferences.Open(Path.Combine(dataFolder, "preferences.json"));
    }

    /// <summary>Starts the game in the next frame, against the service of the settings.</summary>
    public static void Launch(GameSettings settings)
    {
        GameSettings.Current = settings;
        Scenes.Load(FirstScene);
    }
}
