/*
 * Pins down the arithmetic of hits and heals: power less defence, rounding, the order of dice
 * rolls, reductions by the target, and conditions that choose between two rates. Some tests call a
 * calculation such as CalcPDMG directly, while others send an option through Apply and compare hit
 * points before and after. Fighters from Skirmish have 1,000 attack, so a plain hit at rate 100
 * with unloaded dice takes 1,000. Rolls have to be queued after Begin, because the dice belong to
 * the running battle.
 */
using static Lanternwake.Records.CombatEffectDurationSlotType;
using static Lanternwake.Records.DamageCreatorType;

namespace Lanternwake.Game.Tests;

public sealed class DamageTests(SignedInGame game) : Skirmish(game)
{
    /// <summary>
    /// Rate 150 makes 1,500 of 1,000 attack, and each point of defence takes off 1.8. Defence 200
    /// leaves 1,140, which a roll of 90 turns into 1,026. Defence 825 leaves 15, and then a roll
    /// from 15 to 17 is the whole damage; at 824 the normal variance still applies.
    /// </summary>
    [Theory]
    [InlineData(200, 90, 1026, 90, 111)]
    [InlineData(200, 110, 1254, 90, 111)]
    [InlineData(824, 110, 18, 90, 111)]
    [InlineData(825, 17, 17, 15, 18)]
    [InlineData(5000, 15, 15, 15, 18)]
    public void DamageIsPowerLessDefence_VariedOrReplacedByASmallRoll(int defence, int roll, int expected, int from, int to)
    {
        AddMonster().PDef = defence;
        Begin();
        PartyDice.Rolls.Enqueue(roll);

        Assert.Equal(expected, Hero.CalcPDMG(150, ElementalType.None, Foe));
        Assert.Equal((from, to), PartyDice.Ranges[^1]);
    }

    [Fact]
    public void EachRateIsTruncatedInTurn_AndOnlyTimedElementPowerCounts()
    {
        var hero = AddHero();
        (hero.MAtk, hero.DBaseMult, hero.iam) = (777, 133, 5.9f);
        // The timed -30 joins the 7 in one rate: 1766 x 0.77 = 1359. The 19 is a rate of its own,
        // 1359 x 1.19 = 1617, and the lasting 500 must change nothing. The timed -15 cuts the
        // defence of 101 to 85.
        hero.persistent_modifiers.keyValues = new() { [AttName.MAPR] = 7, [AttName.IcePR] = 19, [AttName.Magical_IcePR] = 500 };
        AddMonster().MDef = 101;
        Begin();
        Hero.TEMP_MODS.AddValue(AttName.Magical_IcePR, -30);
        Foe.TEMP_MODS.AddValue(AttName.MDPR, -15);

        // 1033, 1766, 1359, 1617; plus 5; less 85 x 1.8 = 153.
        Assert.Equal(1469, Hero.CalcMDMG(171, ElementalType.Ice, Foe));
    }

    [Fact]
    public void AHitDrawsForHitThenVarianceThenCritical()
    {
        AddHero().Dex = 400;
        Begin();
        // Forgets the draws made while the battle started, so that the ranges below are those of
        // the first hit alone.
        PartyDice.Ranges.Clear();
        // Three rolls for each hit. The first varies to 1,100 and its 19 is a critical, giving
        // 2,200; the second stays at 1,000 because a 20 no longer is one.
        Array.ForEach([99, 110, 19, 0, 100, 20], PartyDice.Rolls.Enqueue);

        Apply(Hero, Option(nameof(PDMG)), Foe);
        Assert.Equal([(0, 100), (90, 111), (0, 100)], PartyDice.Ranges);
        Assert.Equal(Plenty - 2200, Foe.hp_cur);
        Apply(Hero, Option(nameof(PDMG)), Foe);
        Assert.Equal(Plenty - 3200, Foe.hp_cur);
    }

    /// <summary>
    /// At least a tenth of the hit gets through, whether resistance is 150 or a reduction is 95.
    /// Negative resistance raises it instead, and the bonus against weakness multiplies that: 1000
    /// x 1.5 x 1.2 = 1800. Without a weakness the bonus of 20 does nothing, as the 700 shows, and a
    /// reduction of magic damage leaves this physical hit alone.
    /// </summary>
    [Theory]
    [InlineData(AttName.Res_Fire, 150, 0, 100, "Guard")]
    [InlineData(AttName.Res_Fire, -50, 20, 1800, "Weak")]
    [InlineData(AttName.TakenPDDec, 30, 20, 700, null)]
    [InlineData(AttName.TakenMDDec, 30, 0, 1000, null)]
    [InlineData(AttName.TakenDDec_Elemental, 95, 0, 100, null)]
    [InlineData(AttName.TakenDDec_Fire, 25, 0, 750, null)]
    public void TheTargetReducesAHit(AttName attribute, int amount, int weakBonus, int expected, string? tag)
    {
        AddMonster().persistent_modifiers = Modifiers(attribute, amount);
        Begin();
        Foe.TEMP_MODS.AddValue(AttName.TakenDInc_WeakElement, weakBonus);

        Foe.TakeInstantDamage(false, 1000, ElementalType.Fire, Physical);
        Step();

        Assert.Equal(expected, Plenty - Foe.hp_cur);
        Assert.Equal($"{expected:n0}", Game.TextOf("txtmain"));
        Assert.Equal(tag, Game.Sees("txttyped") ? Game.TextOf("txttyped") : null);
    }

    [Theory]
    [InlineData(MonsterType.Minion, 300, 0)]
    [InlineData(MonsterType.ImmortalBoss, 5000, 300)]
    public void AQuestCountsLostHitPoints_ButAllThatAnImmortalTakes(MonsterType type, int counted, int left)
    {
        AddMonster(300, type);
        Begin();

        // The result tells whether the blow felled the target. A minion with 300 hit points counts
        // 300 of the 5,000, while the immortal counts them all and keeps its 300.
        Assert.Equal(left == 0, Foe.TakeInstantDamage(false, 5000, ElementalType.None, Physical));
        Assert.Equal((counted, counted, left), (Battle.MainScore, Foe.theTeam.DMGTotal_Taked, Foe.hp_cur));
    }

    [Fact]
    public void ABlindAttackerMisses_UnlessTheTargetIsStunned()
    {
        Begin();
        Apply(Foe, Option(nameof(Blind)), Hero);
        // A 0 is the luckiest roll, so the miss can come only from the blindness.
        PartyDice.Rolls.Enqueue(0);
        Assert.False(Hero.ChanceDamageHit(Physical, Foe, 40));

        Apply(Hero, Option(nameof(StunBind)), Foe);
        // Emptied after the stun, so that the check below proves that a stunned target is hit
        // without any roll, even at chance 0.
        PartyDice.Ranges.Clear();
        Assert.True(Hero.ChanceDamageHit(Physical, Foe, 0));
        Assert.Empty(PartyDice.Ranges);
    }

    /// <summary>
    /// The heal of 100 is multiplied by both rates: 100 x 1.2 x 1.5 = 180 on top of 50. The
    /// received rate stops at a tenth, which adds 10, and the given rate stops at nothing.
    /// </summary>
    [Theory]
    [InlineData(20, 50, 230)]
    [InlineData(0, -200, 60)]
    [InlineData(-300, 0, 50)]
    public void HealingIsScaledOnBothSides_AndNeverHurts(int given, int received, int expected)
    {
        var hero = AddHero();
        hero.HP_Cur = 50;
        hero.persistent_modifiers.keyValues = new() { [AttName.GiveHeal_CR] = given, [AttName.RecvHeal_CR] = received };
        Begin();

        Apply(Hero, Option(nameof(InstantHeal)), Hero);

        Assert.Equal(expected, Hero.hp_cur);
    }

    /// <summary>
    /// The percent is rounded down, so one point short of full is 99. The rows with two thousand
    /// million would overflow 32 bits if multiplied by 100, and a maximum of 0 gives 0 instead of a
    /// division error.
    /// </summary>
    [Theory]
    [InlineData(53_000, 100_000, 53)]
    [InlineData(59_000, 100_000, 59)]
    [InlineData(29_000, 100_000, 29)]
    [InlineData(100_000, 100_000, 100)]
    [InlineData(0, 100_000, 0)]
    [InlineData(1, 2_000_000_000, 0)]
    [InlineData(1_999_999_999, 2_000_000_000, 99)]
    [InlineData(5, 0, 0)]
    public void AnExactHitPointPercentStaysExact(int hp, int max, int percent)
    {
        Begin();

        (Foe.hp_max, Foe.hp_cur) = (max, hp);

        Assert.Equal(percent, Foe.HPPercent);
    }

    // The threshold of each kind is the target's exact percent, which counted one lower in single precision.
    [Theory]
    [InlineData(nameof(PDMG_HPOver), 53_000, 53, 2000)]
    [InlineData(nameof(MDMG_HPOver), 59_000, 59, 2000)]
    [InlineData(nameof(PDMG_HPUnder), 53_000, 52, 1000)]
    [InlineData(nameof(MDMG_HPUnder), 59_000, 58, 1000)]
    [InlineData(nameof(PDMG_HPOver), 52_999, 53, 1000)]
    public void AHitPointConditionHoldsAtItsExactThreshold(string kind, int hp, int threshold, int expected)
    {
        AddMonster().HP_Cur = hp;
        Begin();
        var hit = Option(kind);
        (hit.v1, hit.v2, hit.v3) = (threshold, 100, 200);

        Apply(Hero, hit, Foe);

        Assert.Equal(expected, hp - Foe.hp_cur);
    }

    /// <summary>
    /// The percent is rounded down before it is compared, and both directions include the threshold
    /// of 50: 50,500 still counts as under, 51,000 does not. A seal meets the AS condition but a
    /// lowered attribute does not; for the Debuff condition the lowered attribute counts and
    /// blindness does not.
    /// </summary>
    [Theory]
    [InlineData(nameof(PDMG_HPUnder), 50_500, null, 2000)]
    [InlineData(nameof(MDMG_HPUnder), 51_000, null, 1000)]
    [InlineData(nameof(PDMG_HPOver), 49_900, null, 1000)]
    [InlineData(nameof(MDMG_HPOver), 50_000, null, 2000)]
    [InlineData(nameof(PDMG_AS), Plenty, nameof(SealSkill), 2000)]
    [InlineData(nameof(MDMG_AS), Plenty, nameof(SimpleMods), 1000)]
    [InlineData(nameof(PDMG_Debuff), Plenty, nameof(SimpleMods), 2000)]
    [InlineData(nameof(MDMG_Debuff), Plenty, nameof(Blind), 1000)]
    public void AConditionPicksTheRate(string kind, int hp, string? before, int expected)
    {
        AddMonster().HP_Cur = hp;
        Begin();
        if (before is not null)
            Apply(Hero, Option(before, parameters: "AGI,-110", slot: AGIDN), Foe);
        var hit = Option(kind);
        (hit.v1, hit.v2, hit.v3) = (50, 100, 200);

        Apply(Hero, hit, Foe);

        Assert.Equal(expected, hp - Foe.hp_cur);
    }
}
