namespace Lanternwake.Game;

/// <summary>Facts about this build.</summary>
public static class ApplicationUtil
{
    public static string GetApplicationPlatform() => OperatingSystem.IsMacOS() || OperatingSystem.IsIOS() ? "ios" : "android";

    public static string GetAppVersion() => Application.Version;

    public static EServerType GetTargetServerType() => EServerType.live;

    public static string GetTargetServer() => GetTargetServerType().ToString();

    public static bool IsEqualAppversion(string version) => Application.Version == version;

    /// <summary>Whether this build is older than a version. A version that cannot be read asks for no update.</summary>
    public static bool IsNeedAppUpdate(string validVersion) =>
        VersionStringUtils.ConvertInt(validVersion, out var valid)
        && VersionStringUtils.ConvertInt(Application.Version, out var own)
        && own < valid;
}
