namespace Lanternwake.Game;

/// <summary>The caption languages. The numbers are stored in the preferences, and the names are what the settings list offers.</summary>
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
