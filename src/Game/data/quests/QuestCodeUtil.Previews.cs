namespace Lanternwake.Game;

// What a stage's detail shows ahead of the battle: its possible treasure and its monsters' weaknesses.
public static partial class QuestCodeUtil
{
    /// <summary>Appends a stage's rare drops to <paramref name="tilist"/>. Ordinary drops are not listed.</summary>
    public static void GatherTreasureItemInfo(int dropidx, List<ItemDescriptor> tilist)
    {
        foreach (var decision in Tables.DropList.drop_step1_list.Where(row => row.gidx == dropidx && row.tctype > DropTCType.World))
        {
            foreach (var drop in Tables.DropList.drop_tc_list.Where(row => row.tcgidx == decision.tcgidx))
            {
                _addnode_TreasureItemInfo(drop.itm_type, drop.itm_idx, drop.itm_count, tilist);
            }
        }
    }

    /// <summary>Appends the extra drops of a conquest stage to <paramref name="tilist"/>.</summary>
    public static void GatherTreasureItenInfoAddedItem(int dropidx, List<ItemDescriptor> tilist)
    {
        foreach (var drop in Tables.Conquests.add_drop_list.Where(row => row.tcgidx == dropidx))
        {
            _addnode_TreasureItemInfo(drop.itm_type, drop.itm_idx, drop.itm_count, tilist);
        }
    }

    /// <summary>Lists a currency once and goods once for each id, with the first count met. Other kinds are never listed.</summary>
    public static void _addnode_TreasureItemInfo(GameAssetType itm_type, int itm_idx, int itm_count, List<ItemDescriptor> tilist)
    {
        var wanted = itm_type switch
        {
            >= GameAssetType.Fin_Gold and <= GameAssetType.Fin_Gem => !tilist.Exists(item => item.type == itm_type),
            GameAssetType.Characters or (>= GameAssetType.EquipItems and <= GameAssetType.PromotionMaterials) =>
                !tilist.Exists(item => item.type == itm_type && item.idx == itm_idx),
            _ => false,
        };
        if (wanted)
        {
            tilist.Add(new ItemDescriptor { type = itm_type, idx = itm_idx, count = itm_count });
        }
    }

    /// <summary>Refills the list with the elements that some monster of a wave group is weak to, in order of first appearance.</summary>
    public static void MakeRecommendElements(int wavedataidx, List<ElementalType> taglist_elem, bool bOnlyBoss)
    {
        var placed = (Tables.Monsters.GetWaveGroup(wavedataidx) ?? []).Where(node => node.IsBoss || !bOnlyBoss);
        taglist_elem.Clear();
        taglist_elem.AddRange(placed.SelectMany(node => WeaknessesOf(node.monidx)).Distinct());
    }

    /// <summary>Refills the list with the elements that one monster is weak to.</summary>
    public static void MakeRecommendElements(int monidx, List<ElementalType> taglist_elem)
    {
        taglist_elem.Clear();
        taglist_elem.AddRange(WeaknessesOf(monidx).Distinct());
    }

    private static IEnumerable<ElementalType> WeaknessesOf(int monidx) =>
        Tables.Monsters.FindMonster(monidx) is { } monster
        && Tables.MonsterClasses.FindClass(monster.mcidx) is { } kind
        && Tables.MonsterClasses.GetResGroup(kind.residx) is { } resistances
            ? resistances.Where(row => row.evalue < 0).Select(row => row.etype)
            : [];
}
