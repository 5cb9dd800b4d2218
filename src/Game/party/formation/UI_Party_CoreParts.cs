using MemberSlot = Lanternwake.Records.PartyInfo.PartyMemberSlot;

namespace Lanternwake.Game;

/// <summary>
/// The one place where a party's member slots change. It edits the account's own record, and relies on the choosers to offer
/// only what keeps the party valid. The caller saves after each edit. Slots and positions count from 1.
/// </summary>
public sealed partial class UI_Party_CoreParts : BaseWorkingUIInTown
{
    private const int WeaponIndex = 0;

    private readonly List<UI_PartyMember> slotlist = [];
    private bool savesCorrections = true;

    public PartyInfo srcpartydata { get; private set; } = null!;

    /// <param name="savesCorrections">Whether to save what the slot views have to put right in order to draw the party.</param>
    public void SetData(PartyInfo partydata, bool savesCorrections = true)
    {
        (srcpartydata, this.savesCorrections) = (partydata, savesCorrections);
        Draw(partydata.memberlost);
        this.savesCorrections = true;
    }

    public void SelectMainMember(SelectMainMemberEvent e)
    {
        var target = SlotAt(e.destslotidx);
        if (FindMain(e.chooseridx) is { } other)
        {
            (target.slotidx, other.slotidx) = (other.slotidx, target.slotidx);
            srcpartydata.memberlost[target.slotidx - 1] = target;
            srcpartydata.memberlost[other.slotidx - 1] = other;
            Draw(target, other);
            return;
        }

        var source = ReplaceSub(e.chooseridx, target.char_main);
        ReplaceMain(target, e.chooseridx, source);
    }

    public void SelectSubMember(SelectSubMemberEvent e)
    {
        var target = SlotAt(e.destslotidx);
        var displaced = target.char_sublist[e.dest_subcharslotidx - 1];
        var source = ReplaceSub(e.chooseridx, displaced);
        target.char_sublist[e.dest_subcharslotidx - 1] = e.chooseridx;
        if (FindMain(e.chooseridx) is { } led)
        {
            ReplaceMain(led, displaced, target);
        }
        else
        {
            Draw(target, source);
        }
    }

    public void DeselectMainMember(DeselectMainMemberEvent e)
    {
        var target = SlotAt(e.destslotidx);
        target.SetEmpty();
        Draw(target);
    }

    public void DeselectSubMember(DeselectSubMemberEvent e)
    {
        var target = SlotAt(e.destslotidx);
        target.char_sublist[e.dest_subcharslotidx - 1] = 0;
        Draw(target);
    }

    /// <summary>A member of the party who wore the item gets this slot's previous one in exchange.</summary>
    public void TakeOnEquipItem(MemberSlot partymemberslot, int equipslotidx, SelectEquipItemEvent selectedEquipItemInfo)
    {
        var index = equipslotidx - 1;
        var wearer = selectedEquipItemInfo.owner is { } owner
            ? PartyClassUtils.Find_MemberSlot_ByCharacterRIDX(srcpartydata, owner.ridx)
            : null;
        wearer?.equiplist[index] = partymemberslot.equiplist[index];
        partymemberslot.equiplist[index] = selectedEquipItemInfo.itmdata!.ridx;
        Draw(partymemberslot, wearer);
        URxMessage.Publish(new RefreshPartyStatus());
    }

    public void TakeOffEquipItem(MemberSlot partymemberslot, int equipslotidx)
    {
        partymemberslot.equiplist[equipslotidx - 1] = 0;
        Draw(partymemberslot);
        URxMessage.Publish(new RefreshPartyStatus());
    }

    public void RefreshStatus() => slotlist.ForEach(view => view.Refresh());

    public void SaveParty() => App.RequestSaveParty(srcpartydata);

    /// <summary>For a slot view that had to correct its record.</summary>
    internal void SaveCorrection()
    {
        if (savesCorrections)
        {
            SaveParty();
        }
    }

    private static bool WeaponStopsFitting(MemberSlot slot, long arriving) =>
        OwnedEquipment.Find(slot.equiplist[WeaponIndex]) is not null
        && PartyClassUtils.FindOwned(slot.char_main) is { } before
        && PartyClassUtils.FindOwned(arriving) is { } after
        && before.Row.equip_weapon != after.Row.equip_weapon;

    private MemberSlot SlotAt(int slotidx) => srcpartydata.memberlost[slotidx - 1];

    private MemberSlot? FindMain(long ridx) => srcpartydata.memberlost.FirstOrDefault(slot => slot.char_main == ridx);

    /// <summary>Puts another character where one stands as a sub. Gives that slot, or none when the character is no sub.</summary>
    private MemberSlot? ReplaceSub(long leaving, long arriving)
    {
        var slot = srcpartydata.memberlost.FirstOrDefault(slot => slot.char_sublist.Contains(leaving));
        slot?.char_sublist[Array.IndexOf(slot.char_sublist, leaving)] = arriving;
        return slot;
    }

    /// <summary>The slot keeps its subs and equipment, but for a weapon that the new main cannot wield.</summary>
    private void ReplaceMain(MemberSlot slot, long arriving, MemberSlot? alsoChanged)
    {
        var dropsWeapon = WeaponStopsFitting(slot, arriving);
        if (dropsWeapon)
        {
            slot.equiplist[WeaponIndex] = 0;
        }

        (slot.char_main, slot.cosidx) = (arriving, 0);
        Draw(slot, alsoChanged);
        if (dropsWeapon)
        {
            URxMessage.Publish(new RefreshPartyStatus());
        }
    }

    private void Draw(params IEnumerable<MemberSlot?> slots)
    {
        foreach (var slot in slots.OfType<MemberSlot>())
        {
            var view = slotlist.First(view => view.slotidx == slot.slotidx);
            view.theUITown = theUITown;
            view.SetData(slot, srcpartydata, this);
        }
    }
}
