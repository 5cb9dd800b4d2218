namespace Lanternwake.Game;

/// <summary>Which column of a caption row each language reads.</summary>
public static class CaptionColumns
{
    /// <summary>An empty cell stays empty: it does not fall back to English.</summary>
    public static string TextIn(this DT_Captions.CaptionDesc row, ELanguage language) => language switch
    {
        ELanguage.Korean => row.str_KR,
        ELanguage.Japanese => row.str_JP,
        ELanguage.Spainish => row.str_ES,
        ELanguage.Portuguese => row.str_PR,
        ELanguage.German => row.str_DE,
        ELanguage.French => row.str_FR,
        _ => row.str_EN,
    };
}
