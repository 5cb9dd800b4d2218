/*
 * Lets the player change or take off what a party member wears at one position. SetDataList draws
 * the comparison and fills the list, and the cells then answer through messages. A
 * SelectEquipItemEvent is kept and redraws the comparison until the change button hands it to the
 * manager; a TakeOffEquipItemEvent acts at once. Both edits end in SaveAndClose.
 */
namespace Lanternwake.Game;

/// <summary>Lists what fits one equipment position of a member, and compares the choice with what is worn.</summary>
public sealed partial class Popup_Equipment_Choose : BasePopupCanvas
{
    public const string TemplatePath = "Party/Popup_Equipment_Choose";

    private Button btn_back = null!, btn_change = null!;
    private Node itemList = null!, statlist = null!;
    private UI_EquipChooseItem detail_old = null!, detail_new = null!;
    private TraitIconNode traits_old = null!, traits_new = null!;

    private UI_Party_CoreParts manager = null!;
    private PartyInfo.PartyMemberSlot partymemberslot = null!;
    /// <summary>
    /// Counts from 1, while equiplist counts from 0: position 1 reads equiplist[0].
    /// </summary>
    private int equipslotidx;
    /// <summary>
    /// Null until a candidate is tapped. The change button is not interactable for as long, and
    /// OnClickChange relies on that when it uses the value unchecked.
    /// </summary>
    private SelectEquipItemEvent? selectedEquipItemInfo;

    public void SetDataList(PartyInfo pdata, PartyInfo.PartyMemberSlot srcdata, int equipslotidx, UI_Party_CoreParts manager)
    {
        (partymemberslot, this.equipslotidx, this.manager) = (srcdata, equipslotidx, manager);
        refreshDetails();
        var weaponType = PartyClassUtils.FindOwned(srcdata.char_main)?.Row.equip_weapon;
        foreach (var item in Account.AccData.equipItems.Select(OwnedEquipment.Of).OfType<OwnedEquipment>())
        {
            // The accessory position takes every accessory; any other position takes only the
            // weapon type of the member's own table row.
            if (equipslotidx == UI_Party_EquipSlot.AccessoryPosition
                ? DT_Equipments.IsAccessory(item.Row.equiptype)
                : item.Row.equiptype == weaponType)
            {
                Assets.CreateUIWithMono<UI_EquipChooseItem>(UI_EquipChooseItem.TemplatePath, itemList)!
                    .SetData(item, pdata, srcdata, equipslotidx);
            }
        }

        FadeShow();
    }

    protected override void OnCreate()
    {
        btn_back.OnClick(OnClickClose);
        btn_change.OnClick(OnClickChange);
        URxMessage.Subscribe<SelectEquipItemEvent>(this, OnSelectEquipItemEvent);
        URxMessage.Subscribe<TakeOffEquipItemEvent>(this, _ => OnTakeOffEquipItemEvent());
    }

    /// <summary>
    /// A side without an item gets a blank StatInfo, so that the stat rows have two values to
    /// subtract in every case.
    /// </summary>
    private static DT_Equipments.StatInfo ShowSide(OwnedEquipment? item, UI_EquipChooseItem cell, TraitIconNode trait)
    {
        var stats = item?.ReadStats() ?? new DT_Equipments.StatInfo();
        cell.SetDataAsComapre(item);
        trait.SetData(EquipmentDisplay.Trait(stats));
        return stats;
    }

    private void refreshDetails()
    {
        var worn = ShowSide(OwnedEquipment.Find(partymemberslot.equiplist[equipslotidx - 1]), detail_old, traits_old);
        var chosen = ShowSide(OwnedEquipment.Of(selectedEquipItemInfo?.itmdata), detail_new, traits_new);
        btn_change.Interactable = selectedEquipItemInfo is not null;
        statlist.Clear();
        foreach (var (_, caption, read) in EquipmentDisplay.ComparedStats)
        {
            // With nothing chosen the change is passed as 0, or each stat of the worn piece would
            // be coloured as a loss. With a choice, 120 worn against 150 chosen gives 30, a gain.
            StatCmpNode.Create(Captions.Get(caption), read(worn), read(chosen), statlist)
                .MarkChange(selectedEquipItemInfo is null ? 0 : read(chosen) - read(worn));
        }
    }

    private void OnSelectEquipItemEvent(SelectEquipItemEvent e)
    {
        selectedEquipItemInfo = e;
        refreshDetails();
    }

    private void OnClickClose() => ClosePopup();

    private void OnClickChange() => SaveAndClose(() => manager.TakeOnEquipItem(partymemberslot, equipslotidx, selectedEquipItemInfo!));

    private void OnTakeOffEquipItemEvent() => SaveAndClose(() => manager.TakeOffEquipItem(partymemberslot, equipslotidx));

    /// <summary>
    /// Joined delegates run in order, so the edit is made before SaveParty and is part of what it
    /// saves.
    /// </summary>
    private void SaveAndClose(Action edit) => AnswerAndClose(edit + manager.SaveParty);
}
