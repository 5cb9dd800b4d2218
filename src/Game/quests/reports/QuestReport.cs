namespace Lanternwake.Game;

/// <summary>The base of the popups that close a quest battle.</summary>
public abstract partial class QuestReport : BasePopupCanvas
{
    /// <summary>A report's buttons are the only way out of the battle scene, so the back key must not remove it.</summary>
    public override bool AwaitsAction => true;

    /// <summary>Whether the chosen quest could be started again now.</summary>
    protected static ErrorCode CheckPrepare() => QuestCodeUtil.CheckPrepare(App.choose_questtype, App.choose_quest_uidx, App.cateidx);

    /// <summary>Takes a way out of the report, unless the day ended during the battle: then that notice is shown instead.</summary>
    protected static void Leave(Action way)
    {
        if (!App.TryPostProcessForcedMessage())
        {
            way();
        }
    }

    /// <summary>Starts the chosen quest again, or says why that is not possible.</summary>
    protected static void Retry(int partyidx)
    {
        if (CheckPrepare() is var code and not ErrorCode.Success)
        {
            App.ShowErrorPopup(code);
            return;
        }

        App.RequestQuestStart(partyidx);
    }

    /// <summary>
    /// Says that another page is shown. Its buttons lie where those of the page before were, so the second click of a double
    /// click on Next must not turn this page too.
    /// </summary>
    protected void TurnPage() => PointerRouter.MarkNew(Node);

    protected static void PlayStinger(string clipName)
    {
        SFXPlayManager.Instance.StopAllMusic();
        SFXPlayManager.Instance.PlaySound(clipName, MixerPlayer.sfxcommon);
    }
}
