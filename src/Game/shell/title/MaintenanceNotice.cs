using System.Globalization;

namespace Lanternwake.Game;

/// <summary>What the title says during a maintenance window.</summary>
public static class MaintenanceNotice
{
    /// <summary>The time left and the reason; null outside the window. The window's dates are in the device's local time.</summary>
    /// <exception cref="FormatException">A date cannot be read.</exception>
    /// <exception cref="KeyNotFoundException">The reason is missing both for the player's language and in English.</exception>
    public static string? TextAt(DateTime now, MaintainDesc? window)
    {
        if (window == null)
        {
            return null;
        }

        var (start, end) = (ReadDate(window.maintain_start), ReadDate(window.maintain_end));
        if (now < start || now >= end)
        {
            return null;
        }

        var left = end - now;
        var time = string.Format("{0:D2}h:{1:D2}m:{2:D2}s", (int)left.TotalHours, left.Minutes, left.Seconds);
        var reason = window.mt_reason.GetValueOrDefault(ReasonCode(App.Language)) ?? window.mt_reason[ReasonLanguages.English];
        return string.Format(App.GetSystemCaption("lc_mtlable"), "\n", time, reason);
    }

    /// <summary>The key of the reason in a language; one that the file lacks falls back to English.</summary>
    private static string ReasonCode(ELanguage language) => language switch
    {
        ELanguage.Korean => ReasonLanguages.Korean,
        ELanguage.Japanese => ReasonLanguages.Japanese,
        ELanguage.Spainish => ReasonLanguages.Spanish,
        ELanguage.Portuguese => ReasonLanguages.Portuguese,
        ELanguage.German => ReasonLanguages.German,
        ELanguage.French => ReasonLanguages.French,
        _ => ReasonLanguages.English,
    };

    private static DateTime ReadDate(string? text) => DateTime.Parse(text ?? "", CultureInfo.InvariantCulture);
}
