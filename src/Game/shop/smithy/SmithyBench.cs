using System.Globalization;

namespace Lanternwake.Game;

/// <summary>
/// What the craft and the enchant screen share: category tabs, a list of cells, the chosen piece with its costs, and the way back.
/// A bench is either the town's working screen or a popup over another screen.
/// </summary>
public abstract partial class SmithyBench : BaseWorkingUIInTown
{
    public const string BackdropPath = "bgimg/bg_smithy";

    private const float EmptyPaneAlpha = 0.35f;

    private readonly List<EquipCategoryNode> catelist = [];
    private bool bPopup;
    private Button btnBack = null!, btnDo = null!, btnhelpclose = null!;
    private Scrollbar scrollpl = null!;
    private Image ti_image = null!, ti_frame = null!;
    private Label ti_nametxt = null!, ti_needgoldtxt = null!;
    private TraitCard traitinfo = null!;
    private Node detailPane = null!, rawlist = null!, noMaterials = null!, helpobj = null!;
    private EquipCategorySelectEvent choosecategory = null!;
    private string rdstr = "";

    protected static DT_Equipments Table => Tables.Equipments;

    /// <summary>The selection that the detail pane showed last.</summary>
    protected EquipItemSlotSelectEvent? currentPlanInfo { get; private set; }

    /// <summary>The restore string with which the tutorial opens this bench.</summary>
    protected abstract string TutorialKey { get; }

    protected abstract Node ListHolder { get; }

    /// <summary>The cells, in display order.</summary>
    protected abstract IReadOnlyList<EquipItemSlot> Cells { get; }

    public void Init(UI_Town mainui, string rdstr)
    {
        theUITown = mainui;
        OnEquipCategorySelectEvent(new EquipCategorySelectEvent { selnode = catelist[0] });
        this.rdstr = rdstr;
        FadeShow();
    }

    public void OnEquipCategorySelectEvent(EquipCategorySelectEvent e)
    {
        choosecategory = e;
        RefreshPlanList();
        catelist.ForEach(tab => tab.SetFocus(e.selnode));
    }

    /// <summary>Rebuilds the list of the current tab and selects the first cell made, wherever the list then places it.</summary>
    public void RefreshPlanList()
    {
        ListHolder.DestroyChildren();
        if (FillList(choosecategory.selnode) is { } fn)
        {
            Select(fn);
        }
        else
        {
            SetDetailEmpty();
        }

        UI.ForceScrollFirst(ListHolder, scrollpl, Scrollbar.Top);
    }

    public void OnEquipItemSlotSelectEvent(EquipItemSlotSelectEvent e)
    {
        currentPlanInfo = e;
        var row = Table.FindEquipment(e.uidx)!;
        var stats = EquipmentDisplay.ReadStats(row, e.itmdata?.encstep ?? 0);
        EquipmentDisplay.Show(row, ti_image, ti_frame);
        ti_nametxt.Text = EquipmentDisplay.Name(row);
        traitinfo.SetData(stats);
        detailPane.Alpha = noMaterials.Alpha = 1;
        ShowDetail(row, stats);
    }

    public virtual void SetDetailEmpty()
    {
        EquipmentDisplay.Show(null, ti_image, ti_frame);
        ti_nametxt.Text = "";
        traitinfo.Clear();
        (detailPane.Alpha, noMaterials.Alpha) = (EmptyPaneAlpha, 0);
        ShowNoWork(goldText: "");
    }

    public abstract void OnClickDo();

    public void OnClickBack()
    {
        if (bPopup)
        {
            CloseAfter();
        }
        else
        {
            theUITown.GoScreen_Smithy_Main();
        }
    }

    public override bool ProcBack()
    {
        OnClickBack();
        return true;
    }

    /// <summary>The class name, the key of the selection (0 for none) and the scroll value.</summary>
    public override string GetStateString() =>
        string.Format(CultureInfo.InvariantCulture, "{0},{1},{2}", GetTypeName(), KeyOf(currentPlanInfo), scrollpl.Value);

    protected override void OnStart()
    {
        URxMessage.Subscribe<EquipItemSlotSelectEvent>(this, OnEquipItemSlotSelectEvent);
        URxMessage.Subscribe<EquipCategorySelectEvent>(this, OnEquipCategorySelectEvent);

        // A short material can be traded for in an exchange shop that opens over the bench, or come as a gift of the guide.
        this.FollowHoldings(RefreshHoldings);
        btnBack.OnClick(OnClickBack);
        btnDo.OnClick(OnClickDo);
        btnhelpclose.OnClick(() => helpobj.Active = false);
        helpobj.Active = FirstVisitHelp.IsDue(GetTypeName());
        tryRestore(rdstr);
        rdstr = "";
    }

    /// <summary>Makes the cells of a tab and returns the first one made.</summary>
    protected abstract EquipItemSlot? FillList(EquipCategoryNode tab);

    /// <summary>Fills the bench's own part of the detail pane, and the costs.</summary>
    protected abstract void ShowDetail(DT_Equipments.BaseInfo row, DT_Equipments.StatInfo stats);

    /// <summary>What stands for a selection in the state string.</summary>
    protected abstract long KeyOf(EquipItemSlotSelectEvent? selection);

    protected abstract DT_Equipments.BaseInfo? FindRow(long key);

    protected EquipItemSlot AddCell() => Assets.CreateUIWithMono<EquipItemSlot>(EquipItemSlot.TemplatePath, ListHolder)!;

    /// <summary>Redraws the cells and the detail pane from the account.</summary>
    protected void RefreshHoldings()
    {
        URxMessage.Publish(new RefreshEquipItemSlotEvent());
        if (currentPlanInfo is not null && Cells.Count > 0)
        {
            OnEquipItemSlotSelectEvent(currentPlanInfo);
        }
    }

    /// <summary>Offers the work whether or not the account can pay for it: the server decides.</summary>
    protected void ShowCosts(List<ItemDescriptor> costs)
    {
        var isGold = costs.ToLookup(cost => cost.type == GameAssetType.Fin_Gold);
        btnDo.Active = true;
        ti_needgoldtxt.Text = string.Format(Captions.Numbers, "{0:n0} / {1:n0}", Account.GetGold(), isGold[true].Sum(cost => cost.count));
        rawlist.DestroyChildren();
        foreach (var cost in isGold[false])
        {
            var held = Account.AccData.craftingMaterials.Find(stack => stack.itemidx == cost.idx)?.cnt ?? 0;
            Assets.CreateUIWithMono<UI_ItemNode>(UI_ItemNode.TemplatePath, rawlist)!.SetData(
                new ItemDescriptor { type = cost.type, idx = cost.idx, count = held },
                cost.count, UI_ItemNode.DetailInfoType.Navi, theUITown);
        }
    }

    protected void ShowNoWork(string goldText)
    {
        btnDo.Active = false;
        ti_needgoldtxt.Text = goldText;
        rawlist.DestroyChildren();
    }

    private void Select(EquipItemSlot chosen)
    {
        var selection = chosen.Selection;
        foreach (var cell in Cells)
        {
            cell.OnEquipItemSlotSelectEvent(selection);
        }

        OnEquipItemSlotSelectEvent(selection);
    }

    /// <summary>Brings back tab, selection, scroll value and popups, and stops at the first thing that no longer exists.</summary>
    private void tryRestore(string entry)
    {
        if (entry == TutorialKey)
        {
            UI_Town.ShowTicker($"{TutorialKey}_2");
            return;
        }

        var lines = entry.Split('\n');
        if (lines[0].Split(',', StringSplitOptions.TrimEntries) is not [_, var keyText, var scrollText, ..]
            || !long.TryParse(keyText, CultureInfo.InvariantCulture, out var key)
            || !float.TryParse(scrollText, CultureInfo.InvariantCulture, out var scroll)
            || FindRow(key) is not { } row
            || (FindTab(row.equiptype) ?? FindTab(EquipCategoryNode.Accessories)) is not { } tab)
        {
            return;
        }

        OnEquipCategorySelectEvent(new EquipCategorySelectEvent { selnode = tab });
        if (Cells.FirstOrDefault(cell => KeyOf(cell.Selection) == key) is not { } chosen)
        {
            return;
        }

        Select(chosen);
        scrollpl.Value = scroll;
        UI.ForceScrollFirst(ListHolder, scrollpl, scroll);
        theUITown.RestorePopups(lines);
    }

    private EquipCategoryNode? FindTab(EquipType type) => catelist.Find(tab => tab.equipType == type);
}
