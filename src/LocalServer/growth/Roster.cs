namespace Lanternwake.LocalServer;

/// <summary>An account's characters, and the record of each base that must follow them.</summary>
internal static class Roster
{
    /// <summary>Of the record that the client sends, only the id is believed.</summary>
    public static Character Owned(Player player, Character? sent) =>
        player.FindCharacter(sent?.ridx ?? 0) ?? throw new Refusal(ErrorCode.Char_NoSuch);

    public static int[] SkillLevels(Character character) => [character.skill_1_lv, character.skill_2_lv, character.skill_3_lv];

    public static Character Recruit(int charuidx) =>
        new() { charuidx = charuidx, lv = 1, skill_1_lv = 1, skill_2_lv = 1, skill_3_lv = 1, uskill_1_lv = 1, creation_path = "" };

    public static void Join(Player player, int charuidx)
    {
        var character = Recruit(charuidx);
        character.ridx = player.NewRowId();
        character.accidx = player.Id;
        character.creation_dt = player.Now;
        player.State.Characters.Add(character);
        Grown(player, character);
    }

    public static void AddCostume(Player player, int cosidx) => player.Assets.Touch(player.State.Costumes.FindOrAdd(
        costume => costume.cosidx == cosidx,
        () => new CharacterCostume
        {
            ridx = player.NewRowId(),
            accidx = player.Id,
            cosidx = cosidx,
            create_dt = player.Now,
            linkinfo_datas = "{}",
        }));

    /// <summary>To be called after any change to a character.</summary>
    /// <returns>The record of its base, brought up to date.</returns>
    public static CharacterBaseProp Grown(Player player, Character character)
    {
        character.recent_dt = player.Now;
        player.Assets.Touch(character);
        var basedata = BaseOf(player, player.RowOf(character).baseidx);
        UpdateBase(player, basedata);
        return basedata;
    }

    public static CharacterBaseProp BaseOf(Player player, int baseidx) => player.State.Bases.FindOrAdd(
        row => row.baseidx == baseidx,
        () => new CharacterBaseProp
        {
            ridx = player.NewRowId(),
            accidx = player.Id,
            baseidx = baseidx,
            creation_dt = player.Now,
            basictrial_datas = "{}",
        });

    /// <summary>Works out a base's own bonus and super skills, and writes them into the text columns that the client reads.</summary>
    public static void UpdateBase(Player player, CharacterBaseProp basedata)
    {
        var table = player.Tables.Characters;
        var supers = basedata.objSuperSkill.slist;

        // Parties name a super skill by its place in this list, so it only ever grows at its end.
        foreach (var skill in table.FindSuperSkills(basedata.baseidx))
        {
            supers.FindOrAdd(node => node.sid == skill.superidx, () => new CharacterSuperOwnInfo.Node { sid = skill.superidx, lv = 1 });
        }

        basedata.objCharacterOwnBonus.memlist.Clear();
        foreach (var character in player.State.Characters)
        {
            if (table.FindCharacter(character.charuidx) is { } row && row.baseidx == basedata.baseidx)
            {
                basedata.objCharacterOwnBonus.memlist.Add(new() { charuidx = row.charuidx, v = OwnBonus.Factor(table, character) });
                character.uskill_1_lv = supers.Find(node => node.sid == row.super)?.lv ?? 1;
                player.Assets.Touch(character);
            }
        }

        basedata.ownbonus_datas = Json.Serialize(basedata.objCharacterOwnBonus);
        basedata.super_datas = Json.Serialize(basedata.objSuperSkill);
        basedata.recent_dt = player.Now;
        player.Assets.Touch(basedata);
    }
}
