namespace Lanternwake.Game;

// The edits that come back from the choosers, the party's name and the shared slots. Every edit is saved at once.
public sealed partial class UI_Party_Main
{
    private void HearEdits()
    {
        SaveAfter<SelectMainMemberEvent>(coreParts.SelectMainMember);
        SaveAfter<DeselectMainMemberEvent>(coreParts.DeselectMainMember);
        SaveAfter<SelectSubMemberEvent>(coreParts.SelectSubMember);
        SaveAfter<DeselectSubMemberEvent>(coreParts.DeselectSubMember);
        SaveAfter<SupporterSlotEvent>(ChangeSupporter);
        URxMessage.Subscribe<RefreshPartyStatus>(this, _ => OnRefreshPartyStatus());
        URxMessage.Subscribe<EquipEnchantResEvent>(this, _ => OnRefreshPartyStatus());
        URxMessage.Subscribe<UnLockShareMemberSlotResult>(this, _ => refreshShareSlots());
        URxMessage.Subscribe<SavePartyResponseEvent>(this, _ => ShowStoredPartyIfRefused());

        // A refused name is put back into the account's party, and no message tells of it.
        this.Watch(() => Party?.partyname, name => partyname.Text = name ?? "");
    }

    private void SaveAfter<T>(Action<T> edit)
        where T : class => URxMessage.Subscribe<T>(this, message =>
    {
        edit(message);
        coreParts.SaveParty();
        refreshTotalPower();
    });

    private void ChangeSupporter(SupporterSlotEvent e)
    {
        Party.shareSubMemberSlots[e.destslotidx - 1].ridx = e.bRemove ? 0 : e.ridx;
        coreParts.RefreshStatus();
        refreshShareSlots();
    }

    private void OnRefreshPartyStatus()
    {
        coreParts.RefreshStatus();
        refreshTotalPower();
    }

    /// <summary>A refused save puts the server's copy into the account in place of the record that this screen edits.</summary>
    private void ShowStoredPartyIfRefused()
    {
        if (Account.FindParty(currentPartyIdx) != Party)
        {
            // Saving a correction of the server's own copy could be refused again, for ever.
            setPartyCoreParts(savesCorrections: false);
        }
    }

    private void OnClickName()
    {
        Party.partyname = partyname.Text;
        App.Request_party_rename(Party.partyidx, partyname.Text);
    }

    private void refreshShareSlots()
    {
        foreach (var (index, slot) in party_ShareSubMemberSlots.Index())
        {
            if (index < Account.UnLock_Party_ShareMemberSlotCount)
            {
                slot.SetData(Party.shareSubMemberSlots[index]);
            }
            else
            {
                slot.SetEmpty(true, slot.PriceText);
            }
        }

        foreach (var (index, slot) in party_ShareEquipSlots.Index())
        {
            var isLocked = index >= Account.UnLock_Party_ShareEquipSlotCount;
            slot.SetEmpty(isLocked, isLocked ? slot.PriceText : "");
        }
    }
}
