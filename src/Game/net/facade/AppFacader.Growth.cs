/*
 * Sends the requests that raise characters and make, enchant or lock equipment, and applies what
 * the server answers. A handler first synchs the changed character or item and the spent assets
 * into the account, then publishes the answer, so that a screen redrawing on the message reads the
 * new state. The question for the potion maximum is the exception: its answer is published and
 * changes nothing. Crafting and enchanting share ApplySmithyWork, since their answers have the
 * same parts.
 */
namespace Lanternwake.Game;

// Growing characters, and crafting and enchanting their equipment.
public sealed partial class AppFacader
{
    public void Request_character_lvgrow_potion(Character targetchar, List<ConsumItem> itmlist) =>
        Send(new character_lvgrow_potion_req { targetchar = targetchar, itmlist = itmlist });

    public void on_character_lvgrow_potion_res(character_lvgrow_potion_res res)
    {
        // The new character, the assets left and the base data come in separate parts of the
        // answer, and all three are applied before the message, so that no screen shows a new
        // level beside old potion counts.
        Account.SynchCharacterData(Required(res.targetchar));
        Account.SynchAssets(res.synchinfo);
        Account.SynchCharBaseProp(res.basedata);
        URxMessage.Publish(new CharacterLvgrowPotionResponseEvent { res = res });
    }

    /// <summary>
    /// Only asks: the answer goes straight to the screen, and growing the character still takes
    /// Request_character_lvgrow_potion.
    /// </summary>
    public void RequestCharLvUpPotionMaxAsk(Character targetchar, List<ConsumItem> itmlist) =>
        Send(new char_lvuppotion_max_ask_req { targetchar = targetchar, itmlist = itmlist });

    public void on_char_lvuppotion_max_ask_res(char_lvuppotion_max_ask_res res) =>
        URxMessage.Publish(new CharLvUpPotionMaxAskResponseEvent { res = res });

    public void Request_character_limitbreak(Character targetchar, int tolblv) =>
        Send(new character_limitbreak_req { targetchar = targetchar, tolblv = tolblv });

    public void on_character_limitbreak_res(character_limitbreak_res res)
    {
        Account.SynchCharacterData(Required(res.targetchar));
        Account.SynchAssets(res.synchinfo);
        Account.SynchCharBaseProp(res.basedata);
        URxMessage.Publish(new CharacterPromoteResponseEvent { res = res });
        // Comes after the message, so a subscriber that runs during the publish still finds the
        // former playing record in the account.
        Account.SynchPlayingRecord(res.thePR);
    }

    public void Request_character_skillgrow_potion(Character targetchar, ConsumItem usepinfo) =>
        Send(new character_skillgrow_potion_req { targetchar = targetchar, usepotioninfo = usepinfo });

    public void on_character_skillgrow_potion_res(character_skillgrow_potion_res res)
    {
        // Both states are read before the account changes, because the popup below needs the
        // character from before the upgrade as well as after it.
        var before = Required(res.targetchar_pre);
        var after = Required(res.targetchar);
        Account.SynchCharacterData(after);
        Account.SynchConsumeItemData(Required(res.usepotioninfo));
        Account.SynchCharBaseProp(res.basedata);
        URxMessage.Publish(new CharacterSkillGrowPotionResponseEvent { res = res });
        // When no popup is opened, SetData is skipped and the playing record below is still
        // applied.
        UI.OpenPopup<Popup_NoticeSkillUP>(Popup_NoticeSkillUP.TemplatePath)?.SetData(before, after);
        Account.SynchPlayingRecord(res.thePR);
    }

    public void Request_char_superskill_lvup(int baseidx, int skillidx, int tolv) =>
        Send(new char_superskill_lvup_req { baseidx = baseidx, skillidx = skillidx, tolv = tolv });

    public void on_char_superskill_lvup_res(char_superskill_lvup_res res)
    {
        // Unlike the skill potion's handler, this one synchs no character object; the assets and
        // the base data are all it applies.
        Account.SynchAssets(res.assetsSynch);
        Account.SynchCharBaseProp(res.basedata);
        URxMessage.Publish(new CharSuperSkillLvUPResult { res = res });
    }

    /// <param name="uidx">The row id of the equipment to make.</param>
    public void RequestEquipCraft(int uidx) => Send(new equip_craft_req { uidx = uidx });

    public void on_equip_craft_res(equip_craft_res res)
    {
        // Required runs while the arguments are evaluated, so it looks at the result item before
        // any part of the answer is applied.
        ApplySmithyWork(res.thePR, res.assetsynch, Required(res.resultEquipItem));
        URxMessage.Publish(new EquipCraftResEvent { res = res });
    }

    public void RequestEquipEnchant(EquipItems data, int encstep) =>
        Send(new equip_enchant_req { targetEquipItem = data, encstep = encstep });

    public void on_equip_enchant_res(equip_enchant_res res)
    {
        ApplySmithyWork(res.thePR, res.assetsynch, Required(res.resultEquipItem));
        URxMessage.Publish(new EquipEnchantResEvent { res = res });
    }

    public void RequestEquipLockToggle(EquipItems data, byte lockstate) =>
        Send(new equip_lock_toggle_req { targetEquipItem = data, lockstate = lockstate });

    public void on_equip_lock_toggle_res(equip_lock_toggle_res res)
    {
        // A lock costs nothing here: the item is the only thing synched, with no assets and no
        // playing record.
        Account.SynchEquipItemData(Required(res.resultEquipItem));
        URxMessage.Publish(new EquipLockToggleResEvent { res = res });
    }

    /// <summary>
    /// Applies the playing record, the spent assets and the resulting item, in that order. Both
    /// callers publish only afterwards.
    /// </summary>
    private static void ApplySmithyWork(PlayingRecord? record, AssetsSynchPack spent, EquipItems result)
    {
        Account.SynchPlayingRecord(record);
        Account.SynchAssets(spent);
        Account.SynchEquipItemData(result);
    }
}
