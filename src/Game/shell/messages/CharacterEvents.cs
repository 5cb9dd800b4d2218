namespace Lanternwake.Game;

/// <summary>The server has worked out the most potions that a character can use.</summary>
public sealed class CharLvUpPotionMaxAskResponseEvent
{
    public required char_lvuppotion_max_ask_res res;
}

/// <summary>A character has drunk experience potions.</summary>
public sealed class CharacterLvgrowPotionResponseEvent
{
    public required character_lvgrow_potion_res res;
}

/// <summary>A character has been promoted.</summary>
public sealed class CharacterPromoteResponseEvent
{
    public required character_limitbreak_res res;
}

/// <summary>A character's skill has been raised.</summary>
public sealed class CharacterSkillGrowPotionResponseEvent
{
    public required character_skillgrow_potion_res res;
}

/// <summary>A super skill has been raised.</summary>
public sealed class CharSuperSkillLvUPResult
{
    public required char_superskill_lvup_res res;
}

/// <summary>A super skill has been chosen for a party slot.</summary>
public sealed class SelectSuperSkillDoneEvent
{
    public int slotidx;
    public int selidx;
    public int skillidx;
    public int skilllv;
}
