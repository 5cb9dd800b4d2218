namespace Lanternwake.Game;

/// <summary>What the character screens look up and write out about a character.</summary>
public static class CharacterFacts
{
    /// <summary>The last promotion, as the previews and the notices count it.</summary>
    public const int LastPromotion = 5;

    public const int MostStars = 5;
    public const int SkillCount = 3;

    /// <summary>The grade in whose frame every costume is shown.</summary>
    public const int CostumeGrade = 4;

    private const int TopSkillLevel = 5;
    private const string NoComment = "none";

    /// <summary>The account's record of a character of the table, if it has joined.</summary>
    public static Character? FindOwned(int charuidx) => Account.AccData.mainCharacters.Find(character => character.charuidx == charuidx);

    /// <summary>The owned character whose record id is the second field of a state string.</summary>
    public static OwnedCharacter? FindInState(string? state) =>
        state?.Split(',') is [_, var id, ..] && long.TryParse(id, out var ridx) ? PartyClassUtils.FindOwned(ridx) : null;

    /// <summary>A made-up record that shows what a character who is not owned can become.</summary>
    public static Character Preview(DT_Characters.CharacterBaseInfo row) => new()
    {
        charuidx = row.charuidx,
        lv = CommonConstraints.character_level_max,
        lblv = LastPromotion,
        skill_1_lv = TopSkillLevel,
        skill_2_lv = TopSkillLevel,
        skill_3_lv = TopSkillLevel,
        uskill_1_lv = 1,
    };

    public static RegularSkill[] Skills(DT_Characters.CharacterBaseInfo row, Character record) =>
        [new(row.skill1, record.skill_1_lv), new(row.skill2, record.skill_2_lv), new(row.skill3, record.skill_3_lv)];

    /// <summary>The trait that portraits and the character sheet show: the improved one from the last promotion on.</summary>
    public static DT_Traits.TraitBase? Trait(DT_Characters.CharacterBaseInfo row, Character record) =>
        Tables.Traits.GetTraitBase(record.lblv < LastPromotion ? row.trait : row.trait_ex);

    public static bool HasTopSkills(Character record) =>
        record.skill_1_lv + record.skill_2_lv + record.skill_3_lv >= SkillCount * TopSkillLevel;

    public static bool IsFullyGrown(Character record) =>
        record.lblv == CommonConstraints.character_promote_max
        && record.lv == CommonConstraints.character_level_max
        && HasTopSkills(record);

    /// <summary>The highest level at a promotion level; 0 when the table does not say.</summary>
    public static int LevelCap(DT_Characters.CharacterBaseInfo row, int lblv) => Tables.Characters.FindLevelCap(row, lblv)?.maxlv ?? 0;

    public static string Title(DT_Characters.CharacterBaseInfo row) => string.Format("{0} ({1})", Captions.Get(row.namecap), row.codename);

    public static string BaseName(int baseidx) => Tables.Characters.FindBase(baseidx) is { } row ? Captions.Get(row.namecap) : "";

    public static string Comment(DT_Characters.CharacterBaseInfo row) => row.cmtcap is "" or NoComment ? "" : Captions.Get(row.cmtcap);

    public static string LevelLine(int level, int cap) => Captions.Format("ui_curlv_format", level, cap);

    public static string PromotionLine(int lblv) => Captions.Format("ui_promote_format", lblv);

    /// <summary>One line of a talk group, each as likely as the others; none for a group without lines.</summary>
    public static string? PickTalk(string group, Random random) =>
        Tables.Guides.talklist.FindAll(talk => talk.cidx == group) is { Count: > 0 } talks
            ? Captions.Get(talks[random.Next(talks.Count)].capidx)
            : null;

    /// <summary>Shows as many of a holder's stars as the grade counts.</summary>
    public static void ShowGrade(Node stars, int grade)
    {
        for (var i = 0; i < stars.Children.Count; i++)
        {
            stars.Children[i].Active = i < grade;
        }
    }

    /// <summary>One of a character's three regular skills, at the level that it has reached.</summary>
    public readonly record struct RegularSkill(int Id, int Level)
    {
        public DT_Skills.ActiveSkillBase? Row => Tables.Skills.GetSkillBase(Id, Level);
    }
}
