/*
 * Turns craft, enchant and lock requests into changes to the player's equipment records. Craft and
 * Enchant look up the costs in the equipment tables and spend them before any record is added or
 * raised. Refusals are exceptions, so an unknown piece or a wrong step ends the request before
 * anything is spent. Craft gets its record from AddPiece, while Enchant and SetLock find an
 * existing one through Owned and alter it in place.
 */
namespace Lanternwake.LocalServer;

/// <summary>Crafts and enchants equipment. Each piece is a record of its own.</summary>
internal static class Smithy
{
    public static equip_craft_res Craft(Player player, equip_craft_req request)
    {
        var table = player.Tables.Equipments;
        var piece = table.FindEquipment(request.uidx) ?? throw new Refusal(ErrorCode.Product_NoSuch);
        player.Assets.Spend(table.CraftCosts(piece));
        // Notes the piece's table index, not the ridx of the new record.
        player.State.Crafted.Add(piece.uidx);
        return new equip_craft_res
        {
            resultEquipItem = AddPiece(player, piece.uidx),
            assetsynch = player.Assets.SynchPack(),
            thePR = PlayingRecords.Of(player),
        };
    }

    public static equip_enchant_res Enchant(Player player, equip_enchant_req request)
    {
        var table = player.Tables.Equipments;
        var item = Owned(player, request.targetEquipItem);
        var piece = table.FindEquipment(item.itemidx) ?? throw new Refusal(ErrorCode.Product_NoSuch);
        Refusal.Unless(item.encstep < piece.enc_limit, ErrorCode.Promote_Max);
        // The client must name exactly the next step. With the item at 3 only 4 passes; when that
        // request is repeated the item is at 4 already, so it is refused instead of charged twice.
        if (request.encstep != item.encstep + 1)
        {
            throw Refusal.OutOfStep();
        }

        player.Assets.Spend(table.EnchantCosts(piece, request.encstep));
        item.encstep = request.encstep;
        item.recent_dt = player.Now;
        return new equip_enchant_res
        {
            resultEquipItem = item,
            encstep = item.encstep,
            assetsynch = player.Assets.SynchPack(),
            thePR = PlayingRecords.Of(player),
        };
    }

    public static equip_lock_toggle_res SetLock(Player player, equip_lock_toggle_req request)
    {
        var item = Owned(player, request.targetEquipItem);
        // Stores the state that was sent instead of flipping the present one, so a repeated
        // request changes nothing more.
        item.lockstate = request.lockstate;
        item.recent_dt = player.Now;
        return new equip_lock_toggle_res { resultEquipItem = item };
    }

    /// <summary>
    /// Takes no payment: a caller that sells the piece must spend the costs first, as Craft does.
    /// </summary>
    public static EquipItems AddPiece(Player player, int uidx)
    {
        var piece = player.Tables.Equipments.FindEquipment(uidx) ?? throw new Refusal(ErrorCode.Product_NoSuch);
        var item = new EquipItems
        {
            ridx = player.NewRowId(),
            accidx = player.Id,
            itemidx = uidx,
            equiptype = (int)piece.equiptype,
            guid = Guid.NewGuid().ToString(),
            creation_dt = player.Now,
            recent_dt = player.Now,
        };
        player.State.Equipment.Add(item);
        return item;
    }

    /// <summary>Of the record that the client sends, only the id is believed.</summary>
    private static EquipItems Owned(Player player, EquipItems? sent) =>
        player.FindEquipment(sent?.ridx ?? 0) ?? throw new Refusal(ErrorCode.Com_NotEnoughItem);
}
