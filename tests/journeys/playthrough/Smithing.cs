/*
 * Decides from the account and the tables what gear is worth making, then acts on it through taps
 * on the forge and party screens. Outfit goes over the gear places twice: first it crafts and puts
 * on whatever beats the worn piece, then it enchants what is worn by then. The checks read the
 * account at the moment they are asked, so materials spent by an earlier tap count against the
 * later ones.
 */
using static Lanternwake.Journeys.Tests.Belongings;

namespace Lanternwake.Journeys.Tests;

/// <summary>Crafting the best affordable gear, putting it on and enchanting it: the field before the bench, weapons first.</summary>
internal static class Smithing
{
    /// <summary>
    /// Positions and slots count from 1, so the lookups into lists subtract one.
    /// </summary>
    private static readonly int[] Positions = [UI_Party_EquipSlot.WeaponPosition, UI_Party_EquipSlot.AccessoryPosition];

    /// <summary>
    /// With five mains and three on the field, this gives weapons for slots 1 to 3, accessories for
    /// 1 to 3, then weapons and accessories for 4 and 5.
    /// </summary>
    private static IEnumerable<(int Slot, int Position)> Places =>
        from slots in Enumerable.Range(1, Mains.Count).Chunk(OnTheField)
        from position in Positions
        from slot in slots
        select (slot, position);

    public static void Outfit(this GameDriver game)
    {
        foreach (var (slot, position) in Places)
        {
            var type = position == UI_Party_EquipSlot.WeaponPosition ? Mains[slot - 1].Row.equip_weapon : EquipType.Acce_Amulet;
            // FindLast takes the last affordable row, so "best" relies on the table listing better
            // gear later.
            var plan = Tables.Equipments.baselist.FindLast(row => row.equiptype == type && CanCraft(row));
            // Without a plan the comparison with null is false and nothing is crafted. A spare of
            // equal grade also prevents crafting.
            if (plan?.grade > Math.Max(Worn(slot, position)?.Row.grade ?? 0, Spare(type)?.Row.grade ?? 0))
                game.Craft(plan);
            // Spare is asked again here, so that a piece crafted just above can be chosen.
            if (Spare(type) is { } spare && spare.Row.grade > (Worn(slot, position)?.Row.grade ?? 0))
                game.Equip(spare, slot, position);
        }

        foreach (var piece in Places.Select(place => Worn(place.Slot, place.Position)).OfType<OwnedEquipment>().Where(CanEnchant))
            game.Enchant(piece);
    }

    private static OwnedEquipment? Worn(int slot, int position) => OwnedEquipment.Find(LineUp.memberlost[slot - 1].equiplist[position - 1]);

    private static OwnedEquipment? Spare(EquipType type) => Account.AccData.equipItems
        .Where(item => !LineUp.memberlost.Any(slot => slot.equiplist.Contains(item.ridx)))
        .Select(item => OwnedEquipment.Of(item)!)
        .Where(piece => piece.Row.equiptype == type)
        .MaxBy(piece => piece.Row.grade);

    private static bool CanCraft(DT_Equipments.BaseInfo plan) => CanPay(Tables.Equipments.craftplan_list
        .Where(cost => cost.gidx == plan.craft_plan_idx)
        .Select(cost => (cost.type, cost.idx, cost.quantities)));

    private static bool CanEnchant(OwnedEquipment piece)
    {
        // The record is looked up again by its id, because the caller's copy may predate the last
        // enchantment.
        var step = OwnedEquipment.Find(piece.Record.ridx)!.Record.encstep + 1;
        var costs = Tables.Equipments.encplan_list.FindAll(cost => cost.gidx == piece.Row.enc_plan_idx && cost.step == step);
        return step <= piece.Row.enc_limit && CanPay(costs.Select(cost => (cost.type, cost.idx, cost.quantities)));
    }

    private static void Craft(this GameDriver game, DT_Equipments.BaseInfo plan)
    {
        game.PickAtBench("btnCraft", plan.equiptype, cell => cell.UIDX == plan.uidx);
        game.Work();
    }

    /// <summary>Two steps at a time, so that every piece gets some.</summary>
    private static void Enchant(this GameDriver game, OwnedEquipment piece)
    {
        game.PickAtBench("btnEnchant", piece.Row.equiptype, cell => cell.SRCDATA?.ridx == piece.Record.ridx);
        game.Work();
        // The first step may have reached the limit or used up the materials.
        if (CanEnchant(piece))
            game.Work();
    }

    private static void PickAtBench(this GameDriver game, string bench, EquipType type, Func<EquipItemSlot, bool> isWanted)
    {
        game.Visit("btnForge");
        game.Tap(bench);
        game.Settle();
        // Single fails the journey if no tab, or more than one, lists the type.
        game.Reach(game.FindAll<EquipCategoryNode>().Single(tab => tab.Lists(type)));
        game.Settle();
        game.Tap(game.FindAll<EquipItemSlot>().Single(isWanted));
    }

    private static void Work(this GameDriver game)
    {
        game.Tap("btnDo");
        game.Tap("btnOK");
        game.ClosePopupsByHand();
    }

    private static void Equip(this GameDriver game, OwnedEquipment piece, int slot, int position)
    {
        game.OpenPartyScreen();
        game.Reach(game.Gear(slot, position));
        game.Settle();
        game.Tap(game.WaitFor("itemList").GetAllInChildren<UI_EquipChooseItem>().First(cell => cell.itmdata!.ridx == piece.Record.ridx));
        game.Tap("btn_change");
        game.WaitUntilGone(nameof(Popup_Equipment_Choose));
    }
}
