namespace Lanternwake.Game;

/// <summary>The server has answered the saving of a party.</summary>
public sealed class SavePartyResponseEvent;

/// <summary>The shared member slot has been unlocked.</summary>
public sealed class UnLockShareMemberSlotResult
{
    public required party_unlock_sharememberslot_res res;
}

/// <summary>The shared equipment slot has been unlocked.</summary>
public sealed class UnLockShareEquipSlotResult
{
    public required party_unlock_shareequipslot_res res;
}

/// <summary>Something that the party's figures depend on has changed.</summary>
public sealed class RefreshPartyStatus;

/// <summary>A character has been picked for a member slot.</summary>
public sealed class SelectMainMemberEvent
{
    public int destslotidx;
    public int dest_subcharslotidx;
    public long chooseridx;
}

/// <summary>A character has been picked for a sub-member slot.</summary>
public sealed class SelectSubMemberEvent
{
    public int destslotidx;
    public int dest_subcharslotidx;
    public long chooseridx;
}

/// <summary>A member slot is to be emptied.</summary>
public sealed class DeselectMainMemberEvent
{
    public int destslotidx;
}

/// <summary>A sub-member slot is to be emptied.</summary>
public sealed class DeselectSubMemberEvent
{
    public int destslotidx;
    public int dest_subcharslotidx;
}

/// <summary>A character has been picked for the shared slot, or taken out of it.</summary>
public sealed class SupporterSlotEvent
{
    public bool bRemove;
    public int destslotidx;
    public long ridx;
}

/// <summary>A character has been picked from the list of all owned ones.</summary>
public sealed class SelectCommonMemberEvent
{
    public long chooseridx;
}

/// <summary>The open member picker is to close.</summary>
public sealed class Popup_MainMember_ChooseCloseEvent;

/// <summary>A member list's sort has been chosen.</summary>
public sealed class MemberListSortEvent
{
    public int cate_idx;
    public int order_idx;
}

/// <summary>A costume cell of the member detail has been tapped.</summary>
public sealed class CharacterCostumeWearEvent
{
    public required CostumeSelectNode choosedNode;
}
