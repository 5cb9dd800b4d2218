/*
 * Saves and renames parties and unlocks the shared slots. For a save or a rename the account
 * already holds the player's change when the answer comes, so success needs no synch and a refusal
 * puts the answer's value back. An unlock works the other way round: the account changes only once
 * the answer has come.
 */
namespace Lanternwake.Game;

// Parties. The screens change the account's party first; an answer only undoes what the server refused.
public sealed partial class AppFacader
{
    public void RequestSaveParty(PartyInfo partydata) => Send(new party_setup_req { data = partydata });

    public void on_party_setup_res(party_setup_res res)
    {
        // A refused save brings the server's party in srcdata. It replaces the whole object in the
        // list, so a reference to the former PartyInfo no longer points at the account's party.
        if (!res.bSuccess && res.srcdata is { } stored)
        {
            var parties = Account.AccData.partylist;
            var index = parties.FindIndex(party => party.partyidx == stored.partyidx);
            // FindIndex gives -1 when the account has no party with that number; the list then
            // stays as it is.
            if (index >= 0)
            {
                parties[index] = stored;
            }
        }

        // Published after success and refusal alike, and without the answer, so listeners read the
        // party from the account.
        URxMessage.Publish(new SavePartyResponseEvent());
    }

    public void Request_party_rename(int partyidx, string name) => Send(new party_rename_req { partyidx = partyidx, name = name });

    public void on_party_rename_res(party_rename_res res)
    {
        // Only the name is put back, on the same party object. No message follows, so an open
        // screen is not told of it.
        if (!res.bSuccess && Account.FindParty(res.partyidx) is { } renamed)
        {
            renamed.partyname = res.name;
        }
    }

    public void Request_party_unlock_sharememberslot() => Send(new party_unlock_sharememberslot_req());

    public void on_party_unlock_sharememberslot_res(party_unlock_sharememberslot_res res)
    {
        // The price and the unlocked slot are both in the account before the screen hears of them.
        Account.SynchAssets(res.assetsSynch);
        Account.SynchContentUnLockVariants(Required(res.contentsUnLockVariants));
        URxMessage.Publish(new UnLockShareMemberSlotResult { res = res });
    }

    public void Request_party_unlock_shareequipslot() => Send(new party_unlock_shareequipslot_req());

    public void on_party_unlock_shareequipslot_res(party_unlock_shareequipslot_res res)
    {
        Account.SynchAssets(res.assetsSynch);
        Account.SynchContentUnLockVariants(Required(res.contentsUnLockVariants));
        URxMessage.Publish(new UnLockShareEquipSlotResult { res = res });
    }
}
