/*
 * Draws a piece of equipment and, in the list, reacts to taps. SetData and SetDataAsComapre both
 * draw through Show; SetData then finds the wearer and decides whether a tap selects the piece or
 * takes it off. Taps are published as messages, and list entries listen for the selection message
 * themselves to move the ring.
 */
namespace Lanternwake.Game;

/// <summary>A piece of equipment in the chooser: a candidate in its list, or one side of its comparison.</summary>
public sealed partial class UI_EquipChooseItem : BasePopupCanvas
{
    public const string TemplatePath = "Party/UI_EquipChooseItem";

    private Button btn = null!;
    private Image icon = null!, frame = null!, other_icon = null!, other_frame = null!;
    private Node encstepstateobj = null!, equipedobj = null!, txtRemove = null!, otherobj = null!, choosed = null!;
    private Label txtencstep = null!, txtname = null!;

    private DT_Equipments.BaseInfo? baseInfo;
    private Character? owner;
    private int eslotidx;
    private bool bRemove;
    private Type type;

    public enum Type
    {
        ListItem = 0,
        CompareItem = 1,
    }

    public EquipItems? itmdata { get; private set; }

    /// <summary>The member's own item is the entry that takes it off.</summary>
    public void SetData(OwnedEquipment item, PartyInfo partydata, PartyInfo.PartyMemberSlot srcdata, int equipslotidx)
    {
        Show(item);
        eslotidx = equipslotidx;
        owner = PartyClassUtils.Find_CharacterData_ByEquipOwner(item.Record.ridx, partydata, equipslotidx);
        equipedobj.Active = owner is not null;
        // One assignment sets both the caption and bRemove, so what the entry says and what a tap
        // does agree.
        txtRemove.Active = bRemove = owner?.ridx == srcdata.char_main;
        // The portrait is for a piece worn by another member; the member's own piece has the
        // take-off caption instead.
        if (!bRemove && PartyClassUtils.FindOwned(owner?.ridx ?? 0) is { } wearer)
        {
            otherobj.Active = true;
            MemberDisplay.ShowPortrait(wearer.Row, other_icon, other_frame);
        }
    }

    public void SetDataAsComapre(OwnedEquipment? item) => Show(item);

    protected override void OnCreate()
    {
        // A comparison cell has neither button nor ring, so hooking them up would fail on null.
        if (type == Type.ListItem)
        {
            btn.OnClick(OnClick);
            URxMessage.Subscribe<SelectEquipItemEvent>(this, OnSelectEquipItemEvent);
        }
    }

    private void Show(OwnedEquipment? item)
    {
        (itmdata, baseInfo) = (item?.Record, item?.Row);
        (icon.Sprite, frame.Sprite) = (null, Assets.LoadGradeFrame(0));
        // Without an item, the blank icon and the frame of grade 0 set just before stay in place,
        // so no earlier picture is left over.
        item?.Show(icon, frame);
        txtname.Text = Captions.Get(item?.Row.name_cap ?? "ui_equip_nothing");
        txtencstep.Text = item?.StepText ?? "";
        // For a missing item this compares null with 0, which is false and hides the badge.
        encstepstateobj.Active = itmdata?.encstep > 0;
    }

    /// <summary>
    /// Compares the owned records, not their table rows, so two copies of one item are told apart.
    /// The entry chosen before loses its ring by the same test.
    /// </summary>
    private void OnSelectEquipItemEvent(SelectEquipItemEvent e) => choosed.Active = e.itmdata?.ridx == itmdata?.ridx;

    private void OnClick()
    {
        if (bRemove)
        {
            URxMessage.Publish(new TakeOffEquipItemEvent());
        }
        else
        {
            URxMessage.Publish(new SelectEquipItemEvent { itmdata = itmdata, baseInfo = baseInfo, owner = owner, eslotidx = eslotidx });
        }
    }
}
