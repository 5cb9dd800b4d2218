namespace Lanternwake.Game;

// The records and seasons of the quest modes.
public sealed partial class AppFacader
{
    public void RequestQuestStatus() => Send(new quest_status_req());

    /// <remarks>Free categories and conquest status are shared, not copied: merges write one holder, checks read the other.</remarks>
    public void on_quest_status_res(quest_status_res res)
    {
        var now = Clock.Now;
        if (res.theConquestSeason != null)
        {
            res.theConquestSeason.synch_dt = now;
            res.conqueststatus.seasoninfo?.synch_dt = now;
            StoreConquestStatus(res.conqueststatus);
        }

        Account.questStatus = res;
        Account.AccData.freeQuestCategoryList = res.freeQuestCategoryList;
        Account.SynchExchangeShop(res.theConquestSeasonExchangeShop);
        res.ScoreGameSeason?.synch_dt = now;
        Account.SynchScoreGameRecord(res.ScoreGameRecord);
        URxMessage.Publish(new QuestStatusResultEvent { res = res });
    }

    public void RequestQuestFreeStatus() => Send(new quest_free_status_req());

    public void on_quest_free_status_res(quest_free_status_res res)
    {
        Account.AccData.freeQuestCategoryList = res.list;
        Account.questStatus.freeQuestCategoryList = res.list;
        URxMessage.Publish(new QuestFreeCatagoryStatusEvent { res = res });
    }

    /// <summary>Asks for the conquest status unless the account holds one. True when a request went out.</summary>
    public bool RequestQuestConquestStatus()
    {
        if (Account.conquestStatus != null)
        {
            return false;
        }

        Send(new quest_conquest_status_req());
        return true;
    }

    public void on_quest_conquest_status_res(quest_conquest_status_res res)
    {
        res.seasoninfo?.synch_dt = Clock.Now;
        if (Account.conquestStatus?.seasoninfo is { } known && known.eqidx != res.seasoninfo?.eqidx)
        {
            ShowGoTitlePopup(Captions.Get("notice_conquest_diff"));
            return;
        }

        StoreConquestStatus(res);
        Account.questStatus.conqueststatus = res;
        URxMessage.Publish(new QuestConquestStatusEvent { res = res });
    }

    private static void StoreConquestStatus(quest_conquest_status_res status)
    {
        Account.conquestStatus = status;
        Account.ExpandConquestBossRecordList();
    }
}
