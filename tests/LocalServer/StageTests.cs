/*
 * Plays stages through the server's own requests and checks what a run costs, pays, records and
 * opens. A test shapes the account with Edit or Advance, or the tables with ChangeTables, where it
 * needs to, then sends starts, ends or skips and compares the answers mostly with table rows. An
 * end has to follow a start for the same stage, since one that matches no open run is refused with
 * C_ExpireSession. Wait moves the server to another day, which gives back the daily tries that
 * starts and skips share.
 */
namespace Lanternwake.LocalServer.Tests;

public sealed class StageTests : ServerFixture
{
    [Fact]
    public void TheFirstStageCostsStaminaAndPaysOnce()
    {
        // Both are read before the start, because the start itself takes the stamina and its
        // answer must already show the lower balance.
        var (stamina, gold) = (Count(GameAssetType.Stamina), Gold);
        var request = new quest_main_normal_start_req { uidx = FirstStage.uidx, partyidx = 1 };
        var start = Ask<quest_main_normal_start_res>(request);
        Assert.Equal((true, stamina - FirstStage.needstam), (start.bFQ, start.gm!.stam_cur));

        var report = new quest_main_normal_end_req { uidx = FirstStage.uidx, et = QuestEndType.clear, cltimes = 30 };
        var end = Ask<quest_main_normal_end_res>(report);
        var pack = end.assetsUpdatePackByRewarding;
        // Gold can also drop as an item and lands in the same balance, so the expected sum is the
        // old gold, the stage's cleargold and the Fin_Gold rows together. Without the drops the
        // sum would be wrong whenever the stage drops gold.
        var droppedGold = pack.rcvinfos.Where(item => item.type == GameAssetType.Fin_Gold).Sum(item => item.count);
        Assert.Equal(gold + FirstStage.cleargold + droppedGold, pack.finances[0].amount);
        Assert.Equal((1, 3, 3, 1), (end.qmnr!.clearcnt, end.cleargrade, end.thePR!.GradeStarCount, end.iad!.mnlv));
        Assert.All(end.partyMemberExpResult.memberlost, member => Assert.Equal(FirstStage.charlvexp, member.realgain));

        // The first end closed the run, so sending the same report again finds no open run and
        // cannot pay twice. The stage can still be started anew, but bFQ is false now that it has
        // been cleared.
        AssertRefused(ErrorCode.C_ExpireSession, report);
        Assert.False(Ask<quest_main_normal_start_res>(request).bFQ);
    }

    [Fact]
    public void EachGradePaysWhenFirstReachedAndTheRecordKeepsTheBest()
    {
        int[] FirstTime(quest_main_normal_end_res end) => [end.cleargrade, end.assetsUpdatePackByRewarding.rcvinfos.Count(item => item.bf)];
        var limit = CommonConstraints.quest_cleargrade_times;

        // The runs climb one grade at a time: over the limit with two fallen gives 1, exactly at
        // the limit with two fallen gives 2, at the limit with one fallen gives 3. A time equal to
        // the limit is therefore still in time.
        Assert.Equal([1, 1], FirstTime(PlayStory(FirstStage.uidx, seconds: limit + 1, fallen: 2)));
        Assert.Equal([2, 1], FirstTime(PlayStory(FirstStage.uidx, seconds: limit, fallen: 2)));
        Assert.Equal([3, 1], FirstTime(PlayStory(FirstStage.uidx, seconds: limit, fallen: 1)));
        // This run misses only the time, so it earns 2. That grade was paid before, which leaves
        // no row with bf set, and the record keeps its 3.
        var worse = PlayStory(FirstStage.uidx, seconds: limit + 1);
        Assert.Equal([2, 0], FirstTime(worse));
        Assert.Equal(3, worse.qmnr!.cleargrade);
    }

    [Theory]
    [InlineData(QuestEndType.fail)]
    [InlineData(QuestEndType.giveup)]
    public void ALostRunPaysNothingAndOpensNothing(QuestEndType how)
    {
        var (stamina, gold) = (Count(GameAssetType.Stamina), Gold);
        var end = PlayStory(FirstStage.uidx, how);
        // The stamina taken by the start is not given back after a lost run. The record exists in
        // the answer all the same, with a clear count of 0.
        Assert.Equal((how, 0, stamina - FirstStage.needstam, gold), (end.et, end.qmnr!.clearcnt, end.gm!.stam_cur, Gold));
        Assert.NotNull(end.thePR);
        AssertRefused(ErrorCode.Quest_ClearNeedPrev, new quest_main_normal_start_req { uidx = FirstStage.next, partyidx = 1 });
    }

    [Fact]
    public void StartsAndEndsAreRefusedWithTheirReason()
    {
        AssertRefused(ErrorCode.Party_NoSuch, new quest_main_normal_start_req { uidx = FirstStage.uidx, partyidx = 9 });
        var hard = Tables.Quests.hardlist[0];
        AssertRefused(ErrorCode.Quest_ClearNeedPrevUnlock, new quest_main_hard_start_req { uidx = hard.uidx, partyidx = 1 });
        // Opens a run for the first stage, so that the end below fails on the stage it names and
        // not for want of a run.
        Ask<quest_main_normal_start_res>(new quest_main_normal_start_req { uidx = FirstStage.uidx, partyidx = 1 });
        AssertRefused(ErrorCode.C_ExpireSession, new quest_main_normal_end_req { uidx = FirstStage.next, et = QuestEndType.clear });
        // One point below the price tests the boundary. The run opened above was never ended, yet
        // the new start is judged on its stamina.
        Edit(account => account.SetCount(GameAssetType.Stamina, 0, FirstStage.needstam - 1));
        AssertRefused(ErrorCode.Stam_NotEnough, new quest_main_normal_start_req { uidx = FirstStage.uidx, partyidx = 1 });
    }

    [Fact]
    public void EveryStageCanBePlayedInOrderWithASetupThatHoldsAllItNames()
    {
        // No stage is marked as cleared by Edit here, so whatever a stage needs cleared must come
        // from the stages played before it. Changing the order of the lists can lock later ones.
        foreach (var stage in Tables.Quests.normallist)
        {
            Play(new quest_main_normal_start_req(), new quest_main_normal_end_req(), stage);
        }

        Tables.Quests.hardlist.ForEach(stage => Play(new quest_main_hard_start_req(), new quest_main_hard_end_req(), stage));
        Tables.Quests.freestagelist.ForEach(stage => Play(new quest_free_start_req(), new quest_free_end_req(), stage));
        Tables.Conquests.conquest_stagelist.ForEach(
            stage => Play(new quest_conquest_stage_start_req(), new quest_conquest_stage_end_req(), stage));

        void Play(QuestStartRequest start, QuestEndRequest end, DT_Quest_Main.CommonBaseInfo stage)
        {
            // Free stages of one category share their daily tries, so each gets a day of its own;
            // for other stages the wait is zero days.
            Wait(days: stage.qtype == QuestType.Free ? 1 : 0);
            // Sets exactly the price, which keeps the long series from running dry and shows that
            // the bare price is enough.
            Edit(account => account.SetCount(GameAssetType.Stamina, 0, stage.needstam));
            (start.uidx, start.partyidx, end.uidx, end.et) = (stage.uidx, 1, stage.uidx, QuestEndType.clear);
            var answer = Client.Exchange(start);
            Assert.Equal(nameof(ErrorCode.Success), answer.rt);
            // The answer's type differs with the kind of stage, but only its setup matters here.
            // Reading them all as the hard stage's answer relies on the setup having the same name
            // and shape in each.
            var setup = SetupOf(Json.Deserialize<quest_main_hard_start_res>(Client.Cipher.Decrypt(answer.datas!)));
            Assert.Equal((stage.qtype, stage.uidx), (setup.gametype, setup.uidx));
            SetupAssert.IsComplete(setup);
            Assert.Equal(ErrorCode.Success, Client.Try(end));
        }
    }

    [Fact]
    public void SkipsNeedAPerfectClearAndShareTheDailyTries()
    {
        var stage = Tables.Quests.hardlist.First(stage => stage.daylimit > 1);
        quest_skipticket_single_use_req Skip(int runs) => new() { qt = QuestType.Main_Hard, uidx = stage.uidx, cnt = runs };
        Advance();
        Edit(account => account.ClearStage(QuestType.Main_Hard, stage.uidx, grade: 2));
        AssertRefused(ErrorCode.Quest_ClearNeedPerfect, Skip(1));
        Edit(account => account.ClearStage(QuestType.Main_Hard, stage.uidx));
        // One run too many refuses the whole request and uses up nothing: the skip below still
        // gets the full number of tries.
        AssertRefused(ErrorCode.Quest_DailyLimit, Skip(stage.daylimit + 1));

        // Gives one ticket for each run, so the stack ends at 0. The emptied stack must still be
        // listed in the answer.
        Edit(account => account.SetCount(GameAssetType.ConsumableItems, CommonConstraints.itemuidx_skipticket, stage.daylimit));
        var answer = Ask<quest_skipticket_single_use_res>(Skip(stage.daylimit));
        Assert.Equal((stage.cleargold * stage.daylimit, stage.daylimit), (answer.cleargold, answer.qrcommon!.daily_clear_cnt));
        Assert.Null(answer.qrmn);
        Assert.Contains(answer.assetsUpdatePackByRewarding.consumItems, stack => stack is { itemidx: 100001, cnt: 0 });
        AssertRefused(ErrorCode.Quest_DailyLimit, new quest_main_hard_start_req { uidx = stage.uidx, partyidx = 1 });

        // The new day brings back the tries but not the tickets: a skip now fails for want of the
        // item, while an ordinary start goes through.
        Wait(days: 1);
        AssertRefused(ErrorCode.Com_NotEnoughItem, Skip(1));
        Ask<quest_main_hard_start_res>(new quest_main_hard_start_req { uidx = stage.uidx, partyidx = 1 });
    }

    [Fact]
    public void AFreeCategoryCountsItsStagesTogetherWhateverCategoryIsNamed()
    {
        Advance();
        var category = Tables.Quests.freecatelist.First(category => category.dailylimit > 0);
        var stage = Tables.Quests.freestagelist.First(stage => stage.gidx == category.groupidx);
        var skip = new quest_skipticket_single_use_req { qt = QuestType.Free, uidx = stage.uidx, cnt = category.dailylimit };
        Assert.Equal(category.dailylimit, Ask<quest_skipticket_single_use_res>(skip).synchFreeQuestCategoryInfo!.limit_cur);
        // The request names category 0 and another stage, yet it is refused, because the count
        // follows the group the stage belongs to and not the category in the request.
        AssertRefused(ErrorCode.Quest_DailyLimit, new quest_free_start_req { cateidx = 0, uidx = stage.next, partyidx = 1 });

        Wait(days: 1);
        Assert.All(Ask<quest_free_status_res>(new quest_free_status_req()).list, info => Assert.Equal(0, info.limit_cur));
    }

    [Fact]
    public void ANormalConquestStageKeepsToItsDailyTriesToo()
    {
        Advance();
        // A limit set here makes the numbers independent of the tables: one skip of 2 runs uses up
        // the day.
        Server.ChangeTables(tables => tables.Conquests.conquest_stagelist[0].daylimit = 2);
        var stage = Tables.Conquests.conquest_stagelist[0];
        Assert.Equal(QuestType.Conquest_Common_Normal, stage.qtype);
        Ask<quest_skipticket_single_use_res>(new quest_skipticket_single_use_req { qt = stage.qtype, uidx = stage.uidx, cnt = 2 });
        AssertRefused(ErrorCode.Quest_DailyLimit, new quest_conquest_stage_start_req { uidx = stage.uidx, partyidx = 1 });
    }

    [Fact]
    public void ARankUpRefillsStamina()
    {
        // One point short of rank 2, so the run's first point completes rank 1 and the rest
        // carries over: with a charcoexp of 20, 19 would be left.
        Edit(account => account.State.Member.acc_exp = Tables.PlayerLevel.FindLevel(1)!.needexp - 1);
        var stamina = Count(GameAssetType.Stamina) - FirstStage.needstam;
        var end = PlayStory(FirstStage.uidx);
        Assert.Equal((1, 2, FirstStage.charcoexp - 1), (end.gm_pre.lv, end.gm_post.lv, end.gm_post.exp));
        Assert.Equal(Tables.PlayerLevel.FindLevel(2)!.stam_max, end.stamplusonlvup);
        // The refill adds the new rank's whole maximum to what is left after the start's cost, so
        // the result may lie above that maximum.
        Assert.Equal(stamina + end.stamplusonlvup, end.gm!.stam_cur);
    }
}
