using System.Text;

namespace Lanternwake.Game;

/// <summary>Numbers to and from text.</summary>
public static class StringExtension
{
    public static bool IsNumeric(this string text) => int.TryParse(text, out _);

    public static string ToCommaFormat(this int number) => number.ToString("N0", Captions.Numbers);

    public static string ToCommaFormat(this long number) => number.ToString("N0", Captions.Numbers);
}

/// <summary>Line breaks in a chain of appends.</summary>
public static class StringBuilderExtension
{
    public static StringBuilder NewLine(this StringBuilder builder) => builder.Append(Environment.NewLine);
}
