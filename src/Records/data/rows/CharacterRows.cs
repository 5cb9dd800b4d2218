namespace Lanternwake.Records;

/// <summary>An owned character.</summary>
public sealed class Character
{
    public DateTime cur_dt;
    public long ridx;
    public long accidx;
    public int charuidx;
    public int lv;
    public int exp;
    public DateTime recent_dt;
    public DateTime creation_dt;
    public string? creation_path;

    /// <summary>The promotion level.</summary>
    public int lblv;

    public int skill_1_lv;
    public int skill_2_lv;
    public int skill_3_lv;
    public int uskill_1_lv;
}

/// <summary>Spare copies of a character.</summary>
public sealed class CharacterReserve
{
    public DateTime cur_dt;
    public long ridx;
    public long accidx;
    public int charuidx;
    public DateTime creation_dt;

    /// <summary>0 or less means gone.</summary>
    public int cnt = 1;
}

/// <summary>What the variants of one character share.</summary>
public sealed class CharacterBaseProp
{
    public long ridx;
    public long accidx;
    public int baseidx;
    public DateTime recent_dt;
    public DateTime creation_dt;
    public string? ownbonus_datas;
    public string? super_datas;
    public string? basictrial_datas;
    public DateTime chk_dt;

    /// <summary>Parsed by the client from <see cref="ownbonus_datas"/>.</summary>
    public CharacterOwnBonus objCharacterOwnBonus = new();

    /// <summary>Parsed by the client from <see cref="super_datas"/>.</summary>
    public CharacterSuperOwnInfo objSuperSkill = new();
}

/// <summary>An owned costume.</summary>
public sealed class CharacterCostume
{
    public long ridx;
    public long accidx;
    public int cosidx;
    public DateTime create_dt;
    public string? linkinfo_datas;
    public DateTime chk_dt;
}
