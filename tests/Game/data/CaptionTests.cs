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
            ],
        },
    });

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

        Assert.Equal("@nosuchkey", Captions.Get("nosuchkey"));
        Assert.Contains("nosuchkey", Assert.Single(Logged));
    }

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

    [Fact]
    public void MinutesAndSecondsDropTheHours() => Assert.Equal("2:5", CaptionCodeUtil.MakeMinSec(3725));
}
