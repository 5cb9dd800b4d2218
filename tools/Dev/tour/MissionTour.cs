/*
 * Pictures the mission lists, the notices of finished missions and the guide missions from their
 * introduction to their end. Tours that need a rare state change the account while GoTo prepares
 * it, or change the loaded status afterwards, and then move through the screens as a player would.
 * GoOnSeasonTask serves SeasonOver, which follows two tasks of a season that has ended.
 */
namespace Lanternwake.Dev;

static class MissionTour
{
    /// <summary>
    /// Number of taps on btnnext that lead through the guide's introduction to its status page.
    /// </summary>
    const int IntroPages = 3;

    [Tour(Begin.AdvancedAccount)]
    static void Missions(Tour tour)
    {
        tour.Tap("btnMissions");
        tour.Picture("Popup_Missions");
        tour.Tap("btnregular");
        tour.Picture("Popup_Missions.achievements");
        tour.Tap("btnspecial");
        tour.Picture("Popup_Missions.season");
    }

    /// <summary>Where a season mission's Go leads once the season is over, for an account that holds no ticket.</summary>
    [Tour(Begin.Nothing)]
    static void SeasonOver(Tour tour)
    {
        tour.GoTo(Begin.NewAccount, account =>
        {
            account.ClearStage(QuestType.Conquest_Common_Normal, SampleWorld.Ids.ConquestNormalStage(1));
            account.ClearStage(QuestType.Conquest_Common_Normal, SampleWorld.Ids.ConquestNormalStage(2));
        });
        // The season is held in two objects and both must end, or screens reading different ones
        // would disagree. This has to follow GoTo, which brings in the account whose status is
        // changed.
        foreach (var season in new[] { Account.questStatus.theConquestSeason!, Account.conquestStatus!.seasoninfo! })
            season.end_dt = season.cur_dt;

        GoOnSeasonTask(tour, "conquest_daily_Normal_Clear");
        tour.Picture("UI_Quest_Conquest_StageDetail.seasonover");
        GoOnSeasonTask(tour, "conquest_daily_Boss_Clear");
        tour.Picture("UI_Quest_ConquestBossList.seasonover");
        tour.Tap(tour.FindAll<ConquestBossNode>()[0]);
        tour.Picture("UI_Quest_ConquestBossDetail.free");
    }

    /// <summary>Taps the Go of the season's daily task whose text begins as the caption does.</summary>
    static void GoOnSeasonTask(Tour tour, string caption)
    {
        // Keeps the text before the first placeholder: "Clear {0} stages" becomes "Clear ". A
        // caption without a brace is kept whole, and one that began with a brace would match the
        // first row.
        var text = Captions.Get(caption).Split('{')[0];
        // The call before may have ended on a quest screen, where the town's mission button is out
        // of reach.
        App.theUITown!.GoScreen_TownMain();
        tour.Tap("btnMissions");
        tour.Tap("btnspecial");
        // PlainText leaves markup out of the comparison. First throws when no row matches, so a
        // missing task stops the tour here.
        var row = tour.FindAll<MissionListItem>().First(row => row.Node.Find("txtdetails")!.Get<Label>()!.PlainText.StartsWith(text));
        tour.Tap(row.Node.Find("btnchall")!);
        tour.WaitUntilGone("Popup_Missions");
    }

    [Tour(Begin.Nothing)]
    static void Notices(Tour tour)
    {
        // Stops at the title so that the town is entered within the tour, which is when the notice
        // appears.
        tour.GoTo(Begin.Title, account => account.SkipTutorials());
        tour.EnterTown();
        tour.WaitFor("Notice_MissionComplete");
        // Clears away popups that would cover the notice. It comes after the wait, once the notice
        // is known to be there.
        UI.ClearPopup();
        tour.Picture("Notice_MissionComplete", after: 0.5f);
        App.ShowNoticeGuideMissionComplete(Account.theGuideMissionManager!.Title);
        tour.Picture("Notice_GuideMissionComplete", after: 0.5f);
    }

    [Tour(Begin.AdvancedAccount)]
    static void Guide(Tour tour)
    {
        tour.Tap("gmb");
        tour.Picture("GuideMission_Status_Pop.intro");
        tour.TapTimes("btnnext", IntroPages);
        tour.Picture("GuideMission_Status_Pop");
        tour.TakeGift("btnstart");
        tour.Picture("GuideMission_Status_Pop.claim");
        tour.TakeGift("btnclaim");
        // Claiming moves the guide on to its next task, which must be started before it can be
        // pictured as running.
        tour.TakeGift("btnstart");
        tour.Picture("GuideMission_Status_Pop.running");
    }

    [Tour(Begin.Nothing)]
    static void GuideEnd(Tour tour)
    {
        // Starts the account on the last guide task, so that claiming this one gift leads to the
        // end state.
        tour.GoTo(Begin.AdvancedAccount, account => account.State.Guide.task_idx = account.Tables.Missions.guide_newbie[^1].task_idx);
        tour.Tap("gmb");
        tour.TapTimes("btnnext", IntroPages);
        tour.TakeGift("btnstart");
        tour.TakeGift("btnclaim");
        tour.Picture("GuideMission_Status_Pop.end");
    }

    /// <summary>The town's button has the least room for a task's title, so every title is tried on it.</summary>
    [Tour(Begin.NewAccount)]
    static void GuideTitles(Tour tour)
    {
        // Feeds each title to the same button with a progress of zero, without playing through the
        // tasks.
        foreach (var task in Tables.Missions.guide_newbie)
        {
            tour.WaitFor<GuideMissionButton>().SetData(0, task.task_count, Captions.Get(task.task_desccap));
            tour.Snapshot("GuideMissionButton");
        }
    }
}
