/*
 * Measures the sample world's difficulty by fighting real battles with prepared parties: one that
 * never grows, one grown to a share of a stage's recommended power, and one grown to the limits.
 * Accounts are edited before the game starts, then stages are fought and the wins, times or stars
 * are compared with tolerant bounds. Each battle is also written to the test output, which shows
 * the figures behind a failure.
 */
using Lanternwake.LocalServer;
using Lanternwake.SampleWorld;
using Xunit.Abstractions;
using static Lanternwake.Journeys.Tests.Belongings;

namespace Lanternwake.Journeys.Tests;

/// <summary>How the sample world treats parties other than the play-through's.</summary>
public sealed class BalanceJourneys(ITestOutputHelper output)
{
    private const int Battles = 6;

    [Fact]
    public void APartyThatNeverGrowsWinsTheFirstStagesInAboutAMinuteEachAndStallsInChapterTwo()
    {
        const int Defeats = 5;
        using var game = GameDriver.Start(Begin.NewAccount);
        game.FrameTime = 1 / 3f;
        var keeper = new Keeper(game, output.WriteLine);

        // Calling Play directly skips the keeper's Grow. A lost stage stays the next one and is
        // fought again, and the loop ends at five defeats in total, not in a row.
        while (keeper.Diary.Count(attempt => !attempt.Result.IsClear) < Defeats)
            keeper.Play(Keeper.NextStoryStage!);

        Assert.All(keeper.Diary[..Curves.StagesPerChapter], attempt => Assert.True(attempt.Result.IsClear));
        Assert.InRange(keeper.Diary[1..6].Average(attempt => attempt.Result.WatchSeconds), 45, 80);
        Assert.Equal(2, Keeper.NextStoryStage!.chap);
    }

    /// <summary>These parties have their power from levels alone, which is the weakest way to have it.</summary>
    [Theory]
    [InlineData(QuestType.Main_Normal, 1016)]
    [InlineData(QuestType.Main_Hard, 2006)]
    [InlineData(QuestType.Free, 3303)]
    [InlineData(QuestType.Conquest_Common_Normal, 4004)]
    public void TheRecommendedPowerWinsAStageAndHalfOfItLoses(QuestType type, int uidx)
    {
        // At full power at least 3 of the 6 battles must be won; at half power a single win fails
        // the test.
        Assert.InRange(Wins(type, uidx, share: 1), Battles / 2, Battles);
        Assert.Equal(0, Wins(type, uidx, share: 0.5));
    }

    [Fact]
    public void TheHardestStagesGiveThreeStarsToAFullyGrownParty()
    {
        using var game = GameDriver.Start(Begin.AdvancedAccount, GrowFully);
        foreach (var stage in new[] { Tables.Quests.normallist[^1], Tables.Quests.hardlist[^1], Tables.Conquests.conquest_stagelist[^1] })
        {
            for (var tries = 0; tries < 3 && Progress.Grade(stage.qtype, stage.uidx) < 3; tries++)
                output.WriteLine($"Power {Power}/{stage.recpwr}: {game.Fight(stage.qtype, stage.uidx)}");
            Assert.Equal(3, Progress.Grade(stage.qtype, stage.uidx));
        }
    }

    private static void GrowFully(AccountEditor account)
    {
        var tables = account.Tables;
        // Stops at the last stage but one, so the stars checked for the final stage have to come
        // from the test's own battles.
        account.ClearStoryUpTo(tables.Quests.normallist[^2].uidx);
        tables.Quests.hardlist[..^1].ForEach(stage => account.ClearStage(stage.qtype, stage.uidx));
        tables.Characters.baselist.ForEach(row => account.Grow(row.charuidx, Curves.MaxLevel, Curves.MaxSkillLevel));
        PartyPlayer.Form(account, "103+101+102+601 203+201+202+801 303+301+302+401 403 603");
        foreach (var slot in account.State.Parties[0].memberlost)
        {
            var hero = tables.Characters.FindCharacter(account.State.Characters.Single(owned => owned.ridx == slot.char_main).charuidx)!;
            slot.equiplist = [Masterpiece(hero.equip_weapon), Masterpiece(EquipType.Acce_Amulet)];
        }

        // Grants a new piece on each call, so no two slots share one. It relies on Grant appending
        // to Equipment, as the last entry is taken for the piece just granted.
        long Masterpiece(EquipType type)
        {
            var row = tables.Equipments.FindEquipment(Ids.Equipment(type, Curves.MaxGrade))!;
            account.Grant(GameAssetType.EquipItems, row.uidx);
            account.State.Equipment[^1].encstep = row.enc_limit;
            return account.State.Equipment[^1].ridx;
        }
    }

    private int Wins(QuestType type, int uidx, double share)
    {
        using var game = GameDriver.Start(Begin.AdvancedAccount, account =>
        {
            account.SetCount(GameAssetType.Stamina, 0, CommonConstraints.stam_hard_limit);
            GrowTo(account, share * account.Tables.FindStage(type, uidx)!.recpwr);
        });
        game.Server.ChangeTables(tables => tables.FindStage(type, uidx)!.daylimit = -1);
        // ToList fights the battles once, here. A lazy sequence would fight them again for the
        // output and for the count.
        var results = Enumerable.Range(0, Battles).Select(_ => game.Fight(type, uidx)).ToList();
        results.ForEach(result => output.WriteLine($"Power {Power}: {result}"));
        return results.Count(result => result.IsClear);
    }

    /// <summary>
    /// Raises all five heroes together, one level at a time, and stops at the first level that
    /// reaches the power, or at MaxLevel even if that falls short. The stats are built once before
    /// the loop, so they must see the growth made through the account. Skill level follows by whole
    /// division: 1 up to level 14, 2 from 15, 3 from 30.
    /// </summary>
    private static void GrowTo(AccountEditor account, double power)
    {
        int[] heroes = [102, 202, 302, 401, 601];
        account.FormParties(heroes);
        var stats = new PartyStats(account.Tables, account.State.Characters, account.State.Equipment);
        var level = 0;
        do
        {
            level++;
            Array.ForEach(heroes, hero => account.Grow(hero, level, skillLevel: 1 + (level / 15)));
        }
        while (stats.TotalPower(account.State.Parties[0]) < power && level < Curves.MaxLevel);
    }
}
