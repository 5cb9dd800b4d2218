/*
 * Checks daily missions, achievements and the beginner's guide: who decides on progress, that a
 * reward is paid once, and how a record moves to its next step. Tests read the state through
 * Missions, send records back in claim or refresh requests, and look at rcvinfos, which is empty
 * when nothing was paid. Old or altered records are sent on purpose, to show whether the stored
 * state or the sent one counts. A claim that pays nothing is still a successful answer, while
 * records of another account are refused with an error code.
 */
namespace Lanternwake.LocalServer.Tests;

public sealed class MissionTests : ServerFixture
{
    /// <summary>
    /// Each read sends a request, so it shows the stored state and not changes made to records read
    /// earlier.
    /// </summary>
    private mission_status_res Missions => Ask<mission_status_res>(new mission_status_req());

    [Fact]
    public void ADailyIsStoredAsSentAndPaysOnce()
    {
        var daily = Missions.commonDailyMissionList[0];
        // The same record is listed twice, and since the request holds the object itself, progress
        // set on it later is sent too.
        var claim = new mission_daily_takerwd_req { commonDailyMissionList = [daily, daily] };
        // With the task still undone, both entries come back as failed.
        Assert.Equal(2, Ask<mission_daily_takerwd_res>(claim).fail_commonDailyMissionList.Count);

        var row = Tables.Missions.FindDaily(daily.gidx, daily.task_idx)!;
        daily.task_progress = row.task_count;
        Ask<mission_daily_refresh_res>(new mission_daily_refresh_req { commonDailyMissionList = [daily] });
        Assert.Equal(row.task_count, Missions.commonDailyMissionList[0].task_progress);
        // Now the task is done, yet the doubled entry pays a single reward of one item_count.
        Assert.Equal(row.item_count, Ask<mission_daily_takerwd_res>(claim).assetsUpdatePackByRewarding.rcvinfos.Single().count);
        Assert.Empty(Ask<mission_daily_takerwd_res>(claim).assetsUpdatePackByRewarding.rcvinfos);
    }

    [Fact]
    public void TheDayTurnsForAClientThatIsASecondEarly_AndYesterdaysProgressIsDroppedQuietly()
    {
        var yesterday = Missions.commonDailyMissionList;
        // The clock stops 0.9 seconds before expiry: if the day ends at 00:00:00, it is
        // 23:59:59.1. The new day has to be in force already.
        Server.Clock.Advance(yesterday[0].expire_dt - Server.Clock.Now - TimeSpan.FromSeconds(0.9));
        yesterday.ForEach(daily => daily.task_progress = 99);
        var refresh = Ask<mission_daily_refresh_res>(new mission_daily_refresh_req { commonDailyMissionList = yesterday });

        // Progress for the old day is not reported as failed; the check below shows that it was
        // not stored for the new one either.
        Assert.Empty(refresh.fail_commonDailyMissionList);
        Assert.All(Ask<mission_daily_status_res>(new mission_daily_status_req()).commonDailyMissionList, daily =>
            Assert.Equal((0, 1), (daily.task_progress, (daily.expire_dt - daily.chk_dt).Days)));
    }

    [Fact]
    public void AnAchievementIsJudgedByTheServerAndClaimedStepByStep()
    {
        var chain = Tables.Missions.common_achievements.FindAll(row => row.task_type == AchieveMissionTaskType.PlayerRankLv);
        var record = Missions.commonAchievementList.Single(record => record.task_idx == chain[0].task_idx);
        // Claim reads the variable record when called, so assigning a new record in the loop
        // changes what the next call sends.
        mission_achievement_takerwd_res Claim() =>
            Ask<mission_achievement_takerwd_res>(new mission_achievement_takerwd_req { commonAchievementList = [record] });
        (record.bDone, record.task_progress_cur) = (true, 999);
        // The record was marked as done with a progress of 999, and still nothing is paid, because
        // the account's stored rank counts.
        Assert.Empty(Claim().assetsUpdatePackByRewarding.rcvinfos);

        // The rank of the last step is set at once, so every step in the chain is met before the
        // first claim.
        Edit(account => account.SetRank(chain[^1].task_count));
        foreach (var step in chain)
        {
            Assert.Equal((step.task_idx, 0), (record.task_idx, record.bend));
            var answer = Claim();
            Assert.Equal(step.item_count, answer.assetsUpdatePackByRewarding.rcvinfos.Single().count);
            // This sends the record just paid once more. It must not pay again, nor pay for the
            // next step, although that one is met too.
            Assert.Empty(Claim().assetsUpdatePackByRewarding.rcvinfos);
            record = answer.commonAchievementList.Single();
        }

        // bend stays 0 while a step follows. In a chain of three, the third claim is the one that
        // sets it to 1.
        Assert.Equal(1, record.bend);
    }

    [Fact]
    public void AConquestAchievementMovesOnToItsNextStep()
    {
        Advance();
        var record = Missions.specialAchievementList.First(record => record.IsClaimable);
        var claim = new mission_special_takerwd_req { spacvlist = [record] };
        var answer = Ask<mission_special_takerwd_res>(claim);
        Assert.NotEmpty(answer.assetsUpdatePackByRewarding.rcvinfos);
        Assert.Equal((record.achidx, record.task_idx + 1), (answer.spacvlist[0].achidx, answer.spacvlist[0].task_idx));
        // The claim still names the old step, which the record has left behind.
        Assert.Empty(Ask<mission_special_takerwd_res>(claim).assetsUpdatePackByRewarding.rcvinfos);
    }

    [Fact]
    public void TheGuidePaysEachGiftOnceAndEndsOnItsLastTask()
    {
        // Keeps the first two tasks, so that the loop reaches the end of the guide after one
        // change of task. RemoveRange would throw on fewer than two rows.
        Server.ChangeTables(world => world.Missions.guide_newbie.RemoveRange(2, world.Missions.guide_newbie.Count - 2));
        var guide = Missions.theGuideMission!;
        // Each task is turned into reaching one rank above the present one, so it is unmet when it
        // starts and SetRank can meet it. Changing fields of a row does not disturb the loop over
        // the list.
        foreach (var task in Tables.Missions.guide_newbie)
        {
            (task.task_type, task.task_count) = (AchieveMissionTaskType.PlayerRankLv, Account.theGameMember.acc_lv + 1);
            var start = new mission_guidenewbie_start_req { info = guide };
            var claim = new mission_guidenewbie_takerwd_req { info = guide };
            Assert.Equal((task.task_idx, GuideMissionDetailInfo.State.WaitStart), (guide.task_idx, StateOf(guide)));
            Assert.NotEmpty(Ask<mission_guidenewbie_start_res>(start).assetsUpdatePackByRewarding.rcvinfos);
            Assert.Empty(Ask<mission_guidenewbie_start_res>(start).assetsUpdatePackByRewarding.rcvinfos);
            // The task has started but the rank is still too low, so the claim pays nothing and
            // leaves the later one open.
            Assert.Empty(Ask<mission_guidenewbie_takerwd_res>(claim).assetsUpdatePackByRewarding.rcvinfos);

            Edit(account => account.SetRank(task.task_count));
            var refreshed = Ask<mission_guidenewbie_refresh_res>(new mission_guidenewbie_refresh_req { info = guide }).info!;
            Assert.Equal(GuideMissionDetailInfo.State.WaitClaim, StateOf(refreshed));
            Assert.NotEmpty(Ask<mission_guidenewbie_takerwd_res>(claim).assetsUpdatePackByRewarding.rcvinfos);
            // The repeated claim pays nothing but returns the guide as it now stands: after the
            // first task on the second one in WaitStart, after the second still on it in End.
            var again = Ask<mission_guidenewbie_takerwd_res>(claim);
            Assert.Empty(again.assetsUpdatePackByRewarding.rcvinfos);
            guide = again.info!;
        }

        Assert.Equal((Tables.Missions.guide_newbie[^1].task_idx, GuideMissionDetailInfo.State.End), (guide.task_idx, StateOf(guide)));
    }

    [Fact]
    public void MissionsOfAnotherAccountAreRefused()
    {
        // Read while the first account is signed in; afterwards Missions would return the second
        // account's own records.
        var foreign = Missions;
        Client.SignIn("another device");
        Advance();
        object[] requests =
        [
            new mission_daily_refresh_req { commonDailyMissionList = foreign.commonDailyMissionList },
            new mission_daily_takerwd_req { commonDailyMissionList = foreign.commonDailyMissionList },
            new mission_achievement_takerwd_req { commonAchievementList = foreign.commonAchievementList },
            new mission_special_takerwd_req { spdailylist = foreign.specialDailyMissionList },
            new mission_special_takerwd_req { spacvlist = foreign.specialAchievementList },
            new mission_guidenewbie_start_req { info = foreign.theGuideMission },
        ];
        // The special claim is sent once with dailies and once with achievements, so that neither
        // list can hide that the other was let through.
        Assert.All(requests, request => AssertRefused(ErrorCode.C_InvalidProtocol, request));
    }

    /// <summary>
    /// The state is not a field of the guide but part of the JSON text in detail_datas, so it has
    /// to be read out of each answer.
    /// </summary>
    private static GuideMissionDetailInfo.State StateOf(GuideMission guide) =>
        Json.Deserialize<GuideMissionDetailInfo>(guide.detail_datas!).state;
}
