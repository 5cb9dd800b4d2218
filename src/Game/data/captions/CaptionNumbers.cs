using System.Globalization;

namespace Lanternwake.Game;

/// <summary>
/// How each caption language writes a number: its group and decimal marks. The process itself keeps the invariant culture, on
/// which parsing, state strings, logs and files rely; only the texts that a player reads are written with these.
/// </summary>
public static class CaptionNumbers
{
    private static readonly NumberFormatInfo Comma = Marks(",", ".");
    private static readonly NumberFormatInfo Point = Marks(".", ",");

    // The narrow no-break space of French typography, which also keeps a number on one line.
    private static readonly NumberFormatInfo Space = Marks("\u202F", ",");

    public static NumberFormatInfo NumbersIn(this ELanguage language) => language switch
    {
        ELanguage.Spainish or ELanguage.Portuguese or ELanguage.German => Point,
        ELanguage.French => Space,
        _ => Comma,
    };

    private static NumberFormatInfo Marks(string group, string fraction)
    {
        var marks = (NumberFormatInfo)NumberFormatInfo.InvariantInfo.Clone();
        marks.NumberGroupSeparator = marks.PercentGroupSeparator = marks.CurrencyGroupSeparator = group;
        marks.NumberDecimalSeparator = marks.PercentDecimalSeparator = marks.CurrencyDecimalSeparator = fraction;
        return NumberFormatInfo.ReadOnly(marks);
    }
}
