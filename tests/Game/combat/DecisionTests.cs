/*
 * Checks who acts with what and on whom: the skill that DecisionAction returns for heroes and
 * monsters, the commands that TryManualDecisionSkill accepts, and the targets that each side
 * picks. The tests ask for decisions directly instead of waiting for a fighter's turn. A decision
 * leaves traces, such as a skill in use or a turn counted, so the order of the calls within a test
 * matters.
 */
using static Lanternwake.Records.AciveSkillSlot;

namespace Lanternwake.Game.Tests;

public sealed class DecisionTests(SignedInGame game) : Skirmish(game)
{
    [Fact]
    public void AHealIsKeptUntilSomeoneNeedsIt_AndGoesToTheWeakest()
    {
        var heal = Option(nameof(InstantHeal), CombatTargetType.Army_1);
        var skill = Teach(AddHero(), HaveIdx.CASkill1, heal);
        AddHero();
        AddHero(1000);
        Begin();
        Assert.NotSame(skill, Hero.DecisionAction()!.skillbaseinfo);

        // The weakest is the one with the fewest hit points, not the lowest share: 640 of 1,000
        // goes before 10,000 of 100,000.
        var (large, small) = (Battle.Party()[1], Battle.Party()[2]);
        (large.hp_cur, small.hp_cur) = (10_000, 640);
        Assert.Same(skill, Hero.DecisionAction()!.skillbaseinfo);
        Assert.Same(small, Hero.FindSingleArmyTarget(heal));
        // No heal has been applied, so both are still hurt. The skill is passed over because the
        // decision before has just used it, and its row has a cooldown of 5.
        Assert.NotSame(skill, Hero.DecisionAction()!.skillbaseinfo);
    }

    /// <summary>
    /// The battle stands in its first wave, so with two waves the last-wave rule still holds the
    /// skill back. The heal is not used either, as nobody has lost hit points.
    /// </summary>
    [Theory]
    [InlineData(AutoSuperUseType.NoUse, 1, nameof(PDMG), false)]
    [InlineData(AutoSuperUseType.Always, 2, nameof(PDMG), true)]
    [InlineData(AutoSuperUseType.Always, 1, nameof(InstantHeal), false)]
    [InlineData(AutoSuperUseType.OnlyLastWave, 2, nameof(PDMG), false)]
    [InlineData(AutoSuperUseType.OnlyLastWave, 1, nameof(PDMG), true)]
    public void AutomaticPlayUsesASuperSkillByThePlayersRule(AutoSuperUseType rule, int waves, string effect, bool isUsed)
    {
        Teach(AddHero(), HaveIdx.SuperSkill1, Option(effect));
        // Waves must be added in ascending order, since AddMonster appends at most one and then
        // looks it up by its number.
        for (var wave = 1; wave <= waves; wave++)
            AddMonster(wave: wave);
        Begin(supers: rule);
        Hero.TryChargeUAG(100);

        Assert.Equal(isUsed, Hero.DecisionAction()!.bPlaySuperCutscene);
    }

    [Fact]
    public void ASealRefusesSkills_ButNotOneThatWasCommandedBeforeIt()
    {
        var hero = AddHero();
        hero.SAP = FullGauge;
        var skill = Teach(hero, HaveIdx.CASkill1, Option(nameof(PDMG)));
        Begin();
        // Refused because the hero owns no skill in that slot; two lines on, the refusal is due to
        // the command that is already waiting.
        Assert.False(Hero.TryManualDecisionSkill(HaveIdx.CASkill2));
        Assert.True(Hero.TryManualDecisionSkill(HaveIdx.CASkill1));
        Assert.False(Hero.TryManualDecisionSkill(HaveIdx.CommonAttack));

        Apply(Foe, Option(nameof(SealSkill)), Hero);
        Assert.Same(skill, Hero.DecisionAction()!.skillbaseinfo);

        Hero.ResetToIdle();
        // Clears the cooldown, so that the seal alone can be the reason for the refusal that
        // follows.
        Hero.GetActiveSkillStatus(HaveIdx.CASkill1)!.cur_cool_ts = 0;
        Assert.False(Hero.TryManualDecisionSkill(HaveIdx.CASkill1));
        Assert.True(Hero.TryManualDecisionSkill(HaveIdx.CommonAttack));
    }

    // 58,000 hit points of 100,000 are 58 % exactly, which a ratio in double precision counted as 57.
    [Theory]
    [InlineData(MonsterType.FieldBoss, 42_000, 0)]
    [InlineData(MonsterType.FieldBoss, 42_100, 1)]
    [InlineData(MonsterType.FieldBoss, 70_000, 2)]
    [InlineData(MonsterType.ImmortalBoss, 999, 0)]
    [InlineData(MonsterType.ImmortalBoss, 1000, 2)]
    [InlineData(MonsterType.ImmortalBoss, 70_000, 1)]
    public void AMonsterFollowsItsTactics_ATurnRowFirst(MonsterType type, int damage, int phase)
    {
        var monster = AddMonster(type: type);
        var skills = ((HaveIdx[])[HaveIdx.CommonAttack, HaveIdx.CASkill1, HaveIdx.CASkill2])
            .Select(slot => Teach(monster, slot, Option(nameof(PDMG)))).ToList();
        Setup.T_MonsterTactics.phasedatalist = [.. skills.Select((skill, i) => Phase(i, skill))];
        // A field boss goes by the HPBelow rows and an immortal one by the damage rows. At 30 %
        // both HPBelow rows hold and the one for 30 wins; 70,000 damage likewise meets both damage
        // rows and the one for 5,000 wins. The row for turn 2 overrides them all, which the second
        // decision shows.
        Setup.T_MonsterTactics.tacticinfolist =
        [
            Tactic(TacticCondition.HPBelow, 57, 1), Tactic(TacticCondition.HPBelow, 30, 2), Tactic(TacticCondition.CertainTurn, 2, 0),
            Tactic(TacticCondition.DMGAccMorethan, 1000, 2), Tactic(TacticCondition.DMGAccMorethan, 5000, 1),
        ];
        Begin();
        Foe.TakeInstantDamage(false, damage, ElementalType.None, DamageCreatorType.Physical);
        ((LoadedDice)Foe.rand).Rolls.Enqueue(0);

        // Without a deciding row the loaded roll picks the first skill. Cooldowns hold no monster back.
        var usual = skills[phase];
        Assert.Same(usual, Foe.DecisionAction()!.skillbaseinfo);
        Assert.Same(skills[0], Foe.DecisionAction()!.skillbaseinfo);
        ((LoadedDice)Foe.rand).Rolls.Enqueue(0);
        // The third decision is back to the usual skill. It may again fall to chance, so it needs
        // a 0 of its own; unloaded dice would give the middle of the range.
        Assert.Same(usual, Foe.DecisionAction()!.skillbaseinfo);

        static DT_MonsterTactics.PhaseNodeData Phase(int gidx, DT_Skills.SkillBaseGeneral skill) =>
            new() { gidx = gidx, rarity = 1, skillidx = skill.skillidx };

        static DT_MonsterTactics.TacticInfo Tactic(TacticCondition condition, int value, int phaseidx) =>
            new() { cond_type = condition, cond_value = value, phaseidx = phaseidx };
    }

    [Fact]
    public void ThePartyStrikesItsMark_ElseMinionsFirst_AndEachSideHasItsOwnMark()
    {
        AddMonster(type: MonsterType.FieldBoss);
        AddMonster();
        Begin();
        var (boss, minion) = (Foe, Battle.Enemies()[1]);
        // The boss was added first, so the minion is chosen for its type and not for its place.
        Assert.Same(minion, Battle.ChooseSingleTargetEnemy(Hero.teamidx));

        Game.TapFighter(boss);
        Game.TapFighter(Hero);
        Assert.Equal((boss, Hero), (Battle.ChooseSingleTargetEnemy(Hero.teamidx), Hero.theTeam.ta_army));

        // The button on the marked boss takes the mark away again, and the mark on the hero's own
        // side stays.
        Game.Tap(boss.cuui!.Node.Find("btnsel")!);
        Assert.Equal((minion, Hero), (Battle.ChooseSingleTargetEnemy(Hero.teamidx), Hero.theTeam.ta_army));
    }
}
