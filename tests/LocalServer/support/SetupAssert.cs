/*
 * Checks that a battle setup holds together, from its waves and fighters to the skills and tactics
 * they point to. IsComplete hands the party and the monsters to CanFight, each with its own skill
 * table, then follows the monsters' tactics down to single skills. Each table is optimized before
 * anything is looked up in it.
 */
namespace Lanternwake.LocalServer.Tests;

/// <summary>What the battle engine takes for granted of a setup.</summary>
internal static class SetupAssert
{
    public static void IsComplete(QuestGameDataBase setup)
    {
        var monsters = setup.wavelist.SelectMany(wave => wave.monsterlist).ToList();
        Assert.True(setup.gametime_max > 0);
        // Three waves must be numbered 1, 2, 3 in list order. An empty list passes here but fails
        // in CanFight, which wants at least one monster.
        Assert.Equal(Enumerable.Range(1, setup.wavelist.Count), setup.wavelist.Select(wave => wave.waveno));
        CanFight(setup.pclist.Select(member => member.cs), setup.T_Skills);
        CanFight(monsters, setup.T_Skills_Monster);

        var tactics = setup.T_MonsterTactics;
        tactics.Optimize();
        // A tactic index of 0 is passed over; otherwise each phase may choose only regular skills
        // that the monster itself has.
        Assert.All(monsters.Where(monster => monster.tacticidx != 0), monster =>
            Assert.All(tactics.GetTactic(monster.tacticidx)!.SelectMany(tactic => tactics.GetPhase(tactic.phaseidx)!), choice =>
                Assert.Contains(monster.regular_skills, skill => skill.id == choice.skillidx)));
    }

    public static void CanFight(IEnumerable<CharacterStatus> fighters, DT_Skills skills)
    {
        skills.Optimize();
        Assert.NotEmpty(fighters);
        Assert.All(fighters, fighter =>
        {
            Assert.True(fighter is { HP_Cur: > 0, DBaseMult: > 0, Agi: > 0, SAP: > 0 });
            Assert.Equal(AciveSkillSlot.HaveIdx.CommonAttack, fighter.regular_skills[0].haveIdx);
            Assert.All(fighter.regular_skills, own =>
                Assert.NotNull(skills.GetSkillOptionDatas(skills.GetSkillBase(own.id, own.lv)!.cegroupidx)));
            Assert.All(fighter.super_skills, own =>
                Assert.NotNull(skills.GetSuperSkillOptionDatas(skills.GetSuperSkillBase(own.id, own.lv)!.cegroupidx)));
        });
    }
}
