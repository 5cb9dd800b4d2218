/*
 * Each upgrade finds the owned row, makes its checks, spends the cost and only then raises the
 * level, so a Spend that throws leaves the level untouched. Promote and RaiseSkills change a
 * character and finish with Roster.Grown. A super skill's level belongs to the base and is shared
 * by its characters, so RaiseSuperSkill goes to Roster.UpdateBase instead.
 */
namespace Lanternwake.LocalServer;

/// <summary>Promotion, and the upgrades of regular and super skills.</summary>
internal static class CharacterGrowth
{
    public static character_limitbreak_res Promote(Player player, character_limitbreak_req request)
    {
        var character = Roster.Owned(player, request.targetchar);
        // This is the cost of the next step; no row for it means the same to the player as
        // reaching the cap.
        var cost = player.Tables.Characters.FindPromotionCost(player.RowOf(character), character.lblv + 1);
        Refusal.Unless(character.lblv < CommonConstraints.character_promote_max && cost != null, ErrorCode.Promote_Max);
        // Only the very next step is accepted. From 2 the request must say 3, and the same request
        // sent again is refused because 4 is now due.
        if (request.tolblv != character.lblv + 1)
        {
            throw Refusal.OutOfStep();
        }

        player.Assets.Spend(Items.Gold(cost.gold));
        // Materials that the item table does not know are left out of the bill.
        player.Assets.Spend(cost.Materials()
            .Select(material => Items.Of(GameAssetType.PromotionMaterials, material.Idx, material.Count))
            .Where(material => player.Tables.InvenItems.GetInfo(material) != null));
        // Must come before Grown, which works out the base's bonus from the character as it then
        // stands.
        character.lblv++;
        return new character_limitbreak_res
        {
            targetchar = character,
            basedata = Roster.Grown(player, character),
            synchinfo = player.Assets.RewardPack([]),
            thePR = PlayingRecords.Of(player),
        };
    }

    /// <summary>Each potion raises one of the skills below the cap, picked at random, by a level.</summary>
    public static character_skillgrow_potion_res RaiseSkills(Player player, character_skillgrow_potion_req request)
    {
        var character = Roster.Owned(player, request.targetchar);
        var potion = request.usepotioninfo;
        Refusal.UnlessWellFormed(potion is { cnt: > 0 });
        Refusal.Unless(SuitsCharacter(player, character, potion.itemidx), ErrorCode.Com_NotEnoughItem);
        // This is a fresh array, so the character keeps its old levels until they are written back
        // after the loop.
        var levels = Roster.SkillLevels(character);
        var cap = CommonConstraints.char_regularskill_maxlv;
        // With a cap of 10, levels 10, 8 and 7 leave room for 5 potions. This check also
        // guarantees that the loop below always finds an open skill.
        Refusal.Unless(potion.cnt <= levels.Sum(level => cap - level), ErrorCode.SkillLv_Max);
        player.Assets.Spend(Items.Consumable(potion.itemidx, potion.cnt));

        // The reply shows the character before and after, and the object itself is changed below,
        // so a copy is needed.
        var before = Json.Clone(character);
        for (var used = 0; used < potion.cnt; used++)
        {
            // Worked out anew for each potion, since the previous one may have brought a skill to
            // the cap.
            var open = Enumerable.Range(0, levels.Length).Where(skill => levels[skill] < cap).ToList();
            levels[open[player.Random.Next(open.Count)]]++;
        }

        (character.skill_1_lv, character.skill_2_lv, character.skill_3_lv) = (levels[0], levels[1], levels[2]);
        return new character_skillgrow_potion_res
        {
            targetchar_pre = before,
            targetchar = character,
            usepotioninfo = player.State.Consumables.Find(stack => stack.itemidx == potion.itemidx),
            basedata = Roster.Grown(player, character),
            thePR = PlayingRecords.Of(player),
        };
    }

    public static char_superskill_lvup_res RaiseSuperSkill(Player player, char_superskill_lvup_req request)
    {
        var table = player.Tables.Characters;
        var basedata = player.State.Bases.Find(row => row.baseidx == request.baseidx);
        var owned = basedata?.objSuperSkill.slist.Find(node => node.sid == request.skillidx);
        var skill = table.FindSuperSkills(request.baseidx).Find(row => row.superidx == request.skillidx);
        Refusal.Unless(basedata != null && owned != null && skill != null, ErrorCode.Char_NoSuch);
        // The target may be several levels up but must lie above the present one, which also keeps
        // the range below from being empty.
        Refusal.Unless(request.tolv > owned.lv && request.tolv <= skill.maxlv, ErrorCode.SkillLv_Max);

        // Every level passed is paid for: going from 2 to 5 adds up the costs of 3, 4 and 5.
        var costs = Enumerable.Range(owned.lv + 1, request.tolv - owned.lv).SelectMany(level => table.FindSuperSkillCosts(skill, level));
        player.Assets.Spend(costs.Select(cost => Items.Of(cost.itm_type, cost.itm_idx, cost.itm_count)));
        // The node sits in the base's own list, so UpdateBase writes the new level into the base's
        // text and into its characters. It must be set first.
        owned.lv = request.tolv;
        Roster.UpdateBase(player, basedata);
        return new char_superskill_lvup_res
        {
            baseidx = request.baseidx,
            skillidx = request.skillidx,
            tolv = request.tolv,
            basedata = basedata,
            assetsSynch = player.Assets.SynchPack(),
        };
    }

    /// <summary>
    /// Two potions fit: the one listed for this character and the common one of its row. Without a
    /// listed potion the first comparison is false and the common one still counts.
    /// </summary>
    private static bool SuitsCharacter(Player player, Character character, int potion) =>
        potion == player.Tables.Characters.FindSkillPotion(character.charuidx)?.potionidx
        || potion == player.RowOf(character).CommonSkillPotion();
}
