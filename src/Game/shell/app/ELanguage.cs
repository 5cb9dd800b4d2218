namespace Lanternwake.Game;

/// <summary>The caption languages. The numbers are stored in the preferences, and the names are the values of the settings list.</summary>
public enum ELanguage
{
    English = 0,
    Korean = 1,
    Japanese = 2,
    ChineseSimplified = 3,
    ChineseTraditional = 4,
    Spainish = 5,
    Portuguese = 6,
    German = 7,
    French = 8,
}

public static class LanguageNames
{
    /// <summary>A language's name in its own words and script: what the settings list shows for it, whatever the current language.</summary>
    public static string NativeName(this ELanguage language) => language switch
    {
        ELanguage.English => "English",
        ELanguage.Korean => "한국어",
        ELanguage.Japanese => "日本語",
        ELanguage.ChineseSimplified => "简体中文",
        ELanguage.ChineseTraditional => "繁體中文",
        ELanguage.Spainish => "Español",
        ELanguage.Portuguese => "Português",
        ELanguage.German => "Deutsch",
        ELanguage.French => "Français",
        _ => language.ToString(),
    };
}
