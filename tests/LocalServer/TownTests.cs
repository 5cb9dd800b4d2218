/*
 * Checks what the town gives by time, by day or once: stamina, gem charges, attendance gifts,
 * chests, idle income and tutorials. The tests set balances and counters with Edit, move the
 * server's clock with Wait, then ask and compare the answer with the tables and constants. Several
 * stop just before or exactly at a limit, so the order of waits and requests is part of what they
 * check.
 */
namespace Lanternwake.LocalServer.Tests;

public sealed class TownTests : ServerFixture
{
    [Fact]
    public void StaminaRecoversFromTheMomentItFallsBelowItsMaximum()
    {
        var rank = Tables.PlayerLevel.FindLevel(1)!;
        // The fall comes one second before a tenth interval would end. If intervals were counted
        // from the beginning and not from the fall, the first check below would find 7 instead of
        // 6.
        Wait(seconds: (10 * rank.stam_autocharge_time) - 1);
        Edit(account => account.SetCount(GameAssetType.Stamina, 0, 5));
        // One second short of two intervals gives one point, 5 + 1 = 6, and the missing second
        // then brings the 7.
        Wait(seconds: (2 * rank.stam_autocharge_time) - 1);
        Assert.Equal(6, Account.theGameMember.stam_cur);
        Wait(seconds: 1);
        Assert.Equal(7, Account.theGameMember.stam_cur);
        Wait(days: 9);
        Assert.Equal(rank.stam_max, Ask<healthcheck_res>(new healthcheck_req()).gm!.stam_cur);
    }

    [Fact]
    public void StaminaOfARankWithoutAnIntervalStaysPut()
    {
        // An interval of 0 means no recovery at all, and must not be used as a divisor.
        Server.ChangeTables(world => world.PlayerLevel.FindLevel(1)!.stam_autocharge_time = 0);
        Edit(account => account.SetCount(GameAssetType.Stamina, 0, 5));
        Wait(days: 1);
        Assert.Equal(5, Ask<healthcheck_res>(new healthcheck_req()).gm!.stam_cur);
    }

    [Fact]
    public void ChargesSpendFreeGemsFirstAndHaveTheirLimits()
    {
        var price = CommonConstraints.stamcharge_gem_cnt;
        var charge = new stamina_charge_req { ut = stamina_charge_req.usetype.Gem, cnt = 1 };
        // One gem below the price, to test the boundary.
        Edit(account => account.SetCount(GameAssetType.Fin_Free_Gem, 0, price - 1));
        AssertRefused(ErrorCode.Com_NotEnoughGem, charge);
        AssertRefused(ErrorCode.Stam_Total_Limit, new stamina_charge_req { cnt = 8 });

        Edit(account => account.Grant(GameAssetType.Fin_Paid_Gem, 0, 1000));
        var answer = Ask<stamina_charge_res>(charge);
        // The free gems are used up first and one paid gem covers the rest. With a price of 50, 49
        // free and 1000 paid make 1049 before and 999 after.
        Assert.Equal([0, 999], answer.finances.Select(row => row.amount));
        Assert.Equal((price + 999, 999, 100), (answer.spend_pre, answer.spend_post, answer.stam_cur - answer.stam_pre));

        // Sets the day's counter straight to its limit; the next day it starts again, so the
        // charge then reads 1.
        Edit(account => account.State.Member.stam_charge_gem_cnt = CommonConstraints.stamcharge_gem_limit);
        AssertRefused(ErrorCode.Stam_Gem_Limit, charge);
        Wait(days: 1);
        Assert.Equal(1, Ask<stamina_charge_res>(charge).gm!.stam_charge_gem_cnt);
    }

    [Fact]
    public void AttendanceCountsEachDayOnceMailsItsGiftAndStartsOver()
    {
        List<AttendanceStatus> CheckIn() => Ask<attendance_check_res>(new attendance_check_req()).checkinlist;
        var mails = Mails().Count;
        var schedules = CheckIn();
        Assert.Empty(CheckIn());
        // A clock set back to the day before must not count as a new day.
        Wait(days: -1);
        Assert.Empty(CheckIn());
        Assert.Equal(mails + schedules.Count, Mails().Count);

        var length = schedules[0].info!.dayrwdlist.Count;
        // Enumerable.Select is lazy, so the waits and check-ins run only at ToList below. Each
        // step skips a day, which must not break the count. For a list of 7 gifts the counts are 2
        // to 7, then 1 again.
        var days = Enumerable.Range(0, length).Select(_ =>
        {
            Wait(days: 2);
            return CheckIn()[0].status!.chk_daycnt;
        });
        Assert.Equal([.. Enumerable.Range(2, length - 1), 1], days.ToList());
    }

    [Fact]
    public void AChestIsFreeAtFirstAndThenWantsTimeAndItsPrice()
    {
        var chest = Tables.TreasureChests.townchest_base_list.First(row => row.price_type == GameAssetType.Fin_Gold);
        var open = new chestfarms_claim_req { cidx = chest.cidx };
        Edit(account => account.SetCount(GameAssetType.Fin_Gold, 0, 0));
        Assert.NotEmpty(Ask<chestfarms_claim_res>(open).rcvinfos_common);
        // There is no gold either, so this also shows that the waiting time is checked before the
        // price.
        AssertRefused(ErrorCode.Ads_CoolDown, open);

        Wait(seconds: chest.unittimes);
        AssertRefused(ErrorCode.Com_NotEnoughGold, open);
        Edit(account => account.Grant(GameAssetType.Fin_Gold, 0, chest.price_count));
        var answer = Ask<chestfarms_claim_res>(open);
        Assert.Single(answer.rcvinfos_common);
        Assert.Equal((2, 1, Server.Clock.Now, 0), (answer.srcdata!.opencnt, answer.srcdata.openwithmaxcnt, answer.srcdata.start_dt, Gold));
    }

    [Fact]
    public void IdleIncomeComesInWholeChargesUpToItsCap()
    {
        var income = Tables.Quests.iad_rewards.First(row => row.CountAt(0) > 0);
        // Two and a half intervals pay two whole charges. The half is not lost: it remains as the
        // time between charge_dt and chk_dt.
        Wait(seconds: 2.5 * CommonConstraints.iad_chargetimes);
        var charged = Ask<iad_charge_res>(new iad_charge_req()).iad!;
        Assert.Equal(2 * income.CountAt(0), Json.Deserialize<List<ItemDescriptor>>(charged.rewards_data!)[0].count);
        Assert.Equal(CommonConstraints.iad_chargetimes / 2, (charged.chk_dt - charged.charge_dt).TotalSeconds);

        // Thirty days are meant to exceed the cap, so charge_dt stops iad_maxtimes after start_dt.
        Wait(days: 30);
        var full = Ask<iad_charge_res>(new iad_charge_req()).iad!;
        Assert.Equal(CommonConstraints.iad_maxtimes, (full.charge_dt - full.start_dt).TotalSeconds);
        var taken = Ask<iad_take_res>(new iad_take_req());
        var charges = CommonConstraints.iad_maxtimes / CommonConstraints.iad_chargetimes;
        Assert.Equal(charges * income.CountAt(0), taken.assetsUpdatePackByRewarding.rcvinfos[0].count);
        Assert.Equal(("[]", Server.Clock.Now), (taken.iad!.rewards_data, taken.iad.start_dt));
        // Taking moved start_dt to the present, so a second take at the same moment finds nothing.
        Assert.Empty(Ask<iad_take_res>(new iad_take_req()).assetsUpdatePackByRewarding.rcvinfos);
    }

    [Fact]
    public void ATutorialWantsItsConditionAndPaysOnce()
    {
        var start = new tutorial_start_req { tidx = Tables.Guides.tutolist[0].idx };
        AssertRefused(ErrorCode.Quest_ClearNeedPrev, start);
        Edit(account => account.ClearStoryUpTo(int.MaxValue));
        Assert.NotEmpty(Ask<tutorial_start_res>(start).rcvandupdate.rcvinfos);
        // A repeated start is answered and not refused, but it brings no rewards.
        var again = Ask<tutorial_start_res>(start);
        Assert.Equal((start.tidx, 0), (again.tp!.idx, again.rcvandupdate.rcvinfos.Count));
    }
}
