/*
 * Tests the rules for experience, party stats, party power and the own bonus against one small
 * table set. Several cases lean on rows that are absent, such as a level without stats or an
 * enhancement step without a row, so adding to the tables can change what they check. The party
 * tests call InitMemberSlot before they fill a slot, and slots refer to characters and equipment
 * by ridx, not by charuidx or itemidx.
 */
namespace Lanternwake.Records.Tests;

public class CharacterRulesTests
{
    private readonly TableSet tables = new TableSet
    {
        Characters =
        {
            baselist =
            [
                new() { charuidx = 1, baseidx = 10, statgroupidx = 1, cp_multiple = 0.05f },
                new() { charuidx = 2, baseidx = 20, statgroupidx = 2 },
                new() { charuidx = 3, baseidx = 30, statgroupidx = 2 },
            ],
            limitbreakbaselist = [new() { lbstep = 0, maxlv = 3 }, new() { lbstep = 1, maxlv = 9 }],
            lvuplist = [new() { lv = 1, next_need_exp = 100 }, new() { lv = 2, next_need_exp = 200 }],
            statlist = [new() { groupidx = 1, lv = 1, HP = 900, Agi = 100 }, new() { groupidx = 2, lv = 1, HP = 1234, Agi = 59, Luck = 9 }],
            subcharstatbonus = [new() { baseidx = 10, matchbaseidx = 30 }, new() { baseidx = 20, matchbaseidx = 10 }],
            statbonusmultiplelist = [new() { basic_v = 1, maxlv = 2, maxpromote = 4, perskilllv = 0.5f }],
            statbonusbaselist = [new() { baseidx = 10, typeid = 2, hp = 999 }, new() { baseidx = 10, typeid = 1, hp = 25, patk = 27 }],
        },
        Equipments =
        {
            baselist = [new() { uidx = 7, statgidx = 70 }],
            statlist =
            [
                new() { uidx = 70, encstep = 0, HP = 1 },
                new() { uidx = 70, encstep = 2, HP = 40, Agi = 3 },
                new() { uidx = 70, encstep = 9, HP = -5000 },
            ],
        },
    }.Optimize();

    /// <summary>
    /// From level 1 with 50 points, the next two levels take 50 and 200 more. So 60 gives level 2
    /// with 10 left over, and of 400 only 250 are absorbed at cap 3. One limit break lifts the cap
    /// to 9, but the curve has no row for level 3.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 0, 1, 50, 0)]
    [InlineData(1, 0, 49, 1, 99, 49)]
    [InlineData(1, 0, 50, 2, 0, 50)]
    [InlineData(1, 0, 60, 2, 10, 60)]
    [InlineData(1, 0, 250, 3, 0, 250)]
    [InlineData(1, 0, 400, 3, 0, 250)]
    [InlineData(1, 1, 400, 3, 0, 250)] // The curve ends before the cap.
    [InlineData(1, 2, 400, 1, 50, 0)] // No cap row.
    [InlineData(9, 0, 400, 1, 50, 0)] // No character row.
    public void ExperienceIsAbsorbedUpToTheCap(int charuidx, int lblv, int given, int level, int left, int absorbed)
    {
        var character = new Character { charuidx = charuidx, lblv = lblv, lv = 1, exp = 50 };
        var needed = CharacterExpUtil.GetNeedTotalExp(tables.Characters, character);

        CharacterExpUtil.AddExp(tables.Characters, character, given, out var gain);

        Assert.Equal((level, left, absorbed), (character.lv, character.exp, gain));
        // What was absorbed must come off the remaining need, which ties the two methods together,
        // also where nothing is absorbed.
        Assert.Equal(needed - absorbed, CharacterExpUtil.GetNeedTotalExp(tables.Characters, character));
    }

    [Fact]
    public void AMemberAddsItsEquipmentAndSharesOfItsSubsAndTheSupporter()
    {
        List<Character> characters = [.. Enumerable.Range(1, 3).Select(id => new Character { ridx = id, charuidx = id, lv = 1 })];
        // Enhancement step 1 has no stat row, so the second item adds nothing; nor does sub 99
        // below, who is not among the characters.
        List<EquipItems> equipment = [new() { ridx = 5, itemidx = 7, encstep = 2 }, new() { ridx = 6, itemidx = 7, encstep = 1 }];
        var party = new PartyInfo();
        party.InitMemberSlot();
        var slot = party.memberlost[0];
        (slot.char_main, slot.char_sublist, slot.equiplist) = (1, [2, 3, 99], [5, 6]);
        party.shareSubMemberSlots[0].ridx = 2;
        party.shareEquipSlots[0].ridx = 5;

        var stats = new PartyStats(tables, characters, equipment).MemberStat(tables.Characters.baselist[0], characters[0], slot, party);

        // The shares 370, 493 and 123 are 30, 40 and 10 percent of HP 1234, each truncated on its
        // own. Agi gains only a tenth of 59, which is 5, and Luck a tenth of 9, which is 0.
        Assert.Equal((900 + 40 + 370 + 493 + 123, 100 + 3 + 5, 0), (stats.HP, stats.Agi, stats.Luck));
    }

    [Theory]
    [InlineData(0, 1000)]
    [InlineData(1, 1150)]
    public void SkillLevelsRaiseThePartysPower(int skillLevel, int power)
    {
        var hero = new Character { ridx = 1, charuidx = 1, lv = 1 };
        hero.skill_1_lv = hero.skill_2_lv = hero.skill_3_lv = skillLevel;
        var party = new PartyInfo();
        party.InitMemberSlot();
        party.memberlost[2].char_main = hero.ridx;

        // At skill level 0 the power is HP 900 plus Agi 100. One level in each of three skills
        // adds 3 × 0.05 from cp_multiple, so 1000 × 1.15 = 1150.
        Assert.Equal(power, new PartyStats(tables, [hero], []).TotalPower(party));
    }

    [Fact]
    public void AMemberWeakenedBelowNothingOrWithoutStatsAtItsLevelAddsNothingToThePartysPower()
    {
        List<Character> characters =
            [new() { ridx = 1, charuidx = 1, lv = 1 }, new() { ridx = 2, charuidx = 2, lv = 1 }, new() { ridx = 3, charuidx = 1, lv = 2 }];
        List<EquipItems> equipment = [new() { ridx = 5, itemidx = 7, encstep = 9 }, new() { ridx = 6, itemidx = 7, encstep = 2 }];
        var party = new PartyInfo();
        party.InitMemberSlot();
        var (cursed, plain, unlisted) = (party.memberlost[0], party.memberlost[1], party.memberlost[2]);
        (cursed.char_main, cursed.equiplist[0], plain.char_main, unlisted.char_main, unlisted.equiplist[0]) = (1, 5, 2, 3, 6);
        var stats = new PartyStats(tables, characters, equipment);

        // 900 - 5000 + 100 is below zero and counts as 0. The other character has no stat row at
        // level 2, so even the 40 and 3 of its equipment do not count.
        Assert.Equal((0, 0), (stats.MemberPower(cursed, party), stats.MemberPower(unlisted, party)));
        Assert.Equal(1234 + 59 + 9, stats.TotalPower(party));
    }

    [Theory]
    [InlineData(59, 4, 0, 1)]
    [InlineData(59, 5, 1, 5)]
    [InlineData(60, 5, 5, 13)]
    public void TheOwnBonusGrowsWithLevelPromotionAndSkills(int lv, int lblv, int skill, float factor)
    {
        var hero = new Character { charuidx = 1, lv = lv, lblv = lblv, skill_1_lv = skill, skill_2_lv = skill, skill_3_lv = skill };
        // The factor starts at 1, gains 4 at limit break 5 and 2 at level 60, and 0.5 for each
        // skill level above the first: 1 + 4 + 2 + 3 × 4 × 0.5 = 13. Skill level 0 takes nothing
        // off.
        Assert.Equal(factor, OwnBonus.Factor(tables.Characters, hero));
    }

    [Fact]
    public void ThePanelRoundsHalvesToEvenWhileAMemberGetsThemTruncated()
    {
        // Half of 25 is 12.5 and half of 27 is 13.5, so rounding to even gives 12 and 14,
        // truncation 12 and 13. The row with typeid 1 is the one used, though it stands second; hp
        // 999 would give about 500.
        var shown = OwnBonus.Rounded(tables.Characters, 10, 0.5f);
        var added = OwnBonus.Truncated(tables.Characters, 10, 0.5f);
        Assert.Equal((12, 14, 12, 13), (shown.HP, shown.PAtk, added.HP, added.PAtk));
    }
}
