namespace Lanternwake.Engine;

/// <summary>What the animated tags do to a glyph, by the time and by its place in the text.</summary>
internal static class TextAnimation
{
    const float CharactersPerSecond = 20;
    const float BounceHeight = 0.16f;
    const float BouncesPerSecond = 1.6f;
    const float SwellAmount = 0.12f;
    const float SwellsPerSecond = 0.9f;
    const float RainbowsPerSecond = 0.5f;

    /// <summary>How far each glyph lags behind the one before it, in cycles.</summary>
    const float Lag = 0.14f;

    /// <summary>How long the typing rests on a glyph.</summary>
    public static float TypingTime(in TextStyle style) => style.TypingSpeed > 0 ? 1 / (CharactersPerSecond * style.TypingSpeed) : 0;

    /// <summary>How high the glyph has jumped, as a share of the font size.</summary>
    public static float Lift(in TextStyle style, int index) =>
        Has(style, TextEffects.Bounce) ? BounceHeight * float.SinPi(Cycle(BouncesPerSecond, index)) : 0;

    public static float Zoom(in TextStyle style, int index) =>
        Has(style, TextEffects.Swell) ? 1 + SwellAmount * float.SinPi(2 * Cycle(SwellsPerSecond, index)) : 1;

    public static Color Tint(in TextStyle style, int index, Color own)
    {
        if (!Has(style, TextEffects.Rainbow))
            return style.Color is { } color ? color.WithAlpha(color.A * own.A) : own;
        var hue = Cycle(RainbowsPerSecond, index);
        return new Color(Channel(hue), Channel(hue - 1 / 3f), Channel(hue - 2 / 3f), own.A);

        // Never dark, so that every hue can be read on a panel.
        static float Channel(float hue) => 0.72f + 0.28f * float.CosPi(2 * hue);
    }

    static bool Has(in TextStyle style, TextEffects effect) => (style.Effects & effect) != 0;

    static float Cycle(float perSecond, int index)
    {
        var cycles = Time.UnscaledElapsed * perSecond - index * Lag;
        return (float)(cycles - Math.Floor(cycles));
    }
}
