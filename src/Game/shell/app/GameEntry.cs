using System.Globalization;

namespace Lanternwake.Game;

/// <summary>How a host starts the game.</summary>
public static class GameEntry
{
    public const string PreferencesFileName = "preferences.json";

    private static bool resourcesRegistered;

    /// <summary>
    /// Opens the preferences in the data folder and loads the first scene, which starts in the next <see cref="Runtime.Frame"/>.
    /// The host has registered the art and filled <see cref="PlatformServices"/> before.
    /// </summary>
    public static void Launch(GameSettings settings, string dataFolder)
    {
        // Numbers read "1,500" in every language, and a decimal comma would break the town's state strings.
        CultureInfo.DefaultThreadCurrentCulture = CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;

        GameSettings.Current = settings;
        Application.DataPath = dataFolder;
        Preferences.Open(Path.Combine(dataFolder, PreferencesFileName));
        RegisterResources();
        Scenes.Load(SceneNames.Intro);
    }

    /// <summary>Registers the game's screens, scenes and built-in captions, once for the process.</summary>
    public static void RegisterResources()
    {
        if (resourcesRegistered)
        {
            return;
        }

        resourcesRegistered = true;
        Resources.RegisterTemplates(typeof(GameEntry).Assembly);
        Resources.Register(AppFacader.SystemCaptionResource, () => ReadEmbedded(AppFacader.SystemCaptionResource));
    }

    private static string ReadEmbedded(string name)
    {
        using var reader = new StreamReader(typeof(GameEntry).Assembly.GetManifestResourceStream(name)!);
        return reader.ReadToEnd();
    }
}
