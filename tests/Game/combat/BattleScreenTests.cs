/*
 * Plays staged battles and checks what the player would see: where figures and missiles stand,
 * which damage texts appear and for how long, and what the skill buttons say. Each test adds
 * fighters, calls Begin, which Skirmish supplies, and then steps frames or waits for a condition
 * before it reads nodes and texts. The two attack tests share Strike, which leaves a hero on
 * automatic play to attack by itself.
 */
using static Lanternwake.Records.AciveSkillSlot;

namespace Lanternwake.Game.Tests;

public sealed class BattleScreenTests(SignedInGame signedIn) : Skirmish(signedIn)
{
    [Fact]
    public void ABlowIsStruckFromCloseBy_AndTheAttackerIsBackBeforeTheNextTurn()
    {
        Strike("slash", out var figure);
        var home = Hero.Slot.Position;

        // The first lost hit point marks the moment of the blow, when the figure must be nearer to
        // the foe than to its own slot.
        Game.WaitUntil(() => Foe.HPCURRate < 1);
        Assert.True(Vector3.Distance(figure.Position, home) > Vector3.Distance(figure.Position, Foe.Slot.Position));

        Game.WaitUntil(() => Battle.inwavecombat_substate == ATBGameExecutor.InWaveCombatSubState.Idle);
        Step(2);
        Assert.Equal(0, Vector3.Distance(figure.Position, home), 0.01f);
    }

    [Fact]
    public void AMissileFliesFromItsCaster_WhoStays()
    {
        var path = Strike("bolt", out var figure);
        // The missile is recognised by being stretched along Z, so no other active node under the
        // root may have such a scale.
        Node? Missile() => Scenes.Root.Children.FirstOrDefault(node => node.Active && node.LocalScale.Z != 1);

        Game.WaitUntil(() => Missile() is not null);

        // The stretched length of the effect, laid off along Forward, has to end at the caster's
        // centre.
        var start = Missile()!.Position + Missile()!.Forward * Missile()!.LocalScale.Z * EffectReach.Of(path)!.Length;
        Assert.Equal(0, Vector3.Distance(start, Hero.GetCenterPos().Position), 0.01f);
        Assert.Equal(Hero.Slot.Position, figure.Position);
    }

    [Fact]
    public void CriticalsMissesAndHealsAreWritten_AndLeaveAfterTwoSeconds()
    {
        // So much Dex makes the middle roll of 50 a critical, which doubles 1,000 to 2,000. A
        // chance of 0 loses to the same roll.
        AddHero().Dex = 10_000;
        Begin();
        var hopeless = Option(nameof(PDMG));
        hopeless.chance = 0;

        Apply(Hero, Option(nameof(PDMG)), Foe);
        Apply(Hero, hopeless, Foe);
        Apply(Hero, Option(nameof(InstantHeal)), Hero);
        Step(5);

        Assert.All(["combat_critical", "2,000", "miss", "100"], text => Assert.True(Game.Sees($"UI_DamageText > {text}"), text));
        // With the 5 steps before, this makes 21, or 2.1 seconds.
        Step(16);
        Assert.Empty(Game.FindAll<UI_DamageText>());
    }

    [Fact]
    public void TheSuperButtonShowsAnExactGaugePercentAsItIs()
    {
        var hero = AddHero();
        hero.SAP = FullGauge;
        Teach(hero, HaveIdx.SuperSkill1, Option(nameof(PDMG)));
        Begin();
        Game.WaitFor("btnSuperSkill1");

        foreach (var (points, shown) in ((int, string)[])[(53, "53%"), (6, "59%"), (41, "100%")])
        {
            // Charges add up: 53, then 59, then 100.
            Hero.TryChargeUAG(points);
            Assert.Equal(shown, Game.TextOf("btnSuperSkill1 > txtState"));
        }
    }

    /// <summary>
    /// The time left is rounded down, but never below one second: 2.8 shows 2s and 0.3 shows 1s. In
    /// the first two rows 16 and 27 steps of 0.1 end on a whole second, where a small rounding
    /// error must not cost one.
    /// </summary>
    [Theory]
    [InlineData(3.6f, 16, "2s")]
    [InlineData(5.7f, 27, "3s")]
    [InlineData(2.9f, 1, "2s")]
    [InlineData(0.4f, 1, "1s")]
    public void ASkillButtonCountsItsCooldownDownInWholeSeconds(float cooldown, int steps, string shown)
    {
        var hero = AddHero();
        hero.SAP = FullGauge;
        Teach(hero, HaveIdx.CASkill1, Option(nameof(PDMG)));
        Begin();
        Hero.GetActiveSkillStatus(HaveIdx.CASkill1)!.cur_cool_ts = cooldown;
        Step(steps);
        Assert.Equal(cooldown - steps / 10f, Hero.GetActiveSkillStatus(HaveIdx.CASkill1)!.cur_cool_ts, 3);
        Assert.Equal(shown, Game.TextOf("btnCASkill1 > txtState"));
    }

    /// <summary>Has a hero in the rearmost slot attack with an effect of the given kind, and returns the effect's path.</summary>
    string Strike(string kind, out Node figure)
    {
        var processor = Tables.SkillComponents.skillprocessorlist.First(row => row.castmotion == "Skill1" && row.hit_vfx.Contains(kind));
        var hero = AddHero();
        // The slot must be changed before Begin; from the rearmost one the way to the foe is long
        // enough to measure.
        Setup.pclist[0].slotidx = ATBGameExecutor.SlotsPerSide;
        hero.SAP = FullGauge;
        Teach(hero, HaveIdx.CommonAttack, Option(nameof(PDMG))).processor = processor.spname;
        Begin(auto: true);
        figure = Hero.Slot.Children[0];
        return VFXDescParam.ParseSimple(processor.hit_vfx)!.Value.vfxname;
    }
}
