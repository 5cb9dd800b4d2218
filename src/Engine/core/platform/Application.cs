using System.Runtime.InteropServices;

namespace Lanternwake.Engine;

/// <summary>What the game knows of its host and asks of it. The host fills in the facts and carries out the wishes.</summary>
public static class Application
{
    const int DefaultFrameRate = 60;

    public static string Version { get; set; } = typeof(Application).Assembly.GetName().Version!.ToString(3);

    /// <summary>The folder for everything that the game stores.</summary>
    public static string DataPath { get; set; } = "";

    /// <summary>The two-letter code of the device's language.</summary>
    public static string SystemLanguage { get; set; } = "en";

    /// <summary>Identifies the device. A secret: the guest account is made from it.</summary>
    public static string DeviceId { get; set; } = Guid.NewGuid().ToString("N");

    public static string DeviceModel => $"Desktop {RuntimeInformation.OSArchitecture}";
    public static string OperatingSystem => RuntimeInformation.OSDescription;

    /// <summary>The names of the quality levels, the best first.</summary>
    public static IReadOnlyList<string> QualityNames { get; } = ["High", "Medium", "Low"];

    public static int QualityLevel { get; set => field = Math.Clamp(value, 0, QualityNames.Count - 1); }

    /// <summary>The most frames a second; 0 or less for no cap.</summary>
    public static int TargetFrameRate { get; set; } = DefaultFrameRate;

    /// <summary>Above 0, frames wait for the monitor.</summary>
    public static int VSyncCount { get; set; }

    public static bool KeepScreenAwake { get; set; }

    public static bool IsQuitRequested { get; private set; }

    /// <summary>Raised with an address that the host should open in the player's browser.</summary>
    public static event Action<string>? UrlRequested;

    /// <summary>Asks the host to end the game after this frame.</summary>
    public static void Quit() => IsQuitRequested = true;

    public static void OpenUrl(string url) => UrlRequested?.Invoke(url);

    internal static void Reset() =>
        (QualityLevel, TargetFrameRate, VSyncCount, KeepScreenAwake, IsQuitRequested) = (0, DefaultFrameRate, 0, false, false);
}
