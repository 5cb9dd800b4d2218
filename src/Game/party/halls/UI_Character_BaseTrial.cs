/*
 * Lets the player browse bases and see each one's collection bonus and super skills. Init fills
 * the column and selects the first base; later selections arrive as BaseNodeSelectEvent from the
 * tapped cell. SelectBase redraws the stage and overview, and rebuilds the skill list if that tab
 * is open. ShowTab records the tab and switches panels, while OwnedBase decides whether a base
 * counts as unlocked. OnStart connects the buttons and events, and may open the super skills at
 * once for a lesson.
 */
namespace Lanternwake.Game;

/// <summary>What the characters of a base share: the collection bonus, and the super skills, which are raised from here.</summary>
public sealed partial class UI_Character_BaseTrial : BaseWorkingUIInTown
{
    public const string TemplatePath = "Party/UI_Character_BaseTrial";

    /// <summary>
    /// When Init receives this value, OnStart opens the super skill tab and shows the lesson's
    /// ticker.
    /// </summary>
    private const string SuperLesson = "tuto_8";

    private Node baselistobj = null!;
    private Scrollbar basescroll = null!;
    private Button btnback = null!;
    private Node unlocktxt = null!;
    private Label nametxt = null!;
    private Button btn_overview = null!;
    private Node mark_overview = null!;
    private Node info_overview = null!;
    private OwnBonusInfo obiobj = null!;
    private Button btn_superup = null!;
    private Node mark_superup = null!;
    private Node info_superup = null!;
    private Node superlistobj = null!;
    private Scrollbar superscroll = null!;
    private CharacterStage stage = null!;

    private List<CHBaseNode> baselist = [];
    private CHBaseNode? curselbase;
    private Context curtabstate;

    /// <summary>Kept from the opening until the screen starts.</summary>
    private string rdstr = "";

    /// <summary>The screen's tabs.</summary>
    public enum Context
    {
        Overview = 0,
        SuperUP = 1,
    }

    /// <summary>None while the selected base is locked.</summary>
    private CharacterBaseProp? OwnedBase => curselbase is null ? null : PartyClassUtils.FindBaseProp(curselbase.ci.baseidx);

    /// <summary>
    /// Has to run before OnStart for the lesson to open, since OnStart reads rdstr once and clears
    /// it.
    /// </summary>
    public void Init(string rdstr)
    {
        this.rdstr = rdstr;
        theUITown = App.theUITown!;
        baselist = CHBaseNode.FillColumn(baselistobj, hideback: true, isLocked: baseidx => PartyClassUtils.FindBaseProp(baseidx) is null);
        // Selects directly, without an event, so the first base is shown before the subscriptions
        // in OnStart exist. An empty table gives null, which SelectBase ignores.
        SelectBase(baselist.FirstOrDefault());
        FadeShow();
    }

    public void OnClickBack() => theUITown.GoScreen_CharacterMain("");

    public void OnClickOverview()
    {
        refreshOverview();
        ShowTab(Context.Overview);
    }

    /// <summary>A locked base has no super skills to show, and stays on the overview.</summary>
    public void OnClickSuper()
    {
        refreshSuper();
        ShowTab(OwnedBase is null ? Context.Overview : Context.SuperUP);
    }

    /// <summary>
    /// Leaves the old content in place when no base is selected. Otherwise it shows either the
    /// bonus or the locked notice, depending on OwnedBase.
    /// </summary>
    public void refreshOverview()
    {
        if (curselbase?.ci is not { } row)
        {
            return;
        }

        obiobj.Active = OwnedBase is not null;
        unlocktxt.Active = !obiobj.Active;
        obiobj.SetDataAsTotal(row.baseidx);
        nametxt.Text = Captions.Get(row.namecap);
    }

    /// <summary>
    /// Rebuilds the cards from the base's present levels. A locked or missing base leaves the list
    /// empty, and a skill without a table row for its level is left out.
    /// </summary>
    public void refreshSuper()
    {
        superlistobj.DestroyChildren();
        foreach (var owned in OwnedBase?.objSuperSkill.slist ?? [])
        {
            if (Tables.Skills.GetSuperSkillBase(owned.sid, owned.lv) is { } skill)
            {
                // The loop has entries only when OwnedBase is not null, which requires a selected
                // base, so curselbase cannot be null here.
                Assets.CreateUIWithMono<SuperUpNode>(SuperUpNode.TemplatePath, superlistobj)?.SetData(skill, curselbase!.ci.baseidx);
            }
        }
    }

    protected override void OnStart()
    {
        btnback.OnClick(OnClickBack);
        btn_overview.OnClick(OnClickOverview);
        btn_superup.OnClick(OnClickSuper);
        URxMessage.Subscribe<BaseNodeSelectEvent>(Node, OnBaseNodeSelectEvent);

        // A stale card would offer, and price, levels that have been bought already.
        URxMessage.Subscribe<CharSuperSkillLvUPResult>(Node, _ => refreshSuper());
        UI.ForceScrollFirst(baselistobj, basescroll, Scrollbar.Top);
        SetUICaptions();
        if (rdstr == SuperLesson)
        {
            OnClickSuper();
            UI_Town.ShowTicker("tuto_8_2");
        }

        rdstr = "";
    }

    private void OnBaseNodeSelectEvent(BaseNodeSelectEvent e) => SelectBase(e.selitem);

    private void SelectBase(CHBaseNode? cell)
    {
        // Tapping the selected cell again changes nothing, which keeps the skill list and its
        // scroll position.
        if (cell is null || cell == curselbase)
        {
            return;
        }

        curselbase = cell;
        // Needed for the cell chosen in Init, which gets no event; a tapped cell sets its own
        // focus from the event.
        cell.SetFocus(true);
        stage.Show(cell.ci.prefabs);
        refreshOverview();
        // Keeps the super skill tab when moving between unlocked bases. Moving to a locked one
        // makes OnClickSuper record Overview, so the next unlocked base opens on the overview as
        // well.
        if (curtabstate == Context.SuperUP)
        {
            OnClickSuper();
            superscroll.Value = Scrollbar.Top;
        }
        else
        {
            ShowTab(Context.Overview);
        }
    }

    private void ShowTab(Context tab)
    {
        curtabstate = tab;
        // Each panel and its tab mark take the same flag, so the highlighted tab matches the
        // visible content.
        info_overview.Active = mark_overview.Active = tab == Context.Overview;
        info_superup.Active = mark_superup.Active = tab == Context.SuperUP;
    }
}
