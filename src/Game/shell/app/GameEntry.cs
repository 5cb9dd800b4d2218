using System.Globalization;

namespace Lanternwake.Game;

/// <summary>How a host starts the game.</summary>
public static class GameEntry
{
    /// <summary>
    /// Loads the first scene, which starts in the next <see cref="Runtime.Frame"/>. The host has registered the resources,
    /// opened the preferences and filled <see cref="PlatformServices"/> before.
    /// </summary>
    /// <param name="settings">The service to play against.</param>
    /// <param name="inProcessServer">That service's game server, when it runs inside this process.</param>
    public static void Launch(GameSettings settings, IInProcessServer? inProcessServer = null)
    {
        // The town's state strings, the logs and the files rely on the invariant culture. What a player reads writes its numbers
        // in the caption language instead, through the captions' own number format.
        CultureInfo.DefaultThreadCurrentCulture = CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;

        GameSettings.Current = settings;
        InProcessServer.Current = inProcessServer;
        Scenes.Load(SceneNames.Intro);
    }

    /// <summary>Registers the game's screens, scenes and built-in captions.</summary>
    public static void RegisterResources()
    {
        Resources.RegisterTemplates(typeof(GameEntry).Assembly);
        Resources.Register(AppFacader.SystemCaptionResource, () => ReadEmbedded(AppFacader.SystemCaptionResource));
    }

    private static string ReadEmbedded(string name)
    {
        using var reader = new StreamReader(typeof(GameEntry).Assembly.GetManifestResourceStream(name)!);
        return reader.ReadToEnd();
    }
}
