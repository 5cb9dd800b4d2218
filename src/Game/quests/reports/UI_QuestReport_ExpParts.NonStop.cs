using System.Collections;

namespace Lanternwake.Game;

public sealed partial class UI_QuestReport_ExpParts
{
    private const float GradePageSeconds = 5;
    private const float PageSeconds = 3;
    private const float MemberNoticeSeconds = 2;
    private const float NextStartDelay = 1;

    private IEnumerator coloopForNoneStop()
    {
        // The overlay's stop button lies under the popups and must stay within reach.
        Node.Box.BlocksPointer = false;
        _step_0("T_Short_Positive_Stinger_2");
        btnGradeFXClose.Interactable = false;
        btnNext.Active = false;
        yield return Wait.Seconds(GradePageSeconds);

        _step_1();
        yield return Wait.Seconds(PageSeconds);

        yield return coloopRewardItemShow();
        yield return Wait.Seconds(PageSeconds);

        if (ShowFirstClearCaption() is { } card)
        {
            card.Node.Destroy(PageSeconds);
            yield return Wait.Seconds(PageSeconds);
        }

        if (JoiningMember is { } member && AnnounceMember(member) is { } notice)
        {
            notice.After(MemberNoticeSeconds, notice.ClosePopup);
            yield return Wait.Seconds(PageSeconds);
        }

        if (App.TryPostProcessForcedMessage())
        {
            yield break;
        }

        // Even when play goes on, the player may still stop it and the server refuse the start: Next is the way out then.
        App.NoneStopContinueQuest(true, NextStartDelay);
        yield return Wait.Until(() => !App.IsInNoneStopQuestPlaying && !App.IsNonStopStartPending && !UI.IsBusy);
        btnNext.Active = true;
        Unbidden.Mark(btnNext.Node);
    }
}
