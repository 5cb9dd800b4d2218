/*
 * Follows effects that last: how they share or compete for a slot, when they end, what their icons
 * show, and how stuns, seals, cures and the gauges respond. Most tests call Begin, apply effects
 * with Apply, and step to just before and then onto the moment of change, at ten steps to the
 * second. Results are read from TEMP_MODS, from the state of the fighter and from the icons on the
 * screen. Modifier builds the effects that change an attribute, in a slot or, with NoRestrict,
 * without one.
 */
using static Lanternwake.Records.AciveSkillSlot;
using static Lanternwake.Records.CombatEffectDurationSlotType;

namespace Lanternwake.Game.Tests;

public sealed class StatusTests(SignedInGame game) : Skirmish(game)
{
    /// <summary>
    /// Strength is the size of the amount without its sign, so -30 replaces -20 and -10 does not.
    /// An equal amount replaces without a miss. Another attribute in the same slot is turned away
    /// even at 50, spaces around the parts are ignored, and an amount that is no number does
    /// nothing, not even show a miss.
    /// </summary>
    [Theory]
    [InlineData("PAPR,10", "PAPR,10", 10, false)]
    [InlineData("PAPR,10", "PAPR,9", 10, true)]
    [InlineData("PAPR,-20", "PAPR,-10", -20, true)]
    [InlineData("PAPR,-20", " PAPR , -30 ", -30, false)]
    [InlineData("PAPR,10", "MAPR,50", 10, true)]
    [InlineData("PAPR,10", "PAPR,much", 10, false)]
    public void ASlotKeepsTheStrongerEffect(string running, string offered, int expected, bool showsMiss)
    {
        Begin();

        Apply(Hero, Modifier(running, PAPUP), Hero);
        Apply(Hero, Modifier(offered, PAPUP), Hero);
        Step();

        Assert.Equal(expected, Hero.TEMP_MODS.GetValue(AttName.PAPR));
        Assert.Single(Game.FindAll<UI_CombatEffectDurationIcon>());
        Assert.Equal(showsMiss, Game.SeesText("miss"));
    }

    [Theory]
    [InlineData("PAPR,10", "PAPR,5", 15, 0)]
    [InlineData("PAPR,10", "MAPR,5", 10, 5)]
    [InlineData("PAPR,10", "PAPR,-30", -20, 0)]
    public void EffectsWithoutASlotNeverReplaceOneAnother_AndAddUp(string first, string second, int attack, int magic)
    {
        Begin();

        // This one holds a slot and must survive beside the other two, hence the 7 in the sum and
        // the third icon.
        Apply(Hero, Modifier("PAPR,7", PAPUP), Hero);
        Apply(Hero, Modifier(first, NoRestrict), Hero);
        Apply(Hero, Modifier(second, NoRestrict), Hero);
        Step();

        Assert.Equal((7 + attack, magic), (Hero.TEMP_MODS.GetValue(AttName.PAPR), Hero.TEMP_MODS.GetValue(AttName.MAPR)));
        Assert.Equal(3, Game.FindAll<UI_CombatEffectDurationIcon>().Count);
        Assert.False(Game.SeesText("miss"));
    }

    [Fact]
    public void EffectsWithoutASlotRunDownBeforeTheStunTest_AndTwentyAreNoLimit()
    {
        Begin();
        var stun = Modifier("AS_StundBind,1", NoRestrict);
        stun.duration = 1.5f;
        Apply(Foe, stun, Hero);
        for (var i = 0; i < 21; i++)
            Apply(Hero, Modifier("PAPR,1", NoRestrict), Hero);

        // The stun of 1.5 seconds lasts 15 steps, so after 14 it still holds the gauge at 0.
        Step(14);
        Assert.Equal((true, 21, 0), (Hero.IsStunBind, Hero.TEMP_MODS.GetValue(AttName.PAPR), Hero.AGP));
        Assert.Equal(22, Game.FindAll<UI_CombatEffectDurationIcon>().Count);

        Step();
        // The gauge gains its 2,400 on the very step that ends the stun, which works only if
        // effects run down before the stun is looked at.
        Assert.Equal((false, 21, 2400), (Hero.IsStunBind, Hero.TEMP_MODS.GetValue(AttName.PAPR), Hero.AGP));
        Assert.Equal(21, Game.FindAll<UI_CombatEffectDurationIcon>().Count);
    }

    [Fact]
    public void AFallenFighterLosesEveryEffect_WithOrWithoutASlot()
    {
        AddHero(hp: 1);
        // A second hero, so that the party is not wiped out by the death of the first.
        AddHero();
        Begin();
        // Kept in a variable because Hero is looked up again on each use, and the checks must
        // concern the one who fell.
        var fallen = Hero;
        DT_Skills.SkillOptionData[] options =
            [Modifier("PAPR,10", NoRestrict), Modifier("PAPR,10", NoRestrict), Modifier("MAPR,-5", NoRestrict), Modifier("PAPR,3", PAPUP)];
        Array.ForEach(options, option => Apply(Foe, option, fallen));

        Apply(Foe, Option(nameof(PDMG)), fallen);
        Step(3);

        Assert.False(fallen.bAlive);
        // Each effect lasts 60 seconds, so after three steps only the death can have brought the
        // sums back to 0.
        Assert.All(fallen.TEMP_MODS.keyValues.Values, amount => Assert.Equal(0, amount));
        Assert.Empty(Game.FindAll<UI_CombatEffectDurationIcon>());
    }

    [Fact]
    public void AShortStunReplacesALongOne_Blinks_AndHoldsOnlyTheGauge()
    {
        Teach(AddHero(), HaveIdx.CASkill1, Option(nameof(PDMG)));
        Begin();
        var skill = Hero.GetActiveSkillStatus(HaveIdx.CASkill1)!;
        // One second of cooldown, or ten steps, all of it spent under the stun: being ready after
        // 14 shows that a stun does not stop cooldowns.
        skill.cur_cool_ts = 1;
        var brief = Option(nameof(StunBind));
        brief.duration = 1.5f;
        Apply(Foe, Option(nameof(StunBind)), Hero);
        // Unlike the weaker modifiers above, a shorter stun does replace a longer one, and the two
        // share a single icon.
        Apply(Foe, brief, Hero);
        var icon = Assert.Single(Game.FindAll<UI_CombatEffectDurationIcon>());

        Step(14);
        Assert.Equal((true, 0, true), (Hero.IsStunBind, Hero.AGP, skill.IsReady));
        Assert.True(icon.iconimage.Color.A < 1);

        Step();
        Assert.Equal((false, 2400, true), (Hero.IsStunBind, Hero.AGP, icon.IsDestroyed));
    }

    [Theory]
    [InlineData(nameof(StunBind), AttName.AS_StundBind, 3, false)]
    [InlineData(nameof(StunBind), AttName.AS_StundBind, 5, true)]
    [InlineData(nameof(SimpleMods), AttName.PAPR, 3, true)]
    [InlineData(nameof(SimpleMods), AttName.PAPR, 5, false)]
    public void AnEffectOfSomeSecondsEndsOnTheStepThatCompletesThem_FreshOrReplacingAnEqualOne(
        string kind, AttName attribute, int seconds, bool replaces)
    {
        Begin();
        var effect = kind == nameof(SimpleMods) ? Modifier("PAPR,10", PAPUP) : Option(kind);
        effect.duration = seconds;
        if (replaces)
        {
            Apply(Foe, effect, Hero);
            // Seven steps used up before the same effect comes again. The count below starts from
            // the second one, so the replacement must bring its full time and keep nothing of the
            // first.
            Step(7);
        }

        Apply(Foe, effect, Hero);
        // Five seconds are 50 steps: after 49 the effect still holds, and the 50th ends it. A
        // rounding error summed over the steps must not shift that by one.
        Step(seconds * 10 - 1);
        Assert.True(Hero.TEMP_MODS.GetValue(attribute) > 0);
        Assert.Single(Game.FindAll<UI_CombatEffectDurationIcon>());

        Step();
        Assert.Equal(0, Hero.TEMP_MODS.GetValue(attribute));
        Assert.Empty(Game.FindAll<UI_CombatEffectDurationIcon>());
    }

    // In single precision 4.3 s less 2.3 s is just over 2 s.
    [Theory]
    [InlineData(3, 9)]
    [InlineData(4.3f, 22)]
    public void TheIconBlinksEvenlyThroughItsLastTwoSeconds(float seconds, int stepsBefore)
    {
        Begin();
        var buff = Modifier("PAPR,10", PAPUP);
        buff.duration = seconds;
        Apply(Foe, buff, Hero);
        var icon = Assert.Single(Game.FindAll<UI_CombatEffectDurationIcon>());
        Step(stepsBefore);
        Assert.Equal(1, icon.iconimage.Color.A);

        // Half a second down to nothing and half a second back, at an even pace: a fifth of the way each step.
        var alphas = new List<float>();
        for (var step = 0; step < 10; step++)
        {
            Step();
            alphas.Add(icon.iconimage.Color.A);
        }

        Assert.Equal([0.8f, 0.6f, 0.4f, 0.2f, 0, 0.2f, 0.4f, 0.6f, 0.8f, 1], alphas, (a, b) => Math.Abs(a - b) < 0.01f);
    }

    /// <summary>
    /// The roll may equal the chance, so a 0 succeeds even at chance 0. Rolls end at 99, which
    /// makes a chance of 99 certain.
    /// </summary>
    [Theory]
    [InlineData(0, 0, true)]
    [InlineData(0, 1, false)]
    [InlineData(99, 99, true)]
    public void AStatusRollSucceedsUpToAndIncludingItsChance(int chance, int roll, bool lands)
    {
        Begin();
        var seal = Option(nameof(SealSkill));
        seal.chance = chance;
        PartyDice.Rolls.Enqueue(roll);

        Apply(Hero, seal, Foe);

        Assert.Equal(lands, Foe.IsSealSkill);
    }

    /// <summary>
    /// Each row expects false for the one state that its cure ends. RemAllDebuffs ends lowered
    /// attributes but not the stun, seal or blindness, and HasDebuffs does not count those three
    /// either.
    /// </summary>
    [Theory]
    [InlineData(nameof(RemStun), false, true, true, true)]
    [InlineData(nameof(RemSeal), true, false, true, true)]
    [InlineData(nameof(RemBlind), true, true, false, true)]
    [InlineData(nameof(RemAllDebuffs), true, true, true, false)]
    public void ACureEndsOnlyItsOwnKind(string cure, bool stunned, bool isSealed, bool blind, bool weakened)
    {
        Begin();
        DT_Skills.SkillOptionData[] options =
        [
            Option(nameof(StunBind)), Option(nameof(SealSkill)), Option(nameof(Blind)),
            Modifier("PAPR,-5", PAPDN), Modifier("PDPR,5", PDPUP), Option(cure),
        ];

        Array.ForEach(options, option => Apply(Foe, option, Hero));

        Assert.Equal((stunned, isSealed, blind, weakened), (Hero.IsStunBind, Hero.IsSealSkill, Hero.IsBlind, Hero.HasDebuffs));
        Assert.Equal(5, Hero.TEMP_MODS.GetValue(AttName.PDPR));
    }

    /// <summary>
    /// Each step adds 100 points for each point of agility, with a floor of 2,400 and so 2,400
    /// rather than 1,000 at agility 10. The timed -50 halves the gain, but the lasting bonus of 300
    /// counts for nothing.
    /// </summary>
    [Theory]
    [InlineData(10, 0, 2400)]
    [InlineData(100, 0, 10_000)]
    [InlineData(100, -50, 5000)]
    public void TheGaugeFillsByAgility(int agility, int timedRate, int perStep)
    {
        var hero = AddHero();
        (hero.Agi, hero.persistent_modifiers) = (agility, Modifiers(AttName.AGI, 300));
        Begin();
        Hero.TEMP_MODS.AddValue(AttName.AGI, timedRate);

        Step(3);

        Assert.Equal(3 * perStep, Hero.AGP);
    }

    [Fact]
    public void AFullStartingGaugeCountsOnlyAfterACharge_WhoseRateHasAFloor()
    {
        var hero = AddHero();
        (hero.uag, hero.SAP, hero.persistent_modifiers) = (100.9f, FullGauge, Modifiers(AttName.UAG_CR, -95));
        Teach(hero, HaveIdx.SuperSkill1, Option(nameof(PDMG)));
        Begin();
        // The gauge starts above the 100 that the skill needs and SAP is full, yet the command is
        // refused until a charge has come in.
        Assert.False(Hero.TryManualDecisionSkill(HaveIdx.SuperSkill1));

        Apply(Hero, Option(nameof(ChargeSG), parameters: " 200 "), Hero);

        // A rate of -95 would leave a twentieth of the 200, but the floor is a tenth: 20 on top of
        // 100, with the fraction dropped. The gauge may pass 100.
        Assert.Equal(120, Hero.uag_cur);
        Assert.True(Hero.TryManualDecisionSkill(HaveIdx.SuperSkill1));
    }

    static DT_Skills.SkillOptionData Modifier(string parameters, CombatEffectDurationSlotType slot)
    {
        var option = Option(nameof(SimpleMods), parameters: parameters, slot: slot);
        // Replaces the 100 that Option sets, so the amount in the parameters is the one that the
        // tests expect.
        option.v1 = 0;
        return option;
    }
}
