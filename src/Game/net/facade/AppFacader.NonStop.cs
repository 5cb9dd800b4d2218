namespace Lanternwake.Game;

// Non-stop play: after each clear the following stage starts by itself, until there is a reason to stop.
public sealed partial class AppFacader
{
    private const int NonStopSpeedIndex = 2;

    private Routine? pendingNonStopStart;

    /// <summary>Whether the start of the following stage is timed but not yet sent.</summary>
    public bool IsNonStopStartPending => pendingNonStopStart != null;

    private static NoneStopPlayStatusUI NonStopOverlay => UI.uilayerholder.NoneStopPlayStatusUIObj;

    public void NoneStopOn()
    {
        if (IsInNoneStopQuestPlaying)
        {
            return;
        }

        IsInNoneStopQuestPlaying = true;
        ShowChosenStageOnOverlay();
        NonStopOverlay.SetOn();

        var config = Account.AccountLocalConfig_Get();
        config.bAutoCombat = true;
        config.CombatSpeedIdx = NonStopSpeedIndex;
        Account.AccountLocalConfig_Save();
        GoogleAdmobManager.Instance.RequestBannerAd();
    }

    /// <summary>Shows the banner again in a new battle scene.</summary>
    public void NoneStop_Refresh()
    {
        if (IsInNoneStopQuestPlaying)
        {
            GoogleAdmobManager.Instance.RequestBannerAd();
        }
    }

    /// <summary>Starts the following stage after <paramref name="delay"/> seconds of game time, or stops. True when play goes on.</summary>
    public bool NoneStopContinueQuest(bool bclear, float delay)
    {
        var reason = _NoneStopContinueQuest(bclear, delay);
        if (reason != NonStopReason.None)
        {
            NoneStopOff(reason);
        }

        return reason == NonStopReason.None;
    }

    /// <summary>Ends non-stop play for a <see cref="NonStopReason"/>.</summary>
    /// <remarks>A start that is already timed still happens: the report has hidden its Next button by then.</remarks>
    public void NoneStopOff(int n)
    {
        if (!IsInNoneStopQuestPlaying)
        {
            return;
        }

        NonStopOverlay.SetOff();
        if (n > NonStopReason.None)
        {
            UI.CreatePopupConfirm(Captions.Get("label_ns_stop_" + n));
        }

        resetNonStopInfo();
    }

    private void resetNonStopInfo()
    {
        IsInNoneStopQuestPlaying = false;
        GoogleAdmobManager.Instance.DestroyBannerAd();
    }

    private int _NoneStopContinueQuest(bool bclear, float delay)
    {
        if (!bclear)
        {
            return NonStopReason.NotCleared;
        }

        if (!IsInNoneStopQuestPlaying)
        {
            return NonStopReason.NotRunning;
        }

        if (!_SetNextQuestStageForNoneStop())
        {
            return NonStopReason.NoNextStage;
        }

        if (QuestCodeUtil.CheckPrepare(choose_questtype, choose_quest_uidx, cateidx) != ErrorCode.Success)
        {
            return NonStopReason.CannotStart;
        }

        if (TryPostProcessForcedMessage())
        {
            return NonStopReason.DayEnded;
        }

        CancelNonStopStart();
        pendingNonStopStart = this.After(delay, () => Unbidden.Run(StartNextNonStopBattle));
        return NonStopReason.None;
    }

    /// <summary>Like <see cref="SetNextQuestStage"/>, but only onto a stage that is unlocked.</summary>
    private bool _SetNextQuestStageForNoneStop()
    {
        if (FindNextStage() is not { } next
            || (UnlockingModeOf(choose_questtype) is { } mode && !Account.QuestProgress.IsReleased(mode, next)))
        {
            return false;
        }

        choose_quest_uidx = next.uidx;
        return true;
    }

    /// <summary>The mode whose stage a stage of this mode may name as the one to clear first; none for the others.</summary>
    /// <remarks>A stage that names none waits for none, as in the stage lists.</remarks>
    private static QuestType? UnlockingModeOf(QuestType type) => type switch
    {
        QuestType.Main_Hard => QuestType.Main_Normal,
        QuestType.Conquest_Common_Normal or QuestType.Conquest_Common_Hard => QuestType.Conquest_Common_Normal,
        _ => null,
    };

    private void StartNextNonStopBattle()
    {
        pendingNonStopStart = null;
        ShowChosenStageOnOverlay();
        RequestQuestStart(UI_Party_Main.getRecentPartyIdx(choose_questtype));
    }

    private void CancelNonStopStart()
    {
        pendingNonStopStart?.Stop();
        pendingNonStopStart = null;
    }

    private void ShowChosenStageOnOverlay() =>
        NonStopOverlay.SetCurStageText(QuestCodeUtil.GetStageName(choose_questtype, choose_quest_uidx));
}
