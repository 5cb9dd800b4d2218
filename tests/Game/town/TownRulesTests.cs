/*
 * Checks two rules of the town without a scene or an account: how stamina grows back with time,
 * and which tutorial is offered next. Both are called directly with hand-made rows and records, so
 * the driver only supplies the running environment.
 */
namespace Lanternwake.Game.Tests;

public sealed class TownRulesTests : IDisposable
{
    private readonly GameDriver game = GameDriver.Start(Begin.Nothing);

    public void Dispose() => game.Dispose();

    /// <summary>
    /// The time that counts is the server's gap plus the 100 s since the last synchronisation. In
    /// the first case 250 + 100 = 350 s give one point at 300 s each, and the 50 s left over make
    /// the next due in 250. Growth stops at 60, stamina already above that is kept, and an interval
    /// of 0 gives nothing.
    /// </summary>
    [Theory]
    [InlineData(10, 250, 300, 11, 250)]
    [InlineData(10, 100, 300, 10, 100)]
    [InlineData(10, 36_000, 300, 60, 0)]
    [InlineData(75, 36_000, 300, 75, 0)]
    [InlineData(10, 36_000, 0, 10, 0)]
    public void StaminaRegeneratesUpToTheMaximumAndCountsEachPointOnce(int stamina, int serverGap, int interval, int after, long countdown)
    {
        var serverNow = new DateTime(2020, 1, 1);
        var level = new DT_PlayerLevel.LevelDesc { stam_max = 60, stam_autocharge_time = interval };
        var member = new GameMember
        {
            stam_cur = stamina,
            cur_dt = serverNow,
            stam_recover_recent_dt = serverNow.AddSeconds(-serverGap),
            synch_dt = Clock.Now.AddSeconds(-100),
        };

        // The second call must repeat the first result: a point already paid may not be paid
        // again.
        for (var step = 0; step < 2; step++)
        {
            Assert.Equal((countdown, after), (StaminaRegeneration.Advance(member, level), member.stam_cur));
        }
    }

    /// <summary>
    /// Row 1 is already done and row 3 is always eligible, so 3 means that row 2 was passed over.
    /// Row 2 needs the right screen, a previous tutorial that is 0 or done, and a condition that is
    /// met; spaces in the condition do no harm, but an unreadable one counts as unmet.
    /// </summary>
    [Theory]
    [InlineData("UI_Town", 0, " Main_Normal_Stage_Clear , 1001", 2)]
    [InlineData("UI_Town", 1, "Main_Normal_Stage_Clear,1001", 2)]
    [InlineData("UI_Town", 9, "Main_Normal_Stage_Clear,1001", 3)]
    [InlineData("UI_Other", 0, "Main_Normal_Stage_Clear,1001", 3)]
    [InlineData("UI_Town", 0, "Main_Normal_Stage_Clear,1002", 3)]
    [InlineData("UI_Town", 0, "Main_Hard_Stage_Clear,1001", 3)]
    [InlineData("UI_Town", 0, "Main_Normal_Stage_Clear,first", 3)]
    [InlineData("UI_Town", 0, "Main_Normal_Stage_Clear", 3)]
    public void TheFirstEligibleTutorialIsOffered(string screen, int prev, string condition, int offered)
    {
        static DT_Guides.TutotialNode Eligible(int idx) =>
            new() { idx = idx, chkcls = "UI_Town", ms_condi = "Main_Normal_Stage_Clear,1001" };
        // Stage 1002 has a record but no clear, so a record alone does not meet the condition.
        var progress = new QuestProgress { MainNormal = [new() { uidx = 1001, clearcnt = 1 }, new() { uidx = 1002 }] };
        List<DT_Guides.TutotialNode> rows =
            [Eligible(1), new() { idx = 2, chkcls = screen, prev = prev, ms_condi = condition }, Eligible(3)];

        Assert.Equal(offered, TutorialTrigger.FindDue(rows, [new() { idx = 1 }], progress)?.idx);
    }
}
