/*
 * Builds small battles by hand and runs them step by step with dice that a test can load. A test
 * first fills Setup through AddHero, AddMonster and Teach, then calls Begin, which loads the
 * combat scene and sets Battle; Hero, Foe and PartyDice work only from then on. After that, Step
 * moves time and Apply brings a single effect about directly. The signed-in game and the static
 * tables outlive a single test, while Setup and the skill tables are new for each.
 */
using static Lanternwake.Records.AciveSkillSlot;

namespace Lanternwake.Game.Tests;

/// <summary>A signed-in game, shared by the tests of a class.</summary>
public sealed class SignedInGame : IDisposable
{
    public GameDriver Driver { get; } = GameDriver.Start(Begin.NewAccount);

    public void Dispose() => Driver.Dispose();
}

/// <summary>Dice that roll what they are told, and otherwise the middle of the range.</summary>
public sealed class LoadedDice : Random
{
    /// <summary>
    /// Taken in the order of the draws, whatever each draw is for, so a test must know which rolls
    /// come first.
    /// </summary>
    public Queue<int> Rolls { get; } = new();
    /// <summary>
    /// Every range asked for, with the upper end excluded as in Random: (90, 111) means 90 to 110.
    /// </summary>
    public List<(int From, int To)> Ranges { get; } = [];

    public override int Next(int maxValue) => Next(0, maxValue);

    public override int Next(int minValue, int maxValue)
    {
        Ranges.Add((minValue, maxValue));
        // The middle of 90 to 111 is 100, which leaves damage unvaried, and that of 0 to 100 is
        // 50.
        return Rolls.TryDequeue(out var roll) ? roll : (minValue + maxValue) / 2;
    }
}

/// <summary>A battle from a hand-made setup, which the server knows nothing of. A frame is one step, and fighters are slow.</summary>
public abstract class Skirmish : IClassFixture<SignedInGame>
{
    protected const int Plenty = 100_000;
    /// <summary>
    /// Put into SAP before Begin for a hero who has to act or take a command at once. From zero, at
    /// 2,400 points a step, this would take 117 steps.
    /// </summary>
    protected const int FullGauge = 280_000;

    const int AnyCharacter = 101;

    readonly DT_Skills skills = new();
    int lastSkill;

    protected Skirmish(SignedInGame signedIn)
    {
        Game = signedIn.Driver;
        Game.FrameTime = AppFacader.FixedStepSeconds;
        Setup = new QuestGameDataBase { gametype = QuestType.Main_Normal, uidx = 1001, gametime_max = 600 };
        // Heroes and monsters share one table, which is why Teach numbers the skills of both sides
        // with a single counter.
        Setup.T_Skills = Setup.T_Skills_Monster = skills;
    }

    protected GameDriver Game { get; }
    protected QuestGameDataBase Setup { get; }
    protected ATBGameExecutor Battle { get; private set; } = null!;
    /// <summary>
    /// Looked up anew at each use, so a test that needs the same fighter after a death should keep
    /// it in a variable.
    /// </summary>
    protected CombatUnit Hero => Battle.Party()[0];
    protected CombatUnit Foe => Battle.Enemies()[0];
    protected LoadedDice PartyDice => (LoadedDice)Hero.rand;

    /// <summary>An option with an effect row of its own.</summary>
    protected static DT_Skills.SkillOptionData Option(
        string kind,
        CombatTargetType target = CombatTargetType.Enemy_1,
        string parameters = "",
        CombatEffectDurationSlotType slot = default)
    {
        var rows = Tables.SkillComponents.combateffectlist;
        // The table is shared and only grows here, so the row count gives each effect a name of
        // its own.
        rows.Add(new() { cename = $"test{rows.Count}", procclsname = kind, procparams = parameters, durslot = slot, hit_vfx = "none" });
        return new() { cename = rows[^1].cename, targettype = target, chance = 100, duration = 60, v1 = 100 };
    }

    protected static CharacterStatusModifiers Modifiers(AttName attribute, int amount) => new() { keyValues = { [attribute] = amount } };

    protected CharacterStatus AddHero(int hp = Plenty)
    {
        var member = new PartyCharacterStatus { slotidx = Setup.pclist.Count + 1, charuidx = AnyCharacter };
        Setup.pclist.Add(member);
        return Equip(member.cs, hp);
    }

    protected MonsterData AddMonster(int hp = Plenty, MonsterType type = MonsterType.Minion, int wave = 1)
    {
        // Adds one wave at most: asking for wave 3 while there is only one would fail at the index
        // below.
        if (Setup.wavelist.Count < wave)
            Setup.wavelist.Add(new MonsterWaveData { waveno = wave });
        var monsters = Setup.wavelist[wave - 1].monsterlist;
        monsters.Add(new MonsterData { mobbaseidx = Tables.Monsters.baselist[0].monidx, posidx = monsters.Count + 1, mobtype = type });
        return Equip(monsters[^1], hp);
    }

    /// <summary>Gives a fighter a skill, in place of the one that it has in that slot.</summary>
    protected DT_Skills.SkillBaseGeneral Teach(CharacterStatus fighter, HaveIdx slot, params DT_Skills.SkillOptionData[] options)
    {
        var isSuper = slot == HaveIdx.SuperSkill1;
        DT_Skills.SkillBaseGeneral row = isSuper
            ? new DT_Skills.SuperSkillBase { needpoint = 100 }
            : new DT_Skills.ActiveSkillBase { cooltimes = slot == HaveIdx.CommonAttack ? 0 : 5 };
        var model = Tables.Skills.activeskillbaselist[0];
        row.cegroupidx = row.skillidx = ++lastSkill;
        (row.name_cap, row.icon, row.processor) = (model.name_cap, model.icon, model.processor);
        // The shared group number is what ties the options to their skill. An option that goes
        // straight to Apply needs none.
        Array.ForEach(options, option => option.cegroupidx = row.cegroupidx);
        (isSuper ? skills.skilloptionlist_super : skills.skilloptionlist).AddRange(options);
        if (isSuper)
            skills.superskillbaselist.Add((DT_Skills.SuperSkillBase)row);
        else
            skills.activeskillbaselist.Add((DT_Skills.ActiveSkillBase)row);

        var owned = isSuper ? fighter.super_skills : fighter.regular_skills;
        // Drops the earlier skill from the fighter only; its row stays in the table without an
        // owner.
        owned.RemoveAll(skill => skill.haveIdx == slot);
        owned.Add(new AciveSkillSlot { id = row.skillidx, haveIdx = slot });
        return row;
    }

    /// <summary>Runs up to the first step of the first wave. A side that has not been given a fighter gets a plain one.</summary>
    protected void Begin(bool auto = false, AutoSuperUseType supers = AutoSuperUseType.Always)
    {
        if (Setup.pclist.Count == 0)
            AddHero();
        if (Setup.wavelist.Count == 0)
            AddMonster();
        Battles.SetControls(auto, speedIndex: 0, supers);
        Account.mainQuestGameData = Setup;
        // Must be set before the scene loads, or the battle would get ordinary dice and the cast
        // in PartyDice would fail.
        RandomSource.Factory = () => new LoadedDice();
        Scenes.Load("Combat_Meadow");
        Game.Frame();
        Battle = Scenes.Find<ATBGameExecutor>()!;
        Game.WaitForWave(Battle);
    }

    protected void Step(int count = 1)
    {
        for (var i = 0; i < count; i++)
            Game.Frame();
    }

    /// <summary>Applies one option of a caster to a target, outside any action.</summary>
    protected void Apply(CombatUnit caster, DT_Skills.SkillOptionData option, CombatUnit target)
    {
        // The target is the one given here, whatever target type the option names, and neither
        // gauge nor cooldown is involved. The option's chance still counts.
        var row = Tables.SkillComponents.FindEffect(option.cename)!;
        var effect = CombatEffect.Create(row.procclsname, Battle, caster)!;
        effect.targets.Add(target);
        effect.Process(option, row, []);
    }

    T Equip<T>(T fighter, int hp) where T : CharacterStatus
    {
        (fighter.HP, fighter.HP_Cur, fighter.PAtk, fighter.MAtk, fighter.DBaseMult) = (hp, hp, 1000, 1000, 100);
        Teach(fighter, HaveIdx.CommonAttack, Option(nameof(PDMG)));
        return fighter;
    }
}
