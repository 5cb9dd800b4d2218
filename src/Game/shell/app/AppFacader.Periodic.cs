namespace Lanternwake.Game;

// What the facade watches while the player is in the town or in a battle: the day's end and the advertisement passes.
public sealed partial class AppFacader
{
    private static readonly TimeSpan PassRefreshLead = TimeSpan.FromSeconds(1);

    /// <summary>The day's end, held back until the battle is over.</summary>
    private QuestTimeLimitNeedRefreshEvent? forceGoTitle_quest;

    private bool IsInBattle => mainstate is EAppMainState.Dungeon_Common or EAppMainState.Dungeon_Combat;

    /// <summary>
    /// Shows the held notice of the day's end, once. Whoever is about to leave a battle asks first, and does nothing more on true.
    /// </summary>
    public bool TryPostProcessForcedMessage()
    {
        if (forceGoTitle_quest == null)
        {
            return false;
        }

        ShowDayEndedPopup();
        forceGoTitle_quest = null;
        return true;
    }

    protected override void OnFixedStep()
    {
        if (mainstate == EAppMainState.Lobby_Common || IsInBattle)
        {
            Account.TryRefreshExpireDailyMissions();
            RefreshDuePasses();
        }
    }

    private void RegisterMessageListeners() =>
        URxMessage.Subscribe<QuestTimeLimitNeedRefreshEvent>(this, OnMessage_QuestTimeLimitNeedRefreshEvent);

    private void OnMessage_QuestTimeLimitNeedRefreshEvent(QuestTimeLimitNeedRefreshEvent message)
    {
        if (IsInBattle)
        {
            forceGoTitle_quest = message;
        }
        else if (mainstate == EAppMainState.Lobby_Common)
        {
            ShowDayEndedPopup();
        }
    }

    private void ShowDayEndedPopup() => ShowGoTitlePopup(Captions.Get("notice_refreshquest"));

    private void RefreshDuePasses()
    {
        // The answer would remove the busy overlay of an unanswered request, and with it the time-out that a finished battle relies on.
        if (UI.IsBusy)
        {
            return;
        }

        foreach (var journal in Account.AccData.advpasslist)
        {
            if (journal is { bInRefresh: false, next_dt: { } next }
                && DateTimeCodeUtil.MakeRemainTimeSpan(journal.chk_dt, next, journal.sync_dt) < PassRefreshLead)
            {
                journal.bInRefresh = true;
                Request_adspass_refresh(journal.gidx);
            }
        }
    }
}
