using System.Globalization;

namespace Lanternwake.Game;

/// <summary>What the title says during a maintenance window.</summary>
public static class MaintenanceNotice
{
    /// <summary>The time left and the reason; null outside the window. The window's dates are in the device's local time.</summary>
    /// <exception cref="FormatException">A date cannot be read.</exception>
    /// <exception cref="KeyNotFoundException">The reason is missing for the player's language.</exception>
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
        var reason = window.mt_reason[App.Language == ELanguage.Korean ? "KR" : "EN"];
        return string.Format(App.GetSystemCaption("lc_mtlable"), "\n", time, reason);
    }

    private static DateTime ReadDate(string? text) => DateTime.Parse(text ?? "", CultureInfo.InvariantCulture);
}
