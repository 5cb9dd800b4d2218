namespace Lanternwake.Records.Tests;

public class QuestRulesTests
{
    private const int Ticket = 500;

    private readonly TableSet tables = new()
    {
        Quests =
        {
            normallist = [new() { uidx = 1, needstam = 6, daylimit = 0 }, new() { uidx = 2, prev = 1 }, new() { uidx = 3, prev = 2 }],
            hardlist =
            [
                new() { uidx = 11, uluidx = 0, daylimit = 3, needstam = 6 },
                new() { uidx = 12, uluidx = 2, prev = 11, daylimit = -1 },
                new() { uidx = 13, uluidx = 1, prev = 12 },
            ],
            freecatelist = [new() { cateidx = 1, dailylimit = 3 }, new() { cateidx = 2, dailylimit = -1 }],
            freestagelist = [new() { uidx = 21, needstam = 6 }],
        },
        Conquests =
        {
            conquest_stagelist = [new() { uidx = 31, daylimit = 3 }, new() { uidx = 32, uluidx = 31 }],
            conquest_bosslist =
            [
                new() { uidx = 41, needticket = 6, daylimit = 3 },
                new() { uidx = 42, daylimit = -1 },
                new() { uidx = 43, prev = 41, unlock_uidx = 31 },
            ],
        },
    };

    [Theory]
    [InlineData(QuestType.Main_Normal, 1, false, null)]
    [InlineData(QuestType.Main_Normal, 2, false, null)]
    [InlineData(QuestType.Main_Normal, 3, true, "(Main_Normal, 2)")]
    [InlineData(QuestType.Main_Normal, 99, true, null)]
    [InlineData(QuestType.Main_Hard, 11, false, null)]
    [InlineData(QuestType.Main_Hard, 12, true, "(Main_Normal, 2)")]
    [InlineData(QuestType.Main_Hard, 13, true, "(Main_Hard, 12)")]
    [InlineData(QuestType.Conquest_Common_Hard, 32, true, "(Conquest_Common_Normal, 31)")]
    [InlineData(QuestType.Conquest_Boss, 41, true, null)]
    public void ALockedStageNamesTheStageToClearFirst(QuestType type, int uidx, bool locked, string? requirement)
    {
        var progress = new QuestProgress { MainNormal = [new() { uidx = 1, clearcnt = 1 }, new() { uidx = 2, failcnt = 4 }] };
        Assert.Equal(locked, QuestRules.IsLocked(tables, progress, type, uidx, out var required));
        Assert.Equal(requirement, required?.ToString());
    }

    [Theory]
    [InlineData(QuestType.Main_Normal, 1, 0, 6, 3, ErrorCode.Success)]
    [InlineData(QuestType.Main_Normal, 1, 0, 5, 0, ErrorCode.Stam_NotEnough)]
    [InlineData(QuestType.Main_Normal, 99, 0, 6, 0, ErrorCode.C_ExpireSession)]
    [InlineData(QuestType.Main_Hard, 11, 0, 0, 3, ErrorCode.Quest_DailyLimit)]
    [InlineData(QuestType.Main_Hard, 11, 0, 0, 2, ErrorCode.Stam_NotEnough)]
    [InlineData(QuestType.Main_Hard, 12, 0, 0, 99, ErrorCode.Success)]
    [InlineData(QuestType.Free, 21, 1, 6, 3, ErrorCode.Quest_DailyLimit)]
    [InlineData(QuestType.Free, 21, 2, 6, 3, ErrorCode.Success)]
    [InlineData(QuestType.Free, 21, 9, 6, 0, ErrorCode.C_ExpireSession)]
    [InlineData(QuestType.Conquest_Common_Normal, 31, 0, 0, 3, ErrorCode.Success)]
    [InlineData(QuestType.Conquest_Common_Hard, 31, 0, 0, 3, ErrorCode.Quest_DailyLimit)]
    [InlineData(QuestType.Conquest_Boss, 41, 0, 6, 2, ErrorCode.Success)]
    [InlineData(QuestType.Conquest_Boss, 41, 0, 5, 2, ErrorCode.Com_NotEnoughItem)]
    [InlineData(QuestType.Conquest_Boss, 41, 0, 5, 3, ErrorCode.Quest_DailyLimit)]
    [InlineData(QuestType.ScoreGame, 0, 0, 0, 99, ErrorCode.Success)]
    public void TheDailyLimitIsTestedBeforeTheCost(QuestType type, int uidx, int category, int means, int today, ErrorCode expected)
    {
        var progress = new QuestProgress
        {
            Stamina = type == QuestType.Conquest_Boss ? 0 : means,
            Consumables = [new() { itemidx = Ticket, cnt = means }],
            Season = new() { ticketidx = Ticket },
            MainNormal = [new() { uidx = uidx }],
            Common = [new() { uidx = uidx, daily_clear_cnt = today }],
            ConquestStages = [new() { uidx = uidx, daily_clear_cnt = today }],
            ConquestBosses = [new() { uidx = uidx, daily_clear_cnt = today }],
            FreeCategories = [new() { cateidx = category, limit_cur = today }],
        };
        Assert.Equal(expected, QuestRules.CheckPrepare(tables, progress, type, uidx, category));
    }

    [Theory]
    [InlineData(41, false, ErrorCode.Com_NotEnoughItem)]
    [InlineData(42, false, ErrorCode.Success)]
    [InlineData(42, true, ErrorCode.Success)]
    public void WithoutASeasonOrATicketRecordOnlyABossThatAsksNoTicketsMayStart(int boss, bool inSeason, ErrorCode expected)
    {
        var progress = new QuestProgress
        {
            Consumables = [new() { itemidx = 0, cnt = 99 }],
            Season = inSeason ? new() { ticketidx = Ticket } : null,
        };
        Assert.Equal(expected, QuestRules.CheckPrepare(tables, progress, QuestType.Conquest_Boss, boss, 0));
    }

    [Theory]
    [InlineData(43, false, false, "(Conquest_Boss, 41)")]
    [InlineData(43, false, true, "(Conquest_Boss, 41)")]
    [InlineData(43, true, false, "(Conquest_Common_Normal, 31)")]
    [InlineData(43, true, true, null)]
    [InlineData(41, true, true, "(Conquest_Common_Normal, 0)")]
    public void ABossNamesThePreviousBossBeforeItsStage(int boss, bool bossBeaten, bool stageCleared, string? requirement)
    {
        var progress = new QuestProgress
        {
            ConquestBosses = bossBeaten ? [new() { uidx = 41, clearcnt = 1 }] : [new() { uidx = 41, daily_clear_cnt = 2 }],
            ConquestStages = stageCleared ? [new() { uidx = 31, clearcnt = 1 }] : [],
        };
        Assert.Equal(requirement, QuestRules.BossPrerequisite(progress, tables.Conquests.FindBoss(boss)!)?.ToString());
    }
}
