/*
 * Leads through the result of a won quest in three pages: stars, experience and rewards. The
 * SetData methods hand their event's result to refresh, which starts the non-stop coroutine or
 * opens the star page and leaves the rest to OnClickNext. Both ways use _step_0, _step_1 and
 * coloopRewardItemShow, in that order, and these read the result that refresh has stored in res.
 * When played by hand, bOpenGradeFX, step and getMember decide what the next press does.
 */
using System.Collections;

namespace Lanternwake.Game;

/// <summary>The victory report: the stars, then the experience, then the rewards. In non-stop play it turns its own pages.</summary>
public sealed partial class UI_QuestReport_ExpParts : QuestReport
{
    public const string TemplatePath = "CombatSubsets/UI_QuestReport_ExpParts";

    private const float SlotInterval = 0.1f;

    public UI_Combat? uip;

    private Button btnRetry = null!;
    private Button btnNext = null!;
    private Node memberexpgroups = null!;
    private Node rcvitmlist = null!;
    private List<Image> cleargradeicons = null!;
    private Label stagetxt = null!;
    private Label pltxt = null!;
    private Label exptxt = null!;
    private Slider plexpbar = null!;
    private Node group1 = null!;
    private Node group1_2 = null!;
    private Node group2 = null!;
    private Node vfxobj = null!;
    private Node gradevfx_perfect = null!;
    private GradeStars GradeFXController = null!;
    private Button btnGradeFXClose = null!;
    /// <summary>
    /// Set by _step_0 and cleared by _step_1. While it is true, a press on Next or on the star page
    /// opens the experience page.
    /// </summary>
    private bool bOpenGradeFX;
    private Page step;
    private QuestEndResponse res = null!;

    /// <summary>A character among the rewards who is still to be announced.</summary>
    private ItemDescriptor? getMember;

    private enum Page
    {
        Grade,
        Experience,
        Rewards,
    }

    private List<ItemDescriptor> Received => res.assetsUpdatePackByRewarding.rcvinfos;

    /// <summary>
    /// Find returns the first match or null, so a report announces at most one character.
    /// </summary>
    private ItemDescriptor? JoiningMember => Received.Find(id => id.type == GameAssetType.Characters);

    /// <summary>The stage's record if this was its first clear. Only main normal stages have first-clear rules.</summary>
    private QuestMainNormalRecord? FirstClear => res is quest_main_normal_end_res { qmnr: { clearcnt: 1 } record } ? record : null;

    /// <summary>
    /// The four entry points differ just in the type of their event. What is special to a main
    /// normal stage is told later from the type of res, in FirstClear.
    /// </summary>
    public void SetData(QuestMainNormalEndEvent e) => refresh(e.res);

    public void SetDataAsFreeQuest(QuestFreeEndEvent e) => refresh(e.res);

    public void SetDataAsMainHard(QuestMainHardEndEvent e) => refresh(e.res);

    public void SetDataAsConquest(QuestConquestStageEndEvent e) => refresh(e.res);

    /// <summary>
    /// Serves both Next and the tap area of the star page. With a joining character the presses
    /// lead to the experience, the rewards, the announcement and then the town; without one, the
    /// third press already leaves.
    /// </summary>
    public void OnClickNext()
    {
        if (bOpenGradeFX)
        {
            _step_1();
        }
        else if (step == Page.Experience)
        {
            OpenRewardsByHand();
        }
        else if (getMember != null)
        {
            AnnounceMember(getMember);
            getMember = null;
            // The announcement has been made, so Retry no longer has to wait for it.
            btnRetry.Active = CheckPrepare() != ErrorCode.Quest_DailyLimit;
        }
        else
        {
            Leave(GoToNextStage);
        }
    }

    /// <summary>
    /// Starts with the party last used for this type of quest. Since it goes through Leave, a
    /// forced message takes the place of the new start.
    /// </summary>
    public void OnClickRetry() => Leave(() => Retry(UI_Party_Main.getRecentPartyIdx(App.choose_questtype)));

    protected override void OnStart()
    {
        btnRetry.OnClick(OnClickRetry);
        btnNext.OnClick(OnClickNext);
        btnGradeFXClose.OnClick(OnClickNext);
        SetUICaptions();
    }

    private void refresh(QuestEndResponse result)
    {
        res = result;
        stagetxt.Text = QuestCodeUtil.GetStageName(App.choose_questtype, App.choose_quest_uidx);
        if (App.IsInNoneStopQuestPlaying)
        {
            this.StartRoutine(coloopForNoneStop());
        }
        else
        {
            _step_0("You Win (2)");
        }
    }

    private void _step_0(string stinger)
    {
        PlayStinger(stinger);
        step = Page.Grade;
        btnRetry.Active = false;
        group1.Active = true;
        group2.Active = false;
        // GradeStars reads Count once, in its OnStart, so a value set after that would light no
        // further star.
        GradeFXController.Count = res.cleargrade;
        bOpenGradeFX = true;
        vfxobj.Active = true;
        gradevfx_perfect.Active = res.cleargrade == CommonConstraints.quest_cleargrade_max;
        if (gradevfx_perfect.Active)
        {
            UIEffect.Play("vfx/UX/perfect", vfxobj);
        }
    }

    private void _step_1()
    {
        TurnPage();
        vfxobj.Active = false;
        // OnClickNext tests this flag first. If it stayed set, the next press would run this step
        // again and add the member cards a second time.
        bOpenGradeFX = false;
        group1_2.Active = true;
        showExp();
    }

    private void showExp()
    {
        // A level without a row, or one that needs nothing more, gives a value below 1. The bar is
        // then full, and a division by zero is avoided. Otherwise 300 of 1200 moves it to 0.25.
        var needexp = Tables.PlayerLevel.FindLevel(res.gm_post.lv)?.needexp ?? 0;
        pltxt.Text = $"{res.gm_post.lv}";
        if (needexp < 1)
        {
            plexpbar.Value = 1;
        }
        else
        {
            plexpbar.TweenValue((float)((double)res.gm_post.exp / needexp), 0.5f).SetEase(Ease.InOutQuad);
        }

        QuestArt.LightStars(cleargradeicons, res.cleargrade);
        SFXPlayManager.Instance.PlaySound("Star Collect", MixerPlayer.sfxcommon);
        foreach (var member in res.partyMemberExpResult.memberlost)
        {
            // A card that could not be created is skipped, and SetData removes a card whose
            // character cannot be found, so one bad entry does not stop the others.
            Assets.CreateUIWithMono<MemberExpNode>(MemberExpNode.TemplatePath, memberexpgroups)?.SetData(member);
        }

        exptxt.DOTextInt(0, res.pexpgain, 1, value => Captions.Number(value)).SetEase(Ease.Linear);
        step = Page.Experience;
        // The notice depends on the stamina gained, not on a comparison of the two ranks.
        if (res.stamplusonlvup >= 1)
        {
            AnnounceRankUp();
        }
    }

    private void AnnounceRankUp()
    {
        const float NonStopSeconds = 1.5f;
        var notice = UI.OpenPopup<Notice_PlayerRankUP>(Notice_PlayerRankUP.TemplatePath);
        notice?.SetData(res.gm_pre.lv, res.gm_post.lv, res.stamplusonlvup);
        // Non-stop play must go on without a press on OK. The notice is removed after 1.5 seconds,
        // well within the 3 seconds that the coroutine stays on this page.
        if (App.IsInNoneStopQuestPlaying)
        {
            notice?.Node.Destroy(NonStopSeconds);
        }
    }

    private void OpenRewardsByHand()
    {
        // The routine is started but not awaited: the slots appear over time while the lines below
        // run at once. getMember must be set before the Retry button, whose state depends on it.
        this.StartRoutine(coloopRewardItemShow());
        getMember = JoiningMember;
        // Of the errors, the daily limit alone hides the button. With any other it stays, and
        // Retry then gives the reason in a popup. A character still to be announced or a first
        // clear hides it as well.
        btnRetry.Active = CheckPrepare() != ErrorCode.Quest_DailyLimit && getMember == null && FirstClear == null;
        // Without a first clear the left side is null and the comparison fails, so the guide
        // missions open just for the first clear of this one stage.
        if (FirstClear?.uidx == CommonConstraints.mainnormal_first_uidx)
        {
            Account.theGuideMissionManager?.ShowPopStatus();
        }

        ShowFirstClearCaption();
    }

    /// <summary>Turns to the reward page and fills it slot by slot, the gold first.</summary>
    private IEnumerator coloopRewardItemShow()
    {
        // Changed before the first wait, so that a press on Next while slots are still appearing
        // moves on and does not start a second filling.
        step = Page.Rewards;
        TurnPage();
        group1.Active = false;
        group2.Active = true;
        // The gold comes as a plain number, so a descriptor is made for it. Prepend leaves the
        // list in res unchanged, which JoiningMember searches too. With four items received, five
        // slots appear within about half a second.
        foreach (var id in Received.Prepend(new ItemDescriptor { type = GameAssetType.Fin_Gold, count = res.cleargold }))
        {
            yield return Wait.Seconds(SlotInterval);
            addItemNode(id);
            SFXPlayManager.Instance.PlaySoundOnlyOne("Pop (1)", MixerPlayer.Interactions);
        }
    }

    private void addItemNode(ItemDescriptor id) => ItemCodeUtils.CommonItemSlot_Add(id, rcvitmlist, bAllowVFX: true);

    /// <summary>
    /// An empty caption means there is nothing to announce, and the result is null. The non-stop
    /// coroutine uses the returned card to remove it after a time; when played by hand the result
    /// is ignored.
    /// </summary>
    private static CommonDeskPop? ShowFirstClearCaption()
    {
        var caption = QuestCodeUtil.GetFirstClearCap(App.choose_questtype, App.choose_quest_uidx);
        var card = caption.Length > 0 ? UI.OpenPopup<CommonDeskPop>(CommonDeskPop.TemplatePath) : null;
        card?.SetData(caption);
        return card;
    }

    /// <summary>
    /// Returns null if the character has no row or the popup did not open, and the non-stop
    /// coroutine then skips its wait. Without a uip the character view is left alone and the notice
    /// is given null.
    /// </summary>
    private MemberJoinNoticePop? AnnounceMember(ItemDescriptor id)
    {
        if (Tables.Characters.FindCharacter(id.idx) is not { } character)
        {
            Log.Error($"The joining character {id.idx} has no row.");
            return null;
        }

        uip?.SetCharView(character.prefabs);
        var notice = UI.OpenPopup<MemberJoinNoticePop>(MemberJoinNoticePop.TemplatePath);
        notice?.SetData(character, uip);
        return notice;
    }

    /// <summary>
    /// Advances only while the chosen stage is still the one just cleared. If stage 5 was cleared
    /// and stage 6 is already chosen, another step would pass over 6.
    /// </summary>
    private void GoToNextStage()
    {
        // Non-stop play may have chosen the following stage already, without playing it.
        if (App.choose_quest_uidx == res.uidx)
        {
            App.SetNextQuestStage();
        }

        App.GoTown();
    }
}
