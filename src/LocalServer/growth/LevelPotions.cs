/*
 * Use spends the potions named in the request and adds their experience up to what the character
 * can still take. Suggest answers which amounts would get there and leaves the player's state
 * alone. Both rest on ExperienceOf, where 0 marks an item that is no experience potion, and on
 * GetNeedTotalExp as the limit.
 */
namespace Lanternwake.LocalServer;

/// <summary>Levels a character up with experience potions.</summary>
internal static class LevelPotions
{
    public static character_lvgrow_potion_res Use(Player player, character_lvgrow_potion_req request)
    {
        var character = Roster.Owned(player, request.targetchar);
        var potions = request.itmlist.Checked();
        // Refuses an empty list, amounts below 1 and items that give no experience before anything
        // is spent.
        Refusal.UnlessWellFormed(potions.Count > 0 && potions.TrueForAll(potion => potion.cnt > 0 && ExperienceOf(player, potion) > 0));
        Refusal.Unless(CharacterExpUtil.GetNeedTotalExp(player.Tables.Characters, character) > 0, ErrorCode.SkillLv_Max);
        player.Assets.Spend(potions.Select(potion => Items.Consumable(potion.itemidx, potion.cnt)));

        var experience = potions.Sum(potion => ExperienceOf(player, potion) * potion.cnt);
        var needed = CharacterExpUtil.GetNeedTotalExp(player.Tables.Characters, character);
        // Capping at the need comes before the cast, while the sum is still a long. Potions worth
        // 600 for a need of 500 add 500, and the rest is lost.
        CharacterExpUtil.AddExp(player.Tables.Characters, character, (int)Math.Min(experience, needed), out _);
        var basedata = Roster.Grown(player, character);
        return new character_lvgrow_potion_res { targetchar = character, basedata = basedata, synchinfo = player.Assets.RewardPack([]) };
    }

    /// <summary>Which of the owned potions take the character as far as it can go, wasting little. Spends nothing.</summary>
    public static char_lvuppotion_max_ask_res Suggest(Player player, char_lvuppotion_max_ask_req request)
    {
        var character = Roster.Owned(player, request.targetchar);
        var offered = request.itmlist.Checked().ConvertAll(potion => potion.itemidx);
        // The amounts come from the player's stock, not from the request, which only says which
        // kinds may be used. New items are created so that lowering cnt below does not touch the
        // stock.
        var choice = player.State.Consumables
            .Where(stack => offered.Contains(stack.itemidx) && ExperienceOf(player, stack) > 0)
            .OrderByDescending(stack => ExperienceOf(player, stack))
            .Select(stack => new ConsumItem { itemidx = stack.itemidx, cnt = stack.cnt })
            .ToList();

        // Start from all there is and put back what is not needed, the most precious first.
        var surplus = choice.Sum(potion => ExperienceOf(player, potion) * potion.cnt)
            - CharacterExpUtil.GetNeedTotalExp(player.Tables.Characters, character);
        // For a need of 1000 with two potions of 600 and five of 100, the surplus is 700. One of
        // 600 goes back, then one of 100, leaving 600 + 4 * 100 = 1000.
        foreach (var potion in choice)
        {
            // The division rounds down, so putting potions back never takes the total below the
            // need. If the stock falls short, the surplus is negative and the clamp keeps
            // everything.
            var spare = (int)Math.Clamp(surplus / ExperienceOf(player, potion), 0, potion.cnt);
            potion.cnt -= spare;
            surplus -= spare * ExperienceOf(player, potion);
        }

        return new char_lvuppotion_max_ask_res { targetchar = character, itmlist = choice.FindAll(potion => potion.cnt > 0) };
    }

    /// <summary>
    /// Returned as long so that multiplying by an amount is done in long as well.
    /// </summary>
    private static long ExperienceOf(Player player, ConsumItem potion) =>
        player.Tables.InvenItems.GetInfo(GameAssetType.ConsumableItems, potion.itemidx) is { category1: ItemSubCategory.ExpPotion } row
            ? row.v1
            : 0;
}
