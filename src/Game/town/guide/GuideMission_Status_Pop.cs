/*
 * Leads the player through the guide: intro pages on a first visit, then the view of the current
 * task, and an end page when there is no task to show. SetData picks the entry point, and
 * setContents redraws everything from the manager's state. Taps on start and claim only pass the
 * wish to the manager; the popup changes when the matching result message arrives and
 * OnGiftReceived draws it anew.
 */
using State = Lanternwake.Records.GuideMissionDetailInfo.State;

namespace Lanternwake.Game;

/// <summary>The guide's current task with its gifts and tips; before the first one, a short introduction.</summary>
public sealed partial class GuideMission_Status_Pop : BasePopupCanvas
{
    public const string TemplatePath = "Missions/GuideMission_Status_Pop";

    private const int IntroPages = 3;

    private readonly Random rand = RandomSource.Create();

    private Node introobj = null!;
    private Label introtxt = null!;
    private Button btnnext = null!;
    private Node contobj = null!;
    private Label titletxt = null!;
    private Label tiptxt = null!;
    private Label rwdtxt = null!;
    private Node donevfxobj = null!;
    private Slider inpslider = null!;
    private Label inptxt = null!;
    private Node rwdlistholder = null!;
    private Button btntip = null!;
    private Button btnclose = null!;
    private Button btnstart = null!;
    private Button btnchallenge = null!;
    private Button btnclaim = null!;
    private Node endcompleobj = null!;
    private Button btnendclose = null!;
    private GuideMissionManager gmm = null!;
    /// <summary>
    /// Starts at 1 because SetData itself shows the first page.
    /// </summary>
    private int gm_intro_num = 1;
    private string ctname = "";

    /// <summary>Whether the tip button brings another tip.</summary>
    private bool bshow_bf;

    private List<DT_Guides.ContextTipNode> ctlist = [];

    /// <summary>
    /// On a first visit this returns before setContents, so gmm is still null during the intro.
    /// Only the intro view is active then, and its one button does not use gmm.
    /// </summary>
    public void SetData()
    {
        FadeShow();
        if (!FirstVisitHelp.IsDue(nameof(GuideMission_Status_Pop)))
        {
            setContents();
            return;
        }

        ShowOnly(introobj);
        introtxt.Text = Captions.Get("gm_intro_1");
    }

    protected override void OnStart()
    {
        btnnext.OnClick(TurnIntroPage);
        btntip.OnClick(ShowRandomTip);
        btnclose.OnClick(ClosePopup);
        btnendclose.OnClick(ClosePopup);
        // The handlers are lambdas because gmm is not yet assigned here; each reads the field at
        // the moment of the tap.
        btnstart.OnClick(() => gmm.Start());
        btnclaim.OnClick(() => gmm.TryComplete());
        btnchallenge.OnClick(() => AnswerAndClose(gmm.GoChallengeContext));
        URxMessage.Subscribe<MissionGuideNewbieStartResult>(this, e => OnGiftReceived(e.res.assetsUpdatePackByRewarding));
        URxMessage.Subscribe<MissionGuideNewbieTakeRWDResult>(this, e => OnGiftReceived(e.res.assetsUpdatePackByRewarding));
    }

    private void TurnIntroPage()
    {
        // The next page's button, and after the last page the task's start button, lie where this page's next button was.
        PointerRouter.MarkNew(Node);
        // The number is raised before the test: taps on pages 1 and 2 show pages 2 and 3, and the
        // third tap makes it 4, which leads on to the task.
        if (++gm_intro_num > IntroPages)
        {
            setContents();
        }
        else
        {
            introtxt.Text = Captions.Get("gm_intro_" + gm_intro_num);
        }
    }

    /// <summary>
    /// Serves the start gift and the completion gift alike. The redraw reads the manager as it
    /// stands at that moment, so the buttons, tips and next gift follow its state.
    /// </summary>
    private void OnGiftReceived(AssetsUpdatePackByRewarding gift)
    {
        UI.OpenPopupItemsReceived(gift.rcvinfos);
        setContents();
    }

    private void ShowOnly(Node view)
    {
        introobj.Active = view == introobj;
        contobj.Active = view == contobj;
        endcompleobj.Active = view == endcompleobj;
    }

    private void setContents()
    {
        gmm = Account.theGuideMissionManager!;
        var state = gmm.ShownState;
        donevfxobj.Active = state == State.WaitClaim;
        // A state outside these three, or a task without a table row, leads to the end page; past
        // this point task is not null.
        if (state is not (State.WaitStart or State.InProgress or State.WaitClaim) || gmm.CurrentTask is not { } task)
        {
            rwdlistholder.DestroyChildren();
            ShowOnly(endcompleobj);
            return;
        }

        ShowOnly(contobj);
        btnstart.Active = state == State.WaitStart;
        btnchallenge.Active = state == State.InProgress && App.mainstate == EAppMainState.Lobby_Common;
        btnclaim.Active = state == State.WaitClaim;
        titletxt.Text = gmm.Title;
        ShowAdvice(state, task);
        ShowGift(state, task);
        var detail = gmm.GetDetailInfo();
        GuideMissionButton.ShowProgress(inpslider, inptxt, detail.task_progress_cur, detail.task_progress_max);
        // Before the start the bar is emptied whatever progress the record holds. This has to
        // follow ShowProgress, which sets the same value.
        if (state == State.WaitStart)
        {
            inpslider.Value = 0;
        }
    }

    /// <summary>
    /// Before the start the task's start gift is announced, in both later states the gift for
    /// completing it.
    /// </summary>
    private void ShowGift(State state, DT_Missions.GuideMissionTask task)
    {
        var (caption, group) = state == State.WaitStart
            ? ("label_startgift", task.start_rwdgidx)
            : ("label_completegift", task.done_rwdgidx);
        rwdtxt.Text = Captions.Get(caption);
        var gift = Tables.Missions.GatherItemRewardsToIDList(group);
        ItemCodeUtils.ShowItemSlots(rwdlistholder, gift, bAllowVFX: true);
    }

    private void ShowAdvice(State state, DT_Missions.GuideMissionTask task)
    {
        bshow_bf = state == State.InProgress;
        if (bshow_bf)
        {
            // Cleared first because ShowRandomTip leaves the label alone when no tip matches, and
            // an older text would stay.
            tiptxt.Text = "";
            ctname = task.tipcontexts;
            ctlist = Tables.Guides.context_tip_list.FindAll(row => row.ctname == ctname);
            ShowRandomTip();
        }
        else
        {
            tiptxt.Text = Captions.Get(state == State.WaitStart ? "label_gm_start_desc" : "label_gm_complete_desc");
        }

        btntip.Active = bshow_bf;
    }

    private void ShowRandomTip()
    {
        // Next(Count) yields 0 to Count - 1, so an empty list must not get that far. The draw has
        // no memory, and the same tip may come twice running.
        if (bshow_bf && ctlist.Count > 0)
        {
            tiptxt.Text = Captions.Get(ctlist[rand.Next(ctlist.Count)].capidx);
        }
    }
}
