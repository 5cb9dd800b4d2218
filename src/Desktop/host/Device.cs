using System.Diagnostics;
using System.Runtime.InteropServices;
using Lanternwake.Engine;

namespace Lanternwake.Desktop;

/// <summary>What differs from one computer and operating system to the next.</summary>
public static class Device
{
    const string IdFileName = "device-id";

    public static string DefaultDataFolder => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "Lanternwake");

    /// <summary>The two-letter code of the user's language. The process runs with the invariant culture, which does not know it.</summary>
    public static string Language
    {
        get
        {
            string[] variables = ["LC_ALL", "LC_MESSAGES", "LANG"];
            var locale = OperatingSystem.IsWindows()
                ? WindowsLocale()
                : variables.Select(Environment.GetEnvironmentVariable).FirstOrDefault(value => !string.IsNullOrEmpty(value));
            return locale is { Length: >= 2 } && char.IsAsciiLetterLower(locale[0]) ? locale[..2] : "en";
        }
    }

    /// <summary>The id under which a data folder counts as one device, made at first use.</summary>
    public static string IdOf(string dataFolder)
    {
        var path = Path.Combine(dataFolder, IdFileName);
        if (File.Exists(path) && File.ReadAllText(path).Trim() is { Length: > 0 } known)
            return known;

        var id = Guid.NewGuid().ToString("N");
        var options = new FileStreamOptions { Mode = FileMode.Create, Access = FileAccess.Write };
        if (!OperatingSystem.IsWindows())
            options.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;
        Directory.CreateDirectory(dataFolder);
        using var writer = new StreamWriter(path, options);
        writer.Write(id);
        return id;
    }

    /// <summary>Opens a web address in the user's browser. Anything else is refused, since the shell would run it.</summary>
    public static void OpenInBrowser(string url)
    {
        if (!Uri.TryCreate(url, UriKind.Absolute, out var address) || address.Scheme is not ("http" or "https"))
        {
            Log.Warning($"\"{url}\" is no web address.");
            return;
        }

        try
        {
            Process.Start(new ProcessStartInfo(address.AbsoluteUri) { UseShellExecute = true })?.Dispose();
        }
        catch (System.ComponentModel.Win32Exception error)
        {
            Log.Warning($"No browser opened {address}: {error.Message}");
        }
    }

    static string WindowsLocale()
    {
        var name = new char[85];
        return new string(name, 0, GetUserDefaultLocaleName(name, name.Length));
    }

    [DllImport("kernel32", CharSet = CharSet.Unicode)]
    static extern int GetUserDefaultLocaleName([Out] char[] name, int capacity);
}
