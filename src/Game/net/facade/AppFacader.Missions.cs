/*
 * Keeps the account's daily missions, achievements and newbie guide in step with the server, and
 * shows a ticker for completed ones. The full status and the daily refresh go out through Send,
 * and the other requests through SendInBackground. Answers to claims bring assets and mission
 * states, which are both applied before the message is published, so that screens read the
 * finished state. The tickers stand apart from this traffic and only create a notice with the text
 * they are given.
 */
namespace Lanternwake.Game;

// Daily missions, achievements and the newbie guide, with their tickers.
public sealed partial class AppFacader
{
    public void Request_mission_status() => Send(new mission_status_req());

    public void on_mission_status_res(mission_status_res res)
    {
        Account.SynchMissionStatus(res);
        URxMessage.Publish(new MissionStatusResult { res = res });
    }

    public void Request_mission_daily_status() => SendInBackground(new mission_daily_status_req());

    public void on_mission_daily_status_res(mission_daily_status_res res)
    {
        Account.SynchMissionDailyStatus(res);
        // This message carries no answer, so its listeners have to read the missions from the
        // account, which must be synched first.
        URxMessage.Publish(new RefreshMissionList());
    }

    public void Request_mission_daily_refresh(List<CommonDailyMission> list) =>
        Send(new mission_daily_refresh_req { commonDailyMissionList = list });

    /// <remarks>Progress that the server would not store means that the client's day is not the server's any more.</remarks>
    public void on_mission_daily_refresh_res(mission_daily_refresh_res res)
    {
        // The answer lists only what was not stored. An empty list means success and needs no
        // action or message, since the client sent the progress itself; a single entry is enough
        // for the popup, whose OK leads to the title.
        if (res.fail_commonDailyMissionList.Count > 0)
        {
            ShowErrorPopup(ErrorCode.C_ExpireSession);
        }
    }

    public void Request_mission_daily_takerwd(List<CommonDailyMission> list) =>
        SendInBackground(new mission_daily_takerwd_req { commonDailyMissionList = list });

    public void on_mission_daily_takerwd_res(mission_daily_takerwd_res res)
    {
        // The rewards go in before the missions' new states, and the message comes last, so a
        // screen that redraws on it finds both.
        Account.SynchAssets(res.assetsUpdatePackByRewarding);
        Account.SynchMissionDaily(res);
        URxMessage.Publish(new MissionDailyTakeRwdResult { res = res });
    }

    public void Request_mission_achievement_takerwd(List<CommonAchievement> list) =>
        SendInBackground(new mission_achievement_takerwd_req { commonAchievementList = list });

    public void on_mission_achievement_takerwd_res(mission_achievement_takerwd_res res)
    {
        Account.SynchAssets(res.assetsUpdatePackByRewarding);
        Account.SynchMissionAchievements(res);
        URxMessage.Publish(new MissionAchievementTakeRwdResult { res = res });
    }

    public void Request_mission_special_takerwd(List<SpecialDailyMission> spdailylist, List<SpecialAchievement> spacvlist) =>
        SendInBackground(new mission_special_takerwd_req { spdailylist = spdailylist, spacvlist = spacvlist });

    public void on_mission_special_takerwd_res(mission_special_takerwd_res res)
    {
        // One request can claim special achievements and special daily missions together, so the
        // answer has one asset pack for both and a list for each.
        Account.SynchAssets(res.assetsUpdatePackByRewarding);
        Account.SynchMissionSpecialAchievements(res.spacvlist);
        Account.SynchMissionSpecialDaily(res.spdailylist);
        URxMessage.Publish(new MissionSpecialTakeRwdResult { res = res });
    }

    public void Request_mission_guidenewbie_start(GuideMission info) =>
        SendInBackground(new mission_guidenewbie_start_req { info = info });

    public void on_mission_guidenewbie_start_res(mission_guidenewbie_start_res res)
    {
        // Applies the assets only. The guide mission's state is synched by the handlers for its
        // refresh and its reward.
        Account.SynchAssets(res.assetsUpdatePackByRewarding);
        URxMessage.Publish(new MissionGuideNewbieStartResult { res = res });
    }

    public void Request_mission_guidenewbie_refresh(GuideMission info) =>
        SendInBackground(new mission_guidenewbie_refresh_req { info = info });

    public void on_mission_guidenewbie_refresh_res(mission_guidenewbie_refresh_res res)
    {
        // A refresh brings progress without rewards, so there are no assets to apply.
        Account.SynchGuideNewbie(Required(res.info));
        URxMessage.Publish(new MissionGuideNewbieRefreshResult { res = res });
    }

    public void Request_mission_guidenewbie_takerwd(GuideMission info) =>
        SendInBackground(new mission_guidenewbie_takerwd_req { info = info });

    public void on_mission_guidenewbie_takerwd_res(mission_guidenewbie_takerwd_res res)
    {
        Account.SynchAssets(res.assetsUpdatePackByRewarding);
        Account.SynchGuideNewbie(Required(res.info));
        URxMessage.Publish(new MissionGuideNewbieTakeRWDResult { res = res });
    }

    /// <summary>
    /// Differs from the guide's ticker in template and layer only, so the two kinds can be on
    /// screen at once without sharing a parent node.
    /// </summary>
    public void ShowNoticeMissionComplete(string txt) =>
        ShowMissionTicker(Notice_MissionComplete.TemplatePath, UI.uilayerholder.Parent_TopTicker, txt);

    public void ShowNoticeGuideMissionComplete(string txt) =>
        ShowMissionTicker(Notice_MissionComplete.GuideTemplatePath, UI.uilayerholder.Parent_GuideMissionTicker, txt);

    /// <summary>
    /// When no notice is created, the text is dropped without an error.
    /// </summary>
    private static void ShowMissionTicker(string template, Node layer, string text) =>
        Assets.CreateUIWithMono<Notice_MissionComplete>(template, layer)?.SetData(text);
}
