using System.Globalization;
using static Lanternwake.Game.ATBGameExecutor;
using static Lanternwake.Records.AciveSkillSlot;

namespace Lanternwake.Game.Tests;

/// <summary>
/// Every battle timer ends on the step that its exact time gives, whatever single precision makes of the time on the way:
/// a cast motion of 0.75 s plays for 1.5 s and goes off after 60 % of it, 0.9 s, which is 0.90000004 in single precision.
/// </summary>
public sealed class StepTimingTests(SignedInGame game) : Skirmish(game)
{
    const string CastMotion = "StepTimingCast";
    const int MostSteps = 1000;

    public enum Timer { Cast, Hit, Death, Effect, Cooldown, NewWave }

    /// <summary>Every twentieth of a second up to half a minute, as a table writes it.</summary>
    static IEnumerable<string> Times => Enumerable.Range(1, 600).Select(n => (n * 0.05m).ToString(CultureInfo.InvariantCulture));

    static float Written(string time) => float.Parse(time, CultureInfo.InvariantCulture);

    static decimal Exact(string time) => decimal.Parse(time, CultureInfo.InvariantCulture);

    static DT_CombatUnit_Graphics Graphics => DatatableHOlder.Instance.CombatUnitGraphicData.Data;

    Dictionary<string, DT_CombatUnit_Graphics.MotionInfo> motions = [];
    DT_Skills.SkillOptionData charge = null!, stun = null!;

    /// <summary>The step that completes a time, and the first step beyond it; 0.1 s a step.</summary>
    static int Reaching(decimal seconds) => Math.Max((int)Math.Ceiling(seconds * 10), 1);

    static int Passing(decimal seconds) => (int)Math.Floor(seconds * 10) + 1;

    [Theory]
    [InlineData(Timer.Cast)]
    [InlineData(Timer.Hit)]
    [InlineData(Timer.Death)]
    [InlineData(Timer.Effect)]
    [InlineData(Timer.Cooldown)]
    [InlineData(Timer.NewWave)]
    public void EachTimerEndsOnTheStepThatItsExactTimeGives(Timer timer)
    {
        if (timer is Timer.Death or Timer.NewWave)
            BeginWaves();
        else
            BeginSkirmish();
        Func<string, (int Steps, int Expected)> measure = timer switch
        {
            Timer.Cast => Cast,
            Timer.Hit => Hit,
            Timer.Death => Death,
            Timer.Effect => Effect,
            Timer.Cooldown => Cooldown,
            _ => NewWave,
        };
        var death = motions[nameof(CUMotion.Death)].duration;
        try
        {
            var late = Times.Select(time => (time, Step: measure(time)))
                .Where(time => time.Step.Steps != time.Step.Expected)
                .Select(time => $"{time.time} s: {time.Step.Steps} steps, not {time.Step.Expected}");
            Assert.Empty(late);
        }
        finally
        {
            motions[nameof(CUMotion.Death)].duration = death;
            motions.Remove(CastMotion);
        }
    }

    void BeginSkirmish()
    {
        Teach(AddHero(), HaveIdx.CASkill1, Option(nameof(PDMG)));
        Begin();
        (charge, stun) = (Option(nameof(ChargeSG), CombatTargetType.Self, "0"), Option(nameof(StunBind)));
        motions = Graphics.GetMotionGroup(Graphics.FindModel(Foe.gname)!.motiongroupidx)!;
    }

    /// <summary>A wave of one weak monster for each time, and a hero who is ready at once and fells it with one blow.</summary>
    void BeginWaves()
    {
        AddHero().Agi = 3000;
        foreach (var wave in Enumerable.Range(1, Times.Count() + 1))
            AddMonster(hp: 1, wave: wave);
        Setup.gametime_max = 100_000;
        Begin(auto: true);
        Battle.duration_wavechangemoving = 0.1f;
        motions = Graphics.GetMotionGroup(Graphics.FindModel(Foe.gname)!.motiongroupidx)!;
    }

    /// <summary>The steps of the cast: the action's first step plays the motion, and the hit begins on the step that ends it.</summary>
    (int, int) Cast(string time)
    {
        motions[CastMotion] = new() { mname = CastMotion, statename = nameof(CUMotion.Skill1), duration = Written(time) };
        var action = Action(nameof(TargetingSkillProcessor), CastMotion, "none");
        action.Update();
        return (StepsIn(action, PhasedSkillProcessor.Phase.Casting), Reaching(Exact(time) * 2 * 0.6m));
    }

    /// <summary>The steps of the hit up to its impact, and as many again after it.</summary>
    (int, int) Hit(string time)
    {
        var action = Action(nameof(CasterExplosiveSkillProcessor), nameof(CUMotion.Skill1), $"vfx/fire/wave,{time}");
        while (action.pstate != PhasedSkillProcessor.Phase.Hitting)
            action.Update();
        var steps = StepsIn(action, PhasedSkillProcessor.Phase.Hitting) + StepsIn(action, PhasedSkillProcessor.Phase.Affecting);
        return (steps, 2 * Reaching(Exact(time) * 0.9m));
    }

    /// <summary>The steps of the battle's death state, which ends when the motion, played at half speed, is over.</summary>
    (int, int) Death(string time)
    {
        motions[nameof(CUMotion.Death)].duration = Written(time);
        Game.WaitUntil(() => Battle.inwavecombat_substate == InWaveCombatSubState.Death);
        return (StepsWhile(() => Battle.inwavecombat_substate == InWaveCombatSubState.Death), Passing(Exact(time) * 2));
    }

    /// <summary>The idle steps of a stun.</summary>
    (int, int) Effect(string time)
    {
        stun.duration = Written(time);
        Apply(Foe, stun, Hero);
        var steps = 0;
        for (; Hero.IsStunBind && steps <= MostSteps; steps++)
            Hero.UpdateOnCombatIdle(Time.FixedStep);
        return (steps, Reaching(Exact(time)));
    }

    (int, int) Cooldown(string time)
    {
        var skill = Hero.GetActiveSkillStatus(HaveIdx.CASkill1)!;
        skill.cur_cool_ts = Written(time);
        var steps = 0;
        for (; !skill.IsReady && steps <= MostSteps; steps++)
            Hero.UpdateOnCombatIdle(Time.FixedStep);
        return (steps, Reaching(Exact(time)));
    }

    (int, int) NewWave(string time)
    {
        Battle.duration_wavechangemoving = Written(time);
        Game.WaitUntil(() => Battle.mainState == MainState.NewWaveAppear);
        return (StepsWhile(() => Battle.mainState == MainState.NewWaveAppear), Reaching(Exact(time)));
    }

    /// <summary>An action of the monster that charges nothing into itself, with the cast motion and hit effect given.</summary>
    PhasedSkillProcessor Action(string kind, string castMotion, string hitEffect)
    {
        var action = (PhasedSkillProcessor)SkillProcessor.Create(kind)!;
        (action.theExecutor, action.caster, action.T_Skills) = (Battle, Foe, Foe.T_SkillsData);
        action.skillbaseinfo = new DT_Skills.ActiveSkillBase();
        action.skillOptionDatas = [charge];
        action.spinfo = new() { cliclassname = kind, castmotion = castMotion, cast_vfx = "none", hit_vfx = hitEffect };
        return action;
    }

    static int StepsIn(PhasedSkillProcessor action, PhasedSkillProcessor.Phase phase)
    {
        var steps = 0;
        for (; action.pstate == phase && steps <= MostSteps; steps++)
            action.Update();
        return steps;
    }

    int StepsWhile(Func<bool> condition)
    {
        var steps = 0;
        for (; condition() && steps <= MostSteps; steps++)
            Step();
        return steps;
    }
}
