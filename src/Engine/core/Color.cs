/*
 * Holds a colour as four floats and makes it from a packed integer or hex text. Parse relies on
 * TryParse, which leaves six and eight digits to Hex. Nothing clamps the channels, so arithmetic
 * can take them out of range.
 */
using System.Globalization;

namespace Lanternwake.Engine;

/// <summary>A colour with straight (not premultiplied) alpha; channels run from 0 to 1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static readonly Color White = new(1, 1, 1);
    public static readonly Color Black = new(0, 0, 0);
    public static readonly Color Grey = new(0.5f, 0.5f, 0.5f);
    public static readonly Color Clear = new(0, 0, 0, 0);

    /// <summary>From 0xRRGGBB.</summary>
    public static Color Hex(uint rgb, float alpha = 1) => new((rgb >> 16 & 255) / 255f, (rgb >> 8 & 255) / 255f, (rgb & 255) / 255f, alpha);

    /// <summary>Reads "#RGB", "#RRGGBB" or "#RRGGBBAA".</summary>
    public static bool TryParse(ReadOnlySpan<char> html, out Color color)
    {
        // A failed parse leaves the caller with white.
        color = White;
        if (html is not ['#', .. { Length: 3 or 6 or 8 } digits] || !uint.TryParse(digits, NumberStyles.AllowHexSpecifier, null, out var n))
            return false;
        // A short digit is divided by 15, so "#F80" gives 1, 8/15 and 0, the same as "#FF8800".
        // With eight digits the last two are alpha: "80" gives 128/255.
        color = digits.Length switch
        {
            3 => new Color((n >> 8) / 15f, (n >> 4 & 15) / 15f, (n & 15) / 15f),
            6 => Hex(n),
            _ => Hex(n >> 8, (n & 255) / 255f),
        };
        return true;
    }

    public static Color Parse(string html) =>
        TryParse(html, out var color) ? color : throw new FormatException($"\"{html}\" is no colour.");

    /// <summary>
    /// Since t is not clamped, values outside 0 to 1 extrapolate.
    /// </summary>
    public static Color Lerp(Color from, Color to, float t) =>
        new(float.Lerp(from.R, to.R, t), float.Lerp(from.G, to.G, t), float.Lerp(from.B, to.B, t), float.Lerp(from.A, to.A, t));

    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    public Color WithAlpha(float alpha) => this with { A = alpha };
}
