namespace Lanternwake.Game;

/// <summary>What differs between phones and desktops.</summary>
public static class PlatformUtil
{
    /// <summary>The per-application storage on a phone; elsewhere the folder that the application runs from.</summary>
    public static string GetDataPath() =>
        OperatingSystem.IsAndroid() || OperatingSystem.IsIOS() ? Application.DataPath : AppContext.BaseDirectory;
}
