namespace Lanternwake.Game;

/// <summary>The keys of the local preferences. "APPUID" (account model) and "CachingFileList" (patcher) are taken as well.</summary>
public static class PPKEYNameCatalog
{
    /// <summary>The <see cref="CDType"/> of the last sign-in.</summary>
    public const string SignedType = "SignedType";

    public const string Volume_BGM = "Volume_BGM";
    public const string Volume_Sound = "Volume_Sound";
    public const string CurrentLanguage = "CurrentLanguage";
    public const string CurrentQual = "CurrentQual";

    /// <summary>The key of an account's <see cref="AccountLocalConfig"/>; {0} is the account index.</summary>
    public const string AccountConfigFormat = "AccLocalConfig-{0}";
}
