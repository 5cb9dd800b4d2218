namespace Lanternwake.Records;

/// <summary>Feeds level potions to a character.</summary>
public sealed class character_lvgrow_potion_req : ClientRequestHeader
{
    public Character? targetchar;

    /// <summary>Each with the count to use.</summary>
    public List<ConsumItem> itmlist = [];
}

/// <summary>The answer to <see cref="character_lvgrow_potion_req"/>.</summary>
public sealed class character_lvgrow_potion_res : ResponseHeader
{
    public Character? targetchar;
    public AssetsUpdatePackByRewarding synchinfo = new();
    public CharacterBaseProp? basedata;
}

/// <summary>Asks which potions reach the highest level possible.</summary>
public sealed class char_lvuppotion_max_ask_req : ClientRequestHeader
{
    public Character? targetchar;

    /// <summary>The potions that the player has.</summary>
    public List<ConsumItem> itmlist = [];
}

/// <summary>The answer to <see cref="char_lvuppotion_max_ask_req"/>.</summary>
public sealed class char_lvuppotion_max_ask_res : ResponseHeader
{
    public Character? targetchar;

    /// <summary>Each with the count to use.</summary>
    public List<ConsumItem> itmlist = [];
}

/// <summary>Promotes a character.</summary>
public sealed class character_limitbreak_req : ClientRequestHeader
{
    public Character? targetchar;

    /// <summary>The promotion level to reach.</summary>
    public int tolblv;
}

/// <summary>The answer to <see cref="character_limitbreak_req"/>.</summary>
public sealed class character_limitbreak_res : ResponseHeader
{
    public Character? targetchar;
    public AssetsUpdatePackByRewarding synchinfo = new();
    public PlayingRecord? thePR;
    public CharacterBaseProp? basedata;
}

/// <summary>Raises a regular skill with a skill potion.</summary>
public sealed class character_skillgrow_potion_req : ClientRequestHeader
{
    public Character? targetchar;
    public ConsumItem? usepotioninfo;
}

/// <summary>The answer to <see cref="character_skillgrow_potion_req"/>.</summary>
public sealed class character_skillgrow_potion_res : ResponseHeader
{
    public Character? targetchar_pre;
    public Character? targetchar;
    public ConsumItem? usepotioninfo;
    public PlayingRecord? thePR;
    public CharacterBaseProp? basedata;
}

/// <summary>Raises a super skill of a character kind.</summary>
public sealed class char_superskill_lvup_req : ClientRequestHeader
{
    public int baseidx;
    public int skillidx;
    public int tolv;
}

/// <summary>The answer to <see cref="char_superskill_lvup_req"/>.</summary>
public sealed class char_superskill_lvup_res : ResponseHeader
{
    public int baseidx;
    public int skillidx;
    public int tolv;
    public CharacterBaseProp? basedata;
    public AssetsSynchPack assetsSynch = new();
}

/// <summary>Raises a skill by spending reserve characters. It has no protocol number.</summary>
public sealed class character_skillgrow_by_character_req : ClientRequestHeader
{
    public Character? targetchar;
    public List<CharacterReserve> rawcharlist = [];
}

/// <summary>The answer to <see cref="character_skillgrow_by_character_req"/>.</summary>
public sealed class character_skillgrow_by_character_res : ResponseHeader
{
    public Character? targetchar;
    public List<CharacterReserve> removed_rawcharlist = [];
    public CharacterBaseProp? basedata;
}
