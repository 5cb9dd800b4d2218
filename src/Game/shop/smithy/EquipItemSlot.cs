/*
 * Shows either a craft plan or an owned piece, depending on whether SetData receives a record. A
 * press does not mark the cell directly: it publishes a selection message, and cells that hear it
 * compare it with themselves to set their ring. A refresh message makes the cell read the account
 * again. Data must be set first, since UIDX and Refresh read baseinfo.
 */
namespace Lanternwake.Game;

/// <summary>A cell of the smithy's lists: a craft plan, or an owned piece.</summary>
public sealed partial class EquipItemSlot : BasePopupCanvas
{
    public const string TemplatePath = "Components/EquipItemSlot";

    private Button btn = null!;
    private Image icon = null!, frame = null!;
    private Label nametxt = null!, cnttxt = null!, startxt = null!, encsteptxt = null!;
    private Node cntobj = null!, encobj = null!, foucimg = null!, ptobj = null!;

    private DT_Equipments.BaseInfo baseinfo = null!;
    private EquipItems? equipitmdata;
    private bool bCraft;

    /// <summary>1 for a plan that can be crafted now, else 0.</summary>
    public int sortv { get; private set; }

    public int UIDX => baseinfo.uidx;

    public EquipItems? SRCDATA => equipitmdata;

    /// <summary>The message that selects this cell.</summary>
    public EquipItemSlotSelectEvent Selection => new() { itmdata = equipitmdata, uisrc = this, uidx = UIDX };

    public void SetDataAsPlan(DT_Equipments.BaseInfo info) => SetData(info, null);

    public void SetDataAsHaveItem(DT_Equipments.BaseInfo info, EquipItems itmdata) => SetData(info, itmdata);

    public void Refresh()
    {
        cntobj.Active = bCraft;
        ptobj.Active = bCraft && IsCraftable();
        // Set only here, so a list ordered by this value can go stale when holdings change, until
        // it is sorted again.
        sortv = ptobj.Active ? 1 : 0;
        // For a plan the step is null, and null > 0 is false, so the chip is hidden just as it is
        // at step 0.
        encobj.Active = equipitmdata?.encstep > 0;
        encsteptxt.Text = $"{equipitmdata?.encstep}";
        // Counts owned pieces of this kind at any step; the row is visible only on plans.
        cnttxt.Text = Captions.Number(Account.AccData.equipItems.Count(item => item.itemidx == UIDX));
    }

    /// <summary>
    /// A plan is matched by its table key. An owned piece is matched by its record, because two
    /// pieces of one kind share that key and both would light up.
    /// </summary>
    public void OnEquipItemSlotSelectEvent(EquipItemSlotSelectEvent e) =>
        foucimg.Active = e.itmdata is null ? e.uidx == UIDX : ReferenceEquals(e.itmdata, equipitmdata);

    protected override void OnCreate()
    {
        btn.OnClick(() => URxMessage.Publish(Selection));
        URxMessage.Subscribe<EquipItemSlotSelectEvent>(this, OnEquipItemSlotSelectEvent);
        URxMessage.Subscribe<RefreshEquipItemSlotEvent>(this, _ => Refresh());
    }

    private void SetData(DT_Equipments.BaseInfo info, EquipItems? itmdata)
    {
        (baseinfo, equipitmdata, bCraft) = (info, itmdata, itmdata is null);
        EquipmentDisplay.Show(info, icon, frame);
        nametxt.Text = EquipmentDisplay.Name(info);
        startxt.Text = EquipmentDisplay.Grade(info);
        Refresh();
    }

    /// <summary>Each cost is tested alone: two rows of one material are not added up.</summary>
    private bool IsCraftable() => Tables.Equipments.CraftCosts(baseinfo).All(cost => Account.GetAssetCount(cost) >= cost.count);
}
