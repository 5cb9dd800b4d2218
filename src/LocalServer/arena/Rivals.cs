/*
 * Make copies the shape of the player's strongest party: each filled main slot is paired with a
 * randomly drawn character that takes over the levels found there. Power is measured twice, first
 * unscaled to find the ratio to the wanted power, then on the finished fighters to get the figure
 * that is reported, which can therefore differ a little from the one asked for. Chance comes from
 * the caller's generator alone, so the order of calls on it matters to a caller that wants the
 * same rivals again.
 */
namespace Lanternwake.LocalServer;

/// <summary>Makes up the other players of the arena: parties like the player's own in size and growth, scaled to a given power.</summary>
internal static class Rivals
{
    public static BattleArenaDefenseParty Make(Player player, string nickname, int power, Random random)
    {
        // Empty slots and unknown characters drop out here, which also sets the size of the rival
        // party.
        var model = StrongestParty(player).memberlost.Select(slot => player.FindCharacter(slot.char_main)).OfType<Character>().ToList();
        var table = player.Tables.Characters;
        var pool = table.baselist.ToArray();
        random.Shuffle(pool);
        // Taking the first row of each base after the shuffle picks a random variant and keeps a
        // base from appearing twice. Zip stops at the shorter list.
        var members = pool.DistinctBy(row => row.baseidx).Zip(model, (row, like) => Imitate(table, row, like)).ToList();

        // Members worth 4000 unscaled and a wanted power of 6000 give a scale of 1.5. The floor of
        // 1 keeps a party without power from causing a division by zero.
        var scale = (double)power / Math.Max(1, members.Sum(member => PowerOf(table, member, StatsOf(member, 1))));
        var fighters = members.Select((member, index) =>
        {
            var status = StatsOf(member, scale);
            // Scaling has to be done by now, since Complete copies HP into HP_Cur.
            Fighters.Complete(player, status, member, member.Row.super, superLevel: 1);
            return new PartyCharacterStatus { slotidx = index + 1, charuidx = member.Row.charuidx, cs = status };
        }).ToList();
        return new BattleArenaDefenseParty
        {
            nickname = nickname,
            tpower = members.Zip(fighters, (member, fighter) => PowerOf(table, member, fighter.cs)).Sum(),
            desc_datas = "{}",
            detail_datas = Json.Serialize(fighters),
            create_dt = player.Now,
            recent_dt = player.Now,
            cur_dt = player.Now,
        };
    }

    /// <summary>
    /// The player must have at least one party, as MaxBy finds null in an empty list.
    /// </summary>
    public static PartyInfo StrongestParty(Player player) => player.State.Parties.MaxBy(player.Stats.TotalPower)!;

    /// <summary>So many names in random order; when the world has too few, they come round again with a number.</summary>
    public static List<string> Names(Player player, int count, Random random)
    {
        var names = player.Tables.ArenaNames.ToArray();
        random.Shuffle(names);
        // With 20 names, position 20 takes the first name again and appends " 20". The table must
        // hold at least one name.
        return [.. Enumerable.Range(0, count).Select(at => at < names.Length ? names[at] : $"{names[at % names.Length]} {at}")];
    }

    private static OwnedCharacter Imitate(DT_Characters table, DT_Characters.CharacterBaseInfo row, Character model)
    {
        var character = Roster.Recruit(row.charuidx);
        (character.lv, character.lblv) = (model.lv, model.lblv);
        (character.skill_1_lv, character.skill_2_lv, character.skill_3_lv) = (model.skill_1_lv, model.skill_2_lv, model.skill_3_lv);
        // The stats row depends on the level, so it is looked up after the model's level has been
        // copied.
        return new OwnedCharacter(character, row, table.FindStats(row, character.lv));
    }

    /// <summary>Scaling stands in for the equipment and sub members that a real party would have.</summary>
    private static CharacterStatus StatsOf(OwnedCharacter member, double scale)
    {
        var status = new CharacterStatus();
        var own = member.Stats ?? new();
        status.Add(own);
        // The rate is the change in percent on top of the stats just added: a scale of 1.5 passes
        // 50 and a scale of 1 passes 0. The floor of 0.1 limits the cut to -90.
        status.AddRate(own, (int)Math.Round((Math.Max(scale, 0.1) - 1) * 100));
        return status;
    }

    private static int PowerOf(DT_Characters table, OwnedCharacter member, CharacterStatus status) =>
        new CombatPowerCalc { T_Characters = table }.CalcPartyMember(member.Row.charuidx, status, member.Record);
}
