/*
 * Lets the player pick a target level for a super skill, shows the summed cost and sends the
 * upgrade request. SetData and the stepper buttons change lv_cur or lv_to and then call
 * refreshDetailInfo, which rebuilds the dialog from those fields and the tables. When the result
 * message arrives, the popup opens the notice, takes over the new level and refreshes itself, so
 * it can be used again without reopening.
 */
namespace Lanternwake.Game;

/// <summary>Raises a super skill by one level or several, for the summed cost of every level on the way.</summary>
public sealed partial class SuperSkillUPAskPop : BasePopupCanvas
{
    public const string TemplatePath = "Skills/SuperSkillUPAskPop";

    private Button btnClose = null!;
    private Button btnClose2 = null!;
    private Button btnOK = null!;
    private Button btnminus = null!;
    private Button btnplus = null!;
    private Label titletxt = null!;
    private Label lvtxt = null!;
    private Label uptxt = null!;
    private Node rawlistholder = null!;
    private SuperUpNode suinfo = null!;
    private Node maxobj = null!;

    private int lv_cur;
    private int lv_to;
    private int baseidx;
    private int superidx;
    private DT_Characters.SuperSkillHavingInfo? osi;

    /// <summary>True while the upgrade may not be sent.</summary>
    private bool bNoutEnough;

    public void SetData(int baseidx, DT_Skills.SuperSkillBase skillbaseinfo)
    {
        (this.baseidx, superidx, lv_cur, lv_to) = (baseidx, skillbaseinfo.skillidx, skillbaseinfo.lv, skillbaseinfo.lv + 1);
        refreshDetailInfo();
    }

    public void refreshDetailInfo()
    {
        rawlistholder.DestroyChildren();
        // Starts locked, and ShowCosts alone can unlock it. A missing row, a finished skill or an
        // empty cost list therefore leaves the request blocked.
        bNoutEnough = true;
        osi = Tables.Characters.FindSuperSkills(baseidx).Find(row => row.superidx == superidx);
        if (osi is null || At(lv_cur) is not { } current)
        {
            return;
        }

        titletxt.Text = Captions.Get(current.name_cap);
        uptxt.Text = Captions.Get(current.lvupdesccap);
        maxobj.Active = lv_cur >= osi.maxlv;
        if (maxobj.Active)
        {
            lvtxt.Text = Captions.Get("label_max");
            suinfo.SetData(current, baseidx);
        }
        else if (SumCosts(osi.upgidx) is { Count: > 0 } costs)
        {
            // From level 3 to target 5, the costs are the table rows with tolv 4 and 5, added up
            // per item.
            ShowCosts(costs);
            lvtxt.Text = string.Format("{0}/{1}", lv_to, osi.maxlv);
            // If the tables lack the target level, the current one is shown instead.
            suinfo.SetData(At(lv_to) ?? current, baseidx);
        }
    }

    public void OnClickMinus()
    {
        // The target stays at least one above the current level, so at level 3 it can't go below
        // 4.
        if (osi is not null && lv_to > lv_cur + 1)
        {
            lv_to--;
            refreshDetailInfo();
        }
    }

    public void OnClickPlus()
    {
        // With osi null the comparison is false, so a skill without a table row can't be stepped
        // up.
        if (lv_to < osi?.maxlv)
        {
            lv_to++;
            refreshDetailInfo();
        }
    }

    public void OnClickOK()
    {
        if (bNoutEnough)
        {
            App.ShowErrorPopup(ErrorCode.Com_NotEnoughItem);
        }
        else
        {
            // Sends the target level itself, not the number of levels gained.
            App.Request_char_superskill_lvup(baseidx, superidx, lv_to);
        }
    }

    protected override void OnStart()
    {
        btnClose.OnClick(ClosePopup);
        btnClose2.OnClick(ClosePopup);
        btnOK.OnClick(OnClickOK);
        btnminus.OnClick(OnClickMinus);
        btnplus.OnClick(OnClickPlus);
        URxMessage.Subscribe<CharSuperSkillLvUPResult>(Node, OnCharSuperSkillLvUPResult);
        SetUICaptions();
    }

    private void OnCharSuperSkillLvUPResult(CharSuperSkillLvUPResult e)
    {
        // The notice needs the old level, so it has to be opened before lv_cur is overwritten
        // below. If either level is missing from the tables, the notice is skipped but the levels
        // still move on.
        if (At(lv_cur) is { } before && At(e.res.tolv) is { } after)
        {
            UI.OpenPopup<Popup_NoticeSkillUP>(Popup_NoticeSkillUP.TemplatePath)?.SetDataAsSuperOne(before, after);
        }

        lv_cur = e.res.tolv;
        // The next target is one level up, unless the cap is reached: with a cap of 10, a result
        // of 7 gives 8, while 10 stays 10 and the refresh shows the finished state.
        lv_to = lv_cur < osi?.maxlv ? lv_cur + 1 : lv_cur;
        refreshDetailInfo();
    }

    private DT_Skills.SuperSkillBase? At(int level) => Tables.Skills.GetSuperSkillBase(superidx, level);

    /// <summary>One entry for each item, in the order in which the table first names them.</summary>
    private List<ItemDescriptor> SumCosts(int costGroup) =>
    [
        .. Tables.Characters.superuplist
            .Where(row => row.gidx == costGroup && row.tolv > lv_cur && row.tolv <= lv_to)
            .GroupBy(row => (row.itm_type, row.itm_idx), row => (long)row.itm_count)
            .Select(item => new ItemDescriptor { type = item.Key.itm_type, idx = item.Key.itm_idx, count = item.Sum() }),
    ];

    /// <summary>
    /// Expects a list that is not empty, since it lifts the lock first and sets it again per item.
    /// </summary>
    private void ShowCosts(List<ItemDescriptor> costs)
    {
        bNoutEnough = false;
        foreach (var cost in costs)
        {
            var owned = new ItemDescriptor { type = cost.type, idx = cost.idx, count = Account.GetAssetCount(cost) };
            Assets.CreateUIWithMono<UI_ItemNode>(UI_ItemNode.TemplatePath, rawlistholder)
                ?.SetData(owned, cost.count, UI_ItemNode.DetailInfoType.Navi, App.theUITown);
            // One short item is enough to lock the request, and later items can't undo it: owning
            // 5 of 8 keeps it locked even if the next cost is covered.
            bNoutEnough |= owned.count < cost.count;
        }
    }
}
