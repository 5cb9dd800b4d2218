/*
 * Plays small battles in fixed steps of 0.1 s and checks who acts, on which step things happen and
 * what the battle leaves behind. Each test first adds fighters, teaches skills and changes the
 * setup, then calls Begin, because the battle starts from that state. A fighter whose SAP is
 * FullGauge is ready at once, which keeps the first turn predictable. Step then advances by an
 * exact number of steps, while WaitUntil advances to a condition. The assertions read the live
 * battle through Battle, Hero and Foe.
 */
using static Lanternwake.Game.ATBGameExecutor;
using static Lanternwake.Records.AciveSkillSlot;

namespace Lanternwake.Game.Tests;

public sealed class TurnTests(SignedInGame game) : Skirmish(game)
{
    // The cast motion lasts 0.9 s, of which 60 % take 6 steps after the first; an impact time of 0.5 s takes 5 steps twice.
    [Theory]
    [InlineData(nameof(TargetingSkillProcessor), "vfx/fire/bolt, 0.5, 1", 12, 18)]
    [InlineData(nameof(VerticallyFallTargetSkillProcessor), "vfx/fire/fall,0.5,2,extra", 12, 18)]
    [InlineData(nameof(ExplosiveSkillProcessor), "vfx/fire/area,0.5", 12, 18)]
    [InlineData(nameof(CasterExplosiveSkillProcessor), "vfx/fire/wave", 8, 10)]
    [InlineData(nameof(TargetingSkillProcessor), "vfx/anonexistent,0.5", 8, 10)]
    [InlineData(nameof(TargetingSkillProcessor), "vfx/fire/bolt,soon", 8, 10)]
    [InlineData(nameof(TypicalSkillProcessor), "vfx/fire/bolt,0.5", 7, 38)]
    public void AnActionLandsAndEndsOnItsSteps_WhileBattleTimeStands(string kind, string hitEffect, int landsAt, int endsAt)
    {
        // A step count is the sum of the phases: 1 + 6 casting steps and 5 up to the impact make
        // 12, then 5 after it and a last one make 18. Where the effect is missing, names no
        // existing asset or has an unreadable time, both hit phases shrink to one step: 7 + 1 = 8
        // and 8 + 1 + 1 = 10.
        var hero = AddHero();
        hero.SAP = FullGauge;
        var processors = Tables.SkillComponents.skillprocessorlist;
        // The count is read before the row is added, so the name is new in the growing list, and
        // the skill taught next finds this row by it.
        processors.Add(new() { spname = $"test{processors.Count}", cliclassname = kind, castmotion = "Skill1", hit_vfx = hitEffect });
        Teach(hero, HaveIdx.CommonAttack, Option(nameof(PDMG))).processor = processors[^1].spname;
        Begin(auto: true);
        Step(2);
        Assert.Same(Hero, Battle.ActingUnit);

        var (steps, landed) = (0, 0);
        for (; Battle.ActingUnit is not null; steps++)
        {
            // While the foe is unhurt before a step, that step's number is noted; afterwards the
            // number stays. If the 12th step hurts the foe, it starts with steps at 11, sets
            // landed to 12 and is the last to do so.
            landed = Foe.hp_cur == Plenty ? steps + 1 : landed;
            Step();
        }

        Assert.Equal((landsAt, endsAt), (landed, steps));
        // Battle time still reads 0.1 s after as many as 38 steps of action, so the clock waits
        // for the acting unit.
        Assert.Equal((0.1f, 2400), (Battle.gametime_cur, Hero.AGP));
    }

    /// <summary>
    /// All four gauges are full, so only the order of creation can decide. Unit 3 has a single hit
    /// point and falls before its turn comes, which leaves 1, 2 and 4.
    /// </summary>
    [Fact]
    public void FightersWhoAreReadyTogetherActInTheOrderOfCreation_AndTheFallenAreSkipped()
    {
        CharacterStatus[] all = [AddHero(), AddHero(), AddMonster(hp: 1), AddMonster()];
        Array.ForEach(all, fighter => fighter.SAP = FullGauge);
        Begin(auto: true);
        var order = new List<int?>();

        Game.WaitUntil(() =>
        {
            order.Add(Battle.ActingUnit?.cuobjidx);
            return Battle.gametime_cur > 0.5f;
        });

        // The list holds one entry for each poll: null when nobody acts, and the same index
        // repeated while an action lasts. OfType drops the nulls and Distinct the repeats.
        Assert.Equal([1, 2, 4], order.OfType<int>().Distinct());
    }

    [Fact]
    public void OptionsOfOneTargetTypeShareTheirTarget_AndAnUnknownOneIsSkipped()
    {
        AddHero();
        AddHero();
        var monster = AddMonster();
        monster.SAP = FullGauge;
        Teach(monster, HaveIdx.CommonAttack,
            Option(nameof(PDMG)), Option("Unheard"), Option(nameof(Blind)), Option(nameof(SealSkill), CombatTargetType.Self));
        // The queued roll of 0 settles the choice between the two heroes, so the first is the
        // expected target.
        Begin();
        ((LoadedDice)Battle.rand).Rolls.Enqueue(0);

        Step(30);

        // The damage and the blindness must meet on the same hero. The seal has another target
        // type and lands on the monster itself, and the unknown option between them stops neither.
        Assert.Equal([(true, true), (false, false)], Battle.Party().Select(cu => (cu.hp_cur < Plenty, cu.IsBlind)));
        Assert.Equal((true, false), (Foe.IsSealSkill, Foe.IsBlind));
    }

    [Fact]
    public void EveryModelAndEffectIsWarmedUpOnce_Hidden()
    {
        AddHero();
        AddHero();
        AddMonster();
        AddMonster(wave: 2);
        Begin();

        // Warmed-up copies are the inactive children of the scene root. Two heroes and two
        // monsters give only two unit models, and the monster of the second wave is prepared from
        // the start too.
        var warmed = Scenes.Root.Children.Where(node => !node.Active).Select(node => node.Name).ToList();

        Assert.Distinct(warmed);
        Assert.Contains(CombatUnit.DeathEffect, warmed);
        Assert.Equal(2, warmed.Count(name => name.StartsWith("units/")));
    }

    [Fact]
    public void AMonsterThatFindsNoSkillLosesOnlyThatTurn()
    {
        var monster = AddMonster();
        monster.SAP = FullGauge;
        // With the regular skills gone, CASkill1 is all the monster has, and the seal below blocks
        // that for 1 s. Five steps are 0.5 s, so its first turn falls within the seal, and it must
        // act once the seal has run out.
        monster.regular_skills.Clear();
        Teach(monster, HaveIdx.CASkill1, Option(nameof(PDMG)));
        Begin();
        var seal = Option(nameof(SealSkill));
        seal.duration = 1;
        Apply(Hero, seal, Foe);

        Step(5);
        Assert.Null(Battle.ActingUnit);
        Game.WaitUntil(() => Battle.ActingUnit == Foe, timeout: 2);
    }

    /// <summary>
    /// Three heroes fight and two wait on the bench. The first hero is ready at once and wins wave
    /// 1; the second has one hit point and is the one to fall in wave 2.
    /// </summary>
    [Fact]
    public void AWonWaveChargesThePartyAndTheBench_WhoseFirstMemberTakesAFallenOnesSlot()
    {
        CharacterStatus[] party = [AddHero(), AddHero(hp: 1), AddHero(), AddHero(hp: 444), AddHero(hp: 555)];
        Array.ForEach(party, hero => Teach(hero, HaveIdx.SuperSkill1, Option(nameof(PDMG))));
        party[0].SAP = FullGauge;
        AddMonster(hp: 1);
        AddMonster(wave: 2).SAP = FullGauge;
        Begin(auto: true);

        Game.WaitForWave(Battle, 2);
        var row = Hero.cbaseinfo!;
        // Whoever struck the last blow gets the finisher's charge, and the others the plain one.
        Assert.Equal([row.uag_charge_wave_finisher, row.uag_charge_wave, row.uag_charge_wave], Battle.Party().Select(cu => cu.uag_cur));

        Game.WaitUntil(() => Battle.inwavecombat_substate == InWaveCombatSubState.Change);
        var changeSteps = 0;
        for (; Battle.inwavecombat_substate == InWaveCombatSubState.Change; changeSteps++)
            Step();
        Assert.Equal(21, changeSteps);
        var relief = Battle.Party()[^1];
        // The newcomer is the hero with 444 hit points, first on the bench. It stands at position
        // 2, where the fallen one stood, though it comes last in the party list, and its gauge
        // shows that the bench was charged as well.
        Assert.Equal((2, 444, 30, 1), (relief.posidx, relief.hp_max, relief.uag_cur, relief.theTeam.deathcnt));
        // A single model in the slot proves that the fallen hero's model has gone.
        Assert.Equal((3, 1), (Battle.Party().Count, relief.Slot.GetAllInChildren<CharacterModelInfo>().Count));
    }

    [Fact]
    public void TheNewWaveAndTheEndNoticeLastTheirFiveSecondsToTheStep()
    {
        AddHero().SAP = FullGauge;
        AddMonster(hp: 1);
        AddMonster(hp: 1, wave: 2).SAP = FullGauge;
        Begin(auto: true);
        var lasted = new List<(MainState State, int Steps)>();

        Game.WaitUntil(() =>
        {
            // Collects runs of equal states: a poll that finds the state of the last run lengthens
            // it, any other opens a new run. A state entered twice would therefore show up as two
            // runs and fail the comparison.
            if (lasted is [.., var (state, steps)] && state == Battle.mainState)
                lasted[^1] = (state, steps + 1);
            else
                lasted.Add((Battle.mainState, 1));
            return Battle.mainState == MainState.InReport;
        }, timeout: 60);

        Assert.Equal(
            [(MainState.NewWaveAppear, 50), (MainState.CombatEnd, 50)],
            lasted.Where(run => run.State is MainState.NewWaveAppear or MainState.CombatEnd));
    }

    [Fact]
    public void ACooldownOfFiveSecondsIsOverOnItsFiftiethIdleStep()
    {
        Teach(AddHero(), HaveIdx.CASkill1, Option(nameof(PDMG)));
        Begin();
        var skill = Hero.GetActiveSkillStatus(HaveIdx.CASkill1)!;
        skill.Start(Battle, Hero);

        // Five seconds are 50 steps, so the skill must still be cooling after 49; the split
        // catches an end that is one step early or late.
        Step(49);
        Assert.False(skill.IsReady);
        Step();
        Assert.True(skill.IsReady);
    }

    /// <summary>
    /// The hero's one attack hits the foe and then the hero, who has one hit point like the foe.
    /// With one wave nothing is left to fight and the battle is cleared; with two, nobody is left
    /// for the second. The boss quest merely ends.
    /// </summary>
    [Theory]
    [InlineData(QuestType.Main_Normal, 1, CombatEndType.Clear)]
    [InlineData(QuestType.Main_Normal, 2, CombatEndType.Wiped)]
    [InlineData(QuestType.Conquest_Boss, 1, CombatEndType.JustEnd)]
    public void WhenBothSidesFallTogether_OnlyTheLastWaveIsWon(QuestType type, int waves, CombatEndType expected)
    {
        Setup.gametype = type;
        var hero = AddHero(hp: 1);
        hero.SAP = FullGauge;
        Teach(hero, HaveIdx.CommonAttack, Option(nameof(PDMG)), Option(nameof(PDMG), CombatTargetType.Self));
        for (var wave = 1; wave <= waves; wave++)
            AddMonster(hp: 1, wave: wave);
        Begin(auto: true);

        Assert.Equal(expected, Game.RunToEnd(Battle).End);
    }

    [Fact]
    public void TheCommandPanelCyclesTheWaiting_AndShowsNothingOfTheOneBefore()
    {
        CharacterStatus[] party = [AddHero(), AddHero()];
        Array.ForEach(party, hero => hero.SAP = FullGauge);
        Teach(party[0], HaveIdx.CASkill1, Option(nameof(PDMG)));
        Teach(party[0], HaveIdx.SuperSkill1, Option(nameof(PDMG)));
        Begin();
        var (first, second) = (Hero, Battle.Party()[1]);
        // Seconds are shown rounded down: even if both steps below count, 9.75 s remain, which
        // would round to 10.
        first.GetActiveSkillStatus(HaveIdx.CASkill1)!.cur_cool_ts = 9.95f;
        Step(2);
        Assert.Equal((first, "9s"), (Battle.ui.CommandedUnit, Game.TextOf("btnCASkill1 > txtState")));
        Game.Tap("btnCASkill1");
        Assert.False(first.doActionOrReserved);

        Game.Tap("btn_charchange");
        Assert.Same(second, Battle.ui.CommandedUnit);
        // The second hero has no such skill, so the "9s" of the first must not linger on the
        // button.
        Assert.All(Game.WaitFor("btnCASkill1").GetAllInChildren<Label>(), label => Assert.Empty(label.Text));
        Assert.False(Game.Sees("btnSuperSkill1"));

        // When the commanded hero falls, the panel has to return to the one who is still waiting.
        second.TakeInstantDamage(false, Plenty, ElementalType.None, DamageCreatorType.Physical);
        Assert.Same(first, Battle.ui.CommandedUnit);
        Game.Tap("btnCommonAttack");
        Assert.False(Battle.ui.bOpenActionGroupButton);
    }
}
