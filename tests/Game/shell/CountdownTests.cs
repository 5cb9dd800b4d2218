/*
 * Checks the arithmetic and the texts of countdowns and maintenance notices. The helpers take the
 * server's time, a target time and the device's time of receipt; only the last is compared with
 * the device's clock. The constructor replaces the captions with bare formats, so the expected
 * strings show the numbers alone.
 */
namespace Lanternwake.Game.Tests;

public sealed class CountdownTests : ShellFixture
{
    /// <summary>Years away from the device's clock, which must not matter.</summary>
    private static readonly DateTime ServerTime = new(2001, 2, 3, 4, 5, 6);

    public CountdownTests()
    {
        (string Key, string Text)[] formats =
        [
            ("ui_remain_refresh_d", "{0}d"), ("ui_remain_refresh_h", "{0}h"), ("ui_remain_refresh_m", "{0}m"),
            ("ui_common_remain_full", "{0} {1} {2}"),
        ];
        Array.ForEach(formats, format => App.ST_Captions[format.Key] = new() { str_EN = format.Text });
    }

    [Fact]
    public void EachTermIsTruncatedBeforeTheTwoAreCombined()
    {
        var received = Clock.Now.AddSeconds(-2.9);

        // 10.1 s becomes 10 and the 2.9 s since receipt become 2, which leaves 8. Subtracting
        // first would give 7.2.
        Assert.Equal(8, DateTimeCodeUtil.MakeRemainTimeSpan(ServerTime, ServerTime.AddSeconds(10.1), received).TotalSeconds);
        // Here the two add up: 10 + 2 = 12, where the untruncated sum would be 13.8.
        Assert.Equal(12, DateTimeCodeUtil.MakeElapsedTimeSpan(ServerTime, ServerTime.AddSeconds(-10.9), received).TotalSeconds);
    }

    /// <summary>
    /// The brief text rounds minutes down and adds one, so 59 s give 1m and 1800 s give 31m; hours
    /// and days are only rounded down. The full text leaves out whole days: 27 hours show 3. Zero
    /// has fixed texts of its own.
    /// </summary>
    [Theory]
    [InlineData(0, "", "00 : 00 : 00")]
    [InlineData(59, "1m", "0 0 59")]
    [InlineData(1800, "31m", "0 30 0")]
    [InlineData(3600, "1h", "1 0 0")]
    [InlineData(27 * 3600, "1d", "3 0 0")]
    public void TheTextsFollowTheTimeLeft(int seconds, string brief, string full)
    {
        var end = ServerTime.AddSeconds(seconds);

        Assert.Equal(brief, DateTimeCodeUtil.MakeRefreshRemainString(ServerTime, end, Clock.Now));
        Assert.Equal(full, DateTimeCodeUtil.MakeRefreshRemainStringFullFormat(ServerTime, end, Clock.Now));
    }

    [Fact]
    public void AMaintenanceWindowIncludesItsStartButNotItsEnd()
    {
        var window = new MaintainDesc { maintain_start = "2001-02-03 04:05:06", maintain_end = "2001-02-04 06:10:09" };
        window.mt_reason["EN"] = "Oil";

        // Hours run on past a day: the window lasts 26 hours, 5 minutes and 3 seconds. The (?s)
        // lets the pattern cross line breaks.
        Assert.Matches("(?s)26h:05m:03s.*Oil", MaintenanceNotice.TextAt(ServerTime, window));
        Assert.Null(MaintenanceNotice.TextAt(ServerTime.AddTicks(-1), window));
        Assert.Null(MaintenanceNotice.TextAt(ServerTime + new TimeSpan(26, 5, 3), window));
    }

    /// <param name="reasons">Language codes and texts, by pairs.</param>
    [Theory]
    [InlineData(ELanguage.Japanese, "Oil", "EN", "Oil", "KR", "기름")]
    [InlineData(ELanguage.Korean, "기름", "EN", "Oil", "KR", "기름")]
    [InlineData(ELanguage.German, "Öl", "EN", "Oil", "DE", "Öl")]
    [InlineData(ELanguage.Portuguese, "Óleo", "PR", "Óleo")]
    [InlineData(ELanguage.English, null, "KR", "기름", "JP", "オイル")]
    public void AMaintenanceReasonIsReadInThePlayersLanguage_ElseInEnglish(ELanguage language, string? shown, params string[] reasons)
    {
        // The caption is cut down to its third argument, the reason, so the whole text can be
        // compared.
        App.ST_Captions["lc_mtlable"] = new() { str_EN = "{2}", str_KR = "{2}", str_JP = "{2}", str_PR = "{2}", str_DE = "{2}" };
        var window = new MaintainDesc { maintain_start = "2001-02-03 04:05:06", maintain_end = "2001-02-04 06:10:09" };
        for (var i = 0; i < reasons.Length; i += 2)
            window.mt_reason[reasons[i]] = reasons[i + 1];
        App.Language = language;

        // With neither the player's language nor EN among the reasons, the lookup throws instead
        // of showing an empty reason.
        if (shown is null)
            Assert.Throws<KeyNotFoundException>(() => MaintenanceNotice.TextAt(ServerTime, window));
        else
            Assert.Equal(shown, MaintenanceNotice.TextAt(ServerTime, window));
    }
}
