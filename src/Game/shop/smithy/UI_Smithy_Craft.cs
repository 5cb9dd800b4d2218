/*
 * Lists the plans of a category and shows the grade, stats and costs of the selected one, by
 * filling in the steps that SmithyBench leaves open. OnClickDo only opens the question popup. The
 * outcome arrives later as an EquipCraftResEvent, which refreshes the bench and opens the result
 * popup.
 */
namespace Lanternwake.Game;

/// <summary>The bench at which equipment is crafted from plans.</summary>
public sealed partial class UI_Smithy_Craft : SmithyBench
{
    public const string TemplatePath = "Smithy/UI_Smithy_Craft";

    public const string PopupPath = "Smithy/Popup_Smithy_Craft";

    private Node planlistholder = null!;
    private Label leftstartxt = null!, ti_statlist = null!;
    private List<EquipItemSlot> planobjlist = [];

    protected override string TutorialKey => "tuto_2";

    protected override Node ListHolder => planlistholder;

    protected override IReadOnlyList<EquipItemSlot> Cells => planobjlist;

    public override void SetDetailEmpty()
    {
        base.SetDetailEmpty();
        leftstartxt.Text = ti_statlist.Text = "";
    }

    /// <summary>
    /// A plan must be selected by now, since its uidx is what the popup is asked about.
    /// </summary>
    public override void OnClickDo() => UI.OpenPopup<Popup_Craft_Ask>(Popup_Craft_Ask.TemplatePath)?.SetData(currentPlanInfo!.uidx);

    /// <summary>
    /// An answer without a resultEquipItem still refreshes the holdings and the list, but opens no
    /// result.
    /// </summary>
    public void OnEquipCraftResEvent(EquipCraftResEvent e)
    {
        RefreshHoldings();
        RefreshPlanList();
        if (e.res.resultEquipItem is { } crafted)
        {
            UI.OpenPopup<Popup_Craft_Done>(Popup_Craft_Done.TemplatePath)?.SetData(crafted.itemidx);
        }
    }

    protected override void OnStart()
    {
        URxMessage.Subscribe<EquipCraftResEvent>(this, OnEquipCraftResEvent);
        base.OnStart();
    }

    /// <summary>Craftable plans come first; otherwise the table's order holds.</summary>
    protected override EquipItemSlot? FillList(EquipCategoryNode tab)
    {
        // Cells are created in the table's order. OrderByDescending is stable, so equal sortv
        // values keep that order: plans A, B, C with 0, 1, 0 become B, A, C.
        var cells = Table.baselist.FindAll(row => tab.Lists(row.equiptype)).ConvertAll(AddPlan);
        planobjlist = [.. cells.OrderByDescending(cell => cell.sortv)];
        foreach (var (place, cell) in planobjlist.Index())
        {
            // Sorting the list doesn't move nodes that are already in the holder, so each is given
            // its place here.
            cell.Node.SiblingIndex = place;
        }

        return cells.FirstOrDefault();
    }

    protected override void ShowDetail(DT_Equipments.BaseInfo row, DT_Equipments.StatInfo stats)
    {
        leftstartxt.Text = EquipmentDisplay.Grade(row);
        ti_statlist.Text = EquipmentDisplay.StatLines(stats);
        ShowCosts(Table.CraftCosts(row));
    }

    /// <summary>
    /// A plan has no record, so its table uidx identifies it; 0 stands for no selection.
    /// </summary>
    protected override long KeyOf(EquipItemSlotSelectEvent? selection) => selection?.uidx ?? 0;

    protected override DT_Equipments.BaseInfo? FindRow(long key) => Table.baselist.Find(row => row.uidx == key);

    private EquipItemSlot AddPlan(DT_Equipments.BaseInfo row)
    {
        var cell = AddCell();
        cell.SetDataAsPlan(row);
        return cell;
    }
}
