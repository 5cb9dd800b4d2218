/*
 * Enter records the battle in the player's state and returns the party's fighters; Begin wraps it
 * for quests and adds monster waves, while arena battles call it directly. The state has room for
 * one battle, so entering another replaces one that was never ended. End empties that place and
 * hands the battle back if it is the one reported. SkillsOf and TacticsOf cut the big tables down
 * to the rows that these fighters refer to.
 */
namespace Lanternwake.LocalServer;

/// <summary>Builds what a client needs to fight a battle, and remembers the battle until its end is reported.</summary>
internal static class BattleSetups
{
    /// <summary>Starts a quest battle.</summary>
    /// <returns>Its setup, as the text of <c>encjdata</c>.</returns>
    public static string Begin(
        Player player, RunningBattle battle, int partyidx, List<MonsterWaveData> waves, string scene, int seconds, int superCharge = 0)
    {
        var fighters = Enter(player, battle, partyidx);
        var monsters = waves.SelectMany(wave => wave.monsterlist).ToList();
        var heroes = fighters.ConvertAll(fighter => fighter.cs);
        // The extra charge comes after Enter, because Fighters.Complete assigns uag and would
        // overwrite it.
        heroes.ForEach(hero => hero.uag += superCharge);
        // The roll changes the very objects held by the party list and the waves, so it must
        // happen before they are serialized below.
        Fighters.RollInitiative([.. heroes, .. monsters], player.Random);
        player.Member.partyidx_common = partyidx;
        return base64convert.Encoding(Json.Serialize(new QuestGameDataBase
        {
            gametype = battle.Type,
            uidx = battle.Uidx,
            partyidx = partyidx,
            sccode = scene,
            gametime_max = seconds,
            pclist = fighters,
            wavelist = waves,
            T_Skills = SkillsOf(player.Tables.Skills, heroes),
            T_Skills_Monster = SkillsOf(player.Tables.Skills, monsters),
            T_MonsterTactics = TacticsOf(player.Tables.Tactics, monsters),
        }));
    }

    /// <summary>Makes this the running battle, fought by the party.</summary>
    public static List<PartyCharacterStatus> Enter(Player player, RunningBattle battle, int partyidx)
    {
        var party = Parties.Get(player, partyidx);
        // Maps slot number to the id of the main character, without empty slots. Slot numbers must
        // be unique within a party, or ToDictionary throws.
        battle.Members = party.memberlost.Where(slot => slot.char_main != 0).ToDictionary(slot => slot.slotidx, slot => slot.char_main);
        player.State.Battle = battle;
        return Fighters.Of(player, party);
    }

    /// <summary>Ends the running battle. An end without its start, or a second one, is refused and so pays nothing.</summary>
    public static RunningBattle End(Player player, QuestType type, int uidx)
    {
        var battle = player.State.Battle;
        // Cleared before the comparison, so a report with the wrong type or uidx uses the battle
        // up as well.
        player.State.Battle = null;
        return battle != null && battle.Type == type && battle.Uidx == uidx ? battle : throw Refusal.OutOfStep();
    }

    /// <summary>The rows of the skill table that these fighters use.</summary>
    public static DT_Skills SkillsOf(DT_Skills all, IReadOnlyList<CharacterStatus> fighters)
    {
        // A skill without a row comes back as null and is dropped by OfType below; a row shared by
        // several fighters is listed once.
        var regular = fighters.SelectMany(fighter => fighter.regular_skills).Select(skill => all.GetSkillBase(skill.id, skill.lv));
        var super = fighters.SelectMany(fighter => fighter.super_skills).Select(skill => all.GetSuperSkillBase(skill.id, skill.lv));
        var used = new DT_Skills
        {
            activeskillbaselist = [.. regular.OfType<DT_Skills.ActiveSkillBase>().Distinct()],
            superskillbaselist = [.. super.OfType<DT_Skills.SuperSkillBase>().Distinct()],
        };
        // The option groups are found through the rows collected above, so those lists have to be
        // filled first.
        used.skilloptionlist = Groups(used.activeskillbaselist.Select(skill => skill.cegroupidx), all.GetSkillOptionDatas);
        used.skilloptionlist_super = Groups(used.superskillbaselist.Select(skill => skill.cegroupidx), all.GetSuperSkillOptionDatas);
        return used;
    }

    private static DT_MonsterTactics TacticsOf(DT_MonsterTactics all, List<MonsterData> monsters)
    {
        // Works in two steps: monsters name tactic groups, and the rows of those groups name the
        // phases.
        var tactics = Groups(monsters.Select(monster => monster.tacticidx), all.GetTactic);
        var phases = Groups(tactics.Select(row => row.phaseidx), all.GetPhase);
        return new DT_MonsterTactics { tacticinfolist = tactics, phasedatalist = phases };
    }

    /// <summary>
    /// Reads each key once, so 3, 3, 5 gives the rows of 3 followed by those of 5. A key without
    /// rows adds nothing.
    /// </summary>
    private static List<TRow> Groups<TKey, TRow>(IEnumerable<TKey> keys, Func<TKey, List<TRow>?> rowsOf) =>
        [.. keys.Distinct().SelectMany(key => rowsOf(key) ?? [])];
}
