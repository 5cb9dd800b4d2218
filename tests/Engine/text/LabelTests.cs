/*
 * Checks how a label reads tags, breaks lines, shrinks, reports text that does not fit, types text
 * in and picks glyphs. Layout results are read from the label after Frames, and drawn ones from
 * the vertices after DrawFrame, where a glyph is one quad of four vertices. Tests that change the
 * font language set it back to English before they assert, so that a failed assertion does not
 * pass it on to other tests.
 */
namespace Lanternwake.Engine.Tests;

public sealed class LabelTests : DrawingFixture
{
    /// <summary>
    /// A known tag vanishes even when it is not closed, as in the second case. One with an unusable
    /// value, an unknown name or no end stays in the text as typed.
    /// </summary>
    [Theory]
    [InlineData("<incr><color=red>Auto</color></incr>", "Auto")]
    [InlineData("<speed=3><b>a</b> <color=#0094FF>b", "a b")]
    [InlineData("<color=nope>a</color>", "<color=nope>a</color>")]
    [InlineData("<speed=0><speed><b=1><>", "<speed=0><speed><b=1><>")]
    [InlineData("1 < 2 <b>ok</b> <color=red", "1 < 2 ok <color=red")]
    public void TagsAreReadAndBrokenOnesShowAsText(string text, string shown)
    {
        Assert.Equal(shown, new Label { Text = text }.PlainText);
        Assert.Equal(text, new Label { Text = text, IsRich = false }.PlainText);
    }

    [Fact]
    public void ColoursNestAndFadeWithTheLabel()
    {
        Show(new Label { Text = "a<color=#f00>b<color=#00f>c</color>d</color>", Color = Color.White.WithAlpha(0.2f) }, 200, 40);
        DrawFrame();
        // Colours are packed as alpha, blue, green, red from the highest byte down, and multiplied
        // by alpha. An alpha of 0.2 is 0x33, so red becomes 0x33000033, and the last letter
        // returns to it once blue is closed.
        Assert.Equal([0x33333333u, 0x33000033, 0x33330000, 0x33000033], List.Vertices.ToArray().Chunk(4).Select(quad => quad[0].Color));
    }

    /// <summary>
    /// A bar stands for a line break, and two in a row for an empty line between.
    /// </summary>
    [Theory]
    [InlineData("one two three\n\nfour", 90, "one two|three||four")]
    [InlineData("Boss-Kampf", 90, "Boss-|Kampf")]
    [InlineData("Tu es prêt ?", 100, "Tu es|prêt ?")]
    [InlineData("작은 마을의 수호자", 120, "작은 마을의|수호자")]
    [InlineData("はい。次は「きく」", 105, "はい。次は|「きく」")]
    [InlineData("町のモンスターを3回倒す", 130, "町の|モンスターを|3回倒す")]
    [InlineData("もう一度お試しください", 150, "もう一度|お試しください")]
    public void LinesBreakByTheRulesOfTheirScript(string text, float width, string lines)
    {
        // Without a fixed height the label can take as many lines as it needs, so its font size
        // has to stay at 20.
        var label = Show(new Label { Text = text, FontSize = 20 }, width, null);
        Frames();
        Assert.Equal(lines.Split('|'), label.ShownLines);
        Assert.Equal(20, label.ShownFontSize);
    }

    /// <summary>
    /// From the start, a line takes all the words that fit. Centred, "four" moves down although it
    /// would fit above, so that the lines come closer in length.
    /// </summary>
    [Theory]
    [InlineData(Align.Start, "one two three four|five")]
    [InlineData(Align.Center, "one two three|four five")]
    public void CentredLinesAreEvenedOut(Align align, string lines)
    {
        var label = Show(new Label { Text = "one two three four five", FontSize = 20, AlignX = align }, 190, null);
        Frames();
        Assert.Equal(lines.Split('|'), label.ShownLines);
    }

    [Fact]
    public void ALongWordShrinksRatherThanSplitsAndStaysInItsBox()
    {
        var label = Show(new Label { Text = "Ausrüstungsverbesserung", FontSize = 24 }, 200, 100);
        DrawFrame();
        Assert.Single(label.ShownLines);
        Assert.InRange(label.ShownFontSize, 12, 23);
        Assert.InRange(Drawn.Right, 180, 204);
    }

    [Fact]
    public void TextThatCannotFitIsReportedOnceButNotForAPassingLayout()
    {
        var label = Show(new Label { Text = "Far too long for this box" }, 30, 14);
        // This layout is too narrow, but the box is widened before a frame runs, so nothing may be
        // reported.
        label.Node.Box.LayOutNow();
        label.Node.Box.Width = 300;
        Frames(2);
        Assert.Empty(Defects);

        // The text fails to fit at five different widths, yet a single report is expected.
        for (var width = 30; width < 35; width++)
        {
            label.Node.Box.Width = width;
            Frames(2);
        }

        Assert.Contains("Far too long", Assert.Single(Defects));
        Defects.Clear();
    }

    [Fact]
    public void ASpeedTagTypesTheTextInEvenWhileTheGameIsPaused()
    {
        Time.Scale = 0;
        Show(new Label { Text = "<speed=3>" + new string('x', 60) }, 1000, 40);
        Seconds(0.5f);
        DrawFrame();
        // At this speed about 60 letters appear in a second: some 30 after 0.5 s, and all of them
        // after 1.1 s.
        Assert.InRange(List.Vertices.Length / 4, 28, 32);
        Seconds(0.6f);
        DrawFrame();
        Assert.Equal(60, List.Vertices.Length / 4);
    }

    [Theory]
    [InlineData("en")]
    [InlineData("ko")]
    [InlineData("ja")]
    public void EveryScriptHasItsGlyphsInEveryLanguage(string language)
    {
        Fonts.Language = language;
        Show(new Label { Text = "\U0010FFFD★한글かな漢ßç" }, 400, 40);
        DrawFrame();
        Fonts.Language = "en";

        // No font has the first character: it shows the box that any other missing one would show too.
        var sizes = List.Vertices.ToArray().Chunk(4).Select(quad => quad[2].Position - quad[0].Position).ToList();
        Assert.Equal(9, sizes.Count);
        // Entries 1 to 6 are the star and the Korean and Japanese characters, which are wider than
        // the box for a missing glyph. The two narrow Latin letters at the end are left out.
        Assert.All(sizes[1..7], size => Assert.True(size.X > sizes[0].X));
    }

    /// <remarks>A Japanese reader takes dots on the baseline, as a Latin face sets them, for three full stops.</remarks>
    [Theory]
    [InlineData("ja", true)]
    [InlineData("en", false)]
    [InlineData("ko", false)]
    public void InJapaneseAnEllipsisSitsInTheMiddleOfTheLine(string language, bool midline)
    {
        Fonts.Language = language;
        Show(new Label { Text = "敗北……", FontSize = 40 }, 400, 60);
        DrawFrame();
        Fonts.Language = "en";

        var middles = List.Vertices.ToArray().Chunk(4).Select(quad => (quad[0].Position.Y + quad[2].Position.Y) / 2).ToList();
        // The last quad belongs to the dots and the first to an ideograph. Since y grows
        // downwards, a positive drop means that the dots sit lower.
        var drop = middles[^1] - middles[0];
        Assert.True(midline ? Math.Abs(drop) < 4 : drop > 8, $"the dots stand {drop} below the middle of an ideograph");
    }
}
