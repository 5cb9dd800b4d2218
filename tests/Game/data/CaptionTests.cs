/*
 * Checks how captions are looked up, filled in and written in the player's language. The
 * constructor signs in with a small caption table; the tests then switch App.Language or move the
 * clock and read the text back through Captions and CaptionCodeUtil. The time formats differ in
 * their first word, so a result also shows which format was chosen.
 */
namespace Lanternwake.Game.Tests;

public class CaptionTests : DataFixture
{
    public CaptionTests() => SignIn(new TableSet
    {
        Captions =
        {
            captions =
            [
                new() { capidx = "word", str_EN = "lantern", str_KR = "등불", str_FR = "lanterne" },
                Text("word", "second row"),
                Text("ui_timeremain_1_format", "minutes {0} {1} {2}"),
                Text("ui_timeremain_2_format", "hours {0} {1} {2}"),
                Text("ui_timeremain_3_format", "days {0} {1} {2}"),
                Text("ui_minsec_format", "{0}:{1}"),
                Every("amounts", "{0:n0} · {1:0.0#}%"),
            ],
        },
    });

    /// <summary>
    /// Puts the same text in each language column, so results can differ only in how numbers are
    /// written.
    /// </summary>
    private static DT_Captions.CaptionDesc Every(string key, string text) => new()
    {
        capidx = key,
        str_EN = text,
        str_KR = text,
        str_JP = text,
        str_ES = text,
        str_PR = text,
        str_DE = text,
        str_FR = text,
    };

    /// <summary>
    /// Simplified Chinese has no column here and falls back to English. German has one, but it is
    /// empty in this row and is returned as it is.
    /// </summary>
    [Theory]
    [InlineData(ELanguage.Korean, "등불")]
    [InlineData(ELanguage.French, "lanterne")]
    [InlineData(ELanguage.ChineseSimplified, "lantern")]
    [InlineData(ELanguage.German, "")]
    public void EachLanguageReadsItsColumnOfTheFirstRow(ELanguage language, string expected)
    {
        App.Language = language;
        Assert.Equal(expected, Captions.Get("word"));
    }

    [Fact]
    public void OtherKeysFallBackToTheBuiltInCaptionsAndUnknownOnesAreReported()
    {
        App.LoadSystemCaption();
        Assert.Equal("null", Captions.Get(""));
        Assert.DoesNotContain("ec_timeout", Captions.Get("ec_timeout"));
        Assert.Empty(Logged);

        // An unknown key comes back with an @ before it and is logged once, whereas an empty key
        // gives "null" without a log entry.
        Assert.Equal("@nosuchkey", Captions.Get("nosuchkey"));
        Assert.Contains("nosuchkey", Assert.Single(Logged));
    }

    /// <summary>
    /// Of the 10.9 s that pass, whole seconds count: 3610 - 10 = 3600 s is exactly an hour, and
    /// 3609 - 10 = 3599 s is 59 minutes. The arguments are days, hours and minutes; a time already
    /// past turns negative, -120 s being -2 minutes.
    /// </summary>
    [Theory]
    [InlineData(3609, "minutes 0 0 59")]
    [InlineData(3610, "hours 0 1 0")]
    [InlineData(86410, "days 1 0 0")]
    [InlineData(-110, "minutes 0 0 -2")]
    public void RemainingTimeCountsDownFromTheMomentOfReceipt(int secondsAtReceipt, string expected)
    {
        var received = Clock.Now;
        Pass(10.9);
        Assert.Equal(expected, CaptionCodeUtil.MakeTimeRemain(ServerTime, ServerTime.AddSeconds(secondsAtReceipt), received));
    }

    [Theory]
    [InlineData(ELanguage.English, "15,820 · 12.5%")]
    [InlineData(ELanguage.Korean, "15,820 · 12.5%")]
    [InlineData(ELanguage.Japanese, "15,820 · 12.5%")]
    [InlineData(ELanguage.Spainish, "15.820 · 12,5%")]
    [InlineData(ELanguage.Portuguese, "15.820 · 12,5%")]
    [InlineData(ELanguage.German, "15.820 · 12,5%")]
    [InlineData(ELanguage.French, "15\u202F820 · 12,5%")]
    [InlineData(ELanguage.ChineseTraditional, "15,820 · 12.5%")]
    public void NumbersAreWrittenAsTheCaptionLanguageWritesThemAndNowhereElse(ELanguage language, string expected)
    {
        App.Language = ELanguage.English;
        // Formatted once in English first, so a format kept from the earlier language would show
        // up after the switch.
        var before = Captions.Format("amounts", 15820, 12.5);

        App.Language = language;
        Assert.Equal(expected, Captions.Format("amounts", 15820, 12.5));
        // The first six characters are the grouped number alone, such as "15.820".
        Assert.Equal(expected[..6], Captions.Number(15820));
        Assert.Equal(expected[..6], 15820.ToCommaFormat());
        Assert.Equal("15,820 · 12.5%", before);

        // Parsing, state strings, logs and files keep the invariant culture.
        Assert.Equal("15,820 · 12.5%", string.Format("{0:n0} · {1:0.0#}%", 15820, 12.5));
        Assert.Equal(12.5f, float.Parse("12.5"));
        Assert.False(int.TryParse(expected[..6], out _));
    }

    /// <summary>
    /// 3725 s are 1 h 2 min 5 s; the hour is left out and the 5 is not padded.
    /// </summary>
    [Fact]
    public void MinutesAndSecondsDropTheHours() => Assert.Equal("2:5", CaptionCodeUtil.MakeMinSec(3725));
}
