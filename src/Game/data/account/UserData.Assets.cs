/*
 * Keeps the local copy of what the account holds and answers how much of each asset there is. The
 * SynchAssets overloads hand every list in a pack to the merge method for its kind, which looks
 * for the kept record by its key. Incoming amounts replace the kept ones, so they are totals, not
 * differences. The merges of currencies, items and the member record also raise HoldingsVersion,
 * by which screens notice that their counts are out of date.
 */
namespace Lanternwake.Game;

// What the account owns: currencies, characters and items.
public sealed partial class UserData
{
    /// <summary>Rises with every merge of currencies, items, characters or the game member. Screens follow it through <see cref="HeldCounts"/>.</summary>
    public int HoldingsVersion { get; private set; }

    public long GetGold() => Balance(GameAssetType.Fin_Gold);

    public long GetFreeGemCount() => Balance(GameAssetType.Fin_Free_Gem);

    public long GetPaidGemCount() => Balance(GameAssetType.Fin_Paid_Gem);

    /// <summary>
    /// With 30 paid and 50 free gems this is 80, which GetAssetCount gives for a price in free
    /// gems; for a price in paid gems it gives 30.
    /// </summary>
    public long GetGemCount() => GetPaidGemCount() + GetFreeGemCount();

    /// <summary>None for an item that the account has never held.</summary>
    public ConsumItem? FindConsumable(int? itemidx) => AccData.consumItems.Find(stack => stack.itemidx == itemidx);

    /// <summary>
    /// Looks for one particular piece by ridx; GetCount instead counts the pieces that share an
    /// itemidx.
    /// </summary>
    public EquipItems? FindEquipment(long ridx) => AccData.equipItems.Find(item => item.ridx == ridx);

    /// <summary>How much of an asset can be spent. Paid gems also pay a price in free gems.</summary>
    public long GetAssetCount(ItemDescriptor id) => id.type switch
    {
        GameAssetType.Fin_Gold => GetGold(),
        GameAssetType.Fin_Free_Gem => GetGemCount(),
        GameAssetType.Fin_Paid_Gem => GetPaidGemCount(),
        GameAssetType.Characters => AccData.mainCharacters.Count(character => character.charuidx == id.idx),
        _ => GetCount(id),
    };

    /// <summary>The holding as the exchange shops count it: gems, equipment and stacked items only.</summary>
    public long GetCount(ItemDescriptor id) => id.type switch
    {
        GameAssetType.Fin_Gem => GetGemCount(),
        GameAssetType.EquipItems => AccData.equipItems.Count(item => item.itemidx == id.idx),
        GameAssetType.ConsumableItems => StackSize(AccData.consumItems, id.idx),
        GameAssetType.CraftingMaterials => StackSize(AccData.craftingMaterials, id.idx),
        GameAssetType.PromotionMaterials => StackSize(AccData.promotionMaterials, id.idx),
        _ => 0,
    };

    public void SynchAssets(AssetsUpdatePackByRewarding info)
    {
        info.charcostumes.ForEach(SynchCharCostumeData);
        info.finances.ForEach(SynchFinance);
        info.mainCharacters.ForEach(SynchCharacterData);
        info.reserveCharacters.ForEach(SynchReserveCharacterData);
        info.consumItems.ForEach(SynchConsumeItemData);
        info.craftingMaterials.ForEach(SynchCraftingMaterialItemData);
        info.promotionMaterials.ForEach(SynchPromotionMaterialsItemData);
        // A pack may come without a member record; the merge then does nothing.
        SynchGameMember(info.theGM);
        info.charbaseproplist.ForEach(SynchCharBaseProp);
    }

    /// <summary>
    /// This pack has no costumes, member record or base properties to merge, so those stay as they
    /// are.
    /// </summary>
    public void SynchAssets(AssetsSynchPack info)
    {
        info.finances.ForEach(SynchFinance);
        info.mainCharacters.ForEach(SynchCharacterData);
        info.reserveCharacters.ForEach(SynchReserveCharacterData);
        info.consumItems.ForEach(SynchConsumeItemData);
        info.craftingMaterials.ForEach(SynchCraftingMaterialItemData);
        info.promotionMaterials.ForEach(SynchPromotionMaterialsItemData);
    }

    public void SynchGameMember(GameMember? gm) => SynchGameMember(gm, Clock.Now);

    /// <summary>Merges a member record that arrived at <paramref name="receivedAt"/>, from which its stamina goes on recovering.</summary>
    public void SynchGameMember(GameMember? gm, DateTime receivedAt)
    {
        // Returning before the version rises spares the followers a redraw for nothing.
        if (gm is null)
        {
            return;
        }

        NoteHoldingsChanged();
        // The kept record is overwritten field by field rather than replaced, so references to it
        // stay valid. A new field of GameMember that should be kept up to date needs its own line
        // here.
        var kept = AccData.theGameMember;
        kept.acc_exp = gm.acc_exp;
        kept.acc_lv = gm.acc_lv;
        kept.stam_charge_gem_cnt = gm.stam_charge_gem_cnt;
        kept.stam_charge_gem_recent_dt = gm.stam_charge_gem_recent_dt;
        kept.stam_cur = gm.stam_cur;
        kept.stam_recover_next_dt = gm.stam_recover_next_dt;
        kept.stam_recover_recent_dt = gm.stam_recover_recent_dt;
        kept.cur_dt = gm.cur_dt;
        kept.creation_dt = gm.creation_dt;
        kept.recent_dt = gm.recent_dt;
        // The moment of arrival comes from the caller; the other times are copied from the record.
        kept.synch_dt = receivedAt;
    }

    public void SynchFinance(Finance srcdata)
    {
        NoteHoldingsChanged();
        var kept = KeptOrAdded(AccData.finances, srcdata, finance => finance.fintype == srcdata.fintype);
        kept.recent_dt = srcdata.recent_dt;
        kept.amount = srcdata.amount;
    }

    public void SynchConsumeItemData(ConsumItem srcdata)
    {
        // Only a stack that has just entered the list needs its table row looked up. A kept stack
        // holds on to its own baseInfo, and an empty new one is not stored at all.
        if (SynchStack(AccData.consumItems, srcdata))
        {
            srcdata.baseInfo = Tables.InvenItems.GetInfo(GameAssetType.ConsumableItems, srcdata.itemidx);
        }
    }

    public void SynchCraftingMaterialItemData(CraftingMaterials srcdata) => SynchStack(AccData.craftingMaterials, srcdata);

    public void SynchPromotionMaterialsItemData(PromotionMaterials srcdata) => SynchStack(AccData.promotionMaterials, srcdata);

    public void SynchEquipItemData(EquipItems srcdata)
    {
        NoteHoldingsChanged();
        var kept = KeptOrAdded(AccData.equipItems, srcdata, item => item.ridx == srcdata.ridx);
        kept.cnt = srcdata.cnt;
        // Unlike a stack, a piece of equipment leaves the list when its count drops to zero, and
        // its other fields no longer matter.
        if (kept.cnt <= 0)
        {
            AccData.equipItems.Remove(kept);
            return;
        }

        kept.creation_dt = srcdata.creation_dt;
        kept.encstep = srcdata.encstep;
        kept.equiptype = srcdata.equiptype;
        kept.guid = srcdata.guid;
        kept.lockstate = srcdata.lockstate;
    }

    public void SynchContentUnLockVariants(ContentsUnLockVariants src)
    {
        // On the first call the incoming object itself is kept, so the two assignments copy it
        // onto itself; later calls copy only these two counts into it. HoldingsVersion does not
        // rise here.
        var kept = AccData.contentsUnLockVariants ??= src;
        kept.partySlotContents.ShareEquipSlotCnt = src.partySlotContents.ShareEquipSlotCnt;
        kept.partySlotContents.ShareSubmemSlotCnt = src.partySlotContents.ShareSubmemSlotCnt;
    }

    /// <summary>
    /// Counts merges, not differences: two currencies and a member record raise it by three, even
    /// if no value changed. HeldCounts only tests whether it differs, so the size of the step means
    /// nothing.
    /// </summary>
    private void NoteHoldingsChanged() => HoldingsVersion++;

    private static int StackSize<T>(List<T> stacks, int itemidx)
        where T : StackedItem
    {
        foreach (var stack in stacks)
        {
            if (stack.itemidx == itemidx)
            {
                return stack.cnt;
            }
        }

        // An item never held counts the same as a kept stack that is empty.
        return 0;
    }

    /// <summary>A kept stack stays even when it is empty, but an empty one is not added. Returns whether the stack is new.</summary>
    private bool SynchStack<T>(List<T> stacks, T incoming)
        where T : StackedItem
    {
        NoteHoldingsChanged();
        // With 5 kept, an incoming 0 leaves an empty stack and returns false. With none kept, an
        // incoming 0 adds nothing and returns false, and an incoming 3 is added and returns true.
        if (stacks.Find(stack => stack.itemidx == incoming.itemidx) is { } kept)
        {
            kept.cnt = incoming.cnt;
            return false;
        }

        if (incoming.cnt > 0)
        {
            // The incoming object itself goes into the list, so the baseInfo that
            // SynchConsumeItemData sets on it afterwards reaches the stored stack.
            stacks.Add(incoming);
        }

        return incoming.cnt > 0;
    }

    /// <summary>A plain loop, because the status bar asks every frame and a predicate would allocate.</summary>
    private long Balance(GameAssetType currency)
    {
        foreach (var finance in AccData.finances)
        {
            if (finance.fintype == (int)currency)
            {
                return finance.amount;
            }
        }

        // A currency without a record yet counts as a balance of zero.
        return 0;
    }
}
