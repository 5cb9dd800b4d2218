namespace Lanternwake.Records;

/// <summary>A party: five member slots, and a sub-member and a piece of equipment that all members share.</summary>
/// <remarks>The places of a new party hold no slots until <see cref="InitMemberSlot"/> fills them.</remarks>
public sealed class PartyInfo
{
    public const int MemberSlotCount = 5;
    public const int EquipSlotCount = 2;
    public const int SharedSlotCount = 1;

    public int partyidx { get; set; }
    public string? partyname { get; set; }

    public PartyMemberSlot[] memberlost = new PartyMemberSlot[MemberSlotCount];
    public ShareSubMemberSlot[] shareSubMemberSlots = new ShareSubMemberSlot[SharedSlotCount];
    public ShareEquipSlot[] shareEquipSlots = new ShareEquipSlot[SharedSlotCount];

    /// <summary>Fills every place, the shared ones too, with a new empty slot.</summary>
    public void InitMemberSlot()
    {
        Array.Clear(memberlost);
        FillEmptyPlaces(memberlost, number => new PartyMemberSlot { slotidx = number });
        InitShareSubMemberSlots();
        InitShareEquipSlots();
    }

    public void InitShareSubMemberSlots()
    {
        Array.Clear(shareSubMemberSlots);
        FillShareSubMemberSlots();
    }

    public void InitShareEquipSlots()
    {
        Array.Clear(shareEquipSlots);
        FillShareEquipSlots();
    }

    /// <summary>Gives a party from older data its shared slots. True when anything was added.</summary>
    public bool ValidAndExpand()
    {
        shareSubMemberSlots ??= new ShareSubMemberSlot[SharedSlotCount];
        shareEquipSlots ??= new ShareEquipSlot[SharedSlotCount];
        return FillShareSubMemberSlots() | FillShareEquipSlots();
    }

    private bool FillShareSubMemberSlots() => FillEmptyPlaces(shareSubMemberSlots, number => new ShareSubMemberSlot { slotidx = number });

    private bool FillShareEquipSlots() => FillEmptyPlaces(shareEquipSlots, number => new ShareEquipSlot { slotidx = number });

    private static bool FillEmptyPlaces<T>(T[] places, Func<int, T> createSlot)
    {
        var added = false;
        for (var index = 0; index < places.Length; index++)
        {
            if (places[index] == null)
            {
                places[index] = createSlot(index + 1);
                added = true;
            }
        }

        return added;
    }

    /// <summary>One member with sub-members and equipment, named by record id; 0 is an empty place.</summary>
    public sealed class PartyMemberSlot
    {
        public int slotidx;
        public long char_main;
        public long[] char_sublist = new long[CommonConstraints.party_sub_member_max];
        public long[] equiplist = new long[EquipSlotCount];
        public int cosidx;
        public int superidx;

        public void SetEmpty()
        {
            char_main = 0;
            Array.Clear(char_sublist);
            Array.Clear(equiplist);
            cosidx = 0;
            superidx = 0;
        }
    }

    /// <summary>A character that supports every member; <see cref="ridx"/> is 0 when empty.</summary>
    public sealed class ShareSubMemberSlot
    {
        public int slotidx;
        public long ridx;
    }

    /// <summary>A piece of equipment that counts for every member; <see cref="ridx"/> is 0 when empty.</summary>
    public sealed class ShareEquipSlot
    {
        public int slotidx;
        public long ridx;
    }
}
