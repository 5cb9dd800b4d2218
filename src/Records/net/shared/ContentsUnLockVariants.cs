namespace Lanternwake.Records;

/// <summary>How much of the unlockable content the account has opened.</summary>
public sealed class ContentsUnLockVariants
{
    public PartySlotContents partySlotContents = new();

    /// <summary>The unlocked shared slots of every party.</summary>
    public sealed class PartySlotContents
    {
        public int ShareSubmemSlotCnt;
        public int ShareEquipSlotCnt;
    }
}
