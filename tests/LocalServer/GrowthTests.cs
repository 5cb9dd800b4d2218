/*
 * Drives character and equipment growth through requests to a running server: experience potions,
 * promotion, skill and super skill levels, crafting and enchanting. A test first shapes the stored
 * account with Edit or Advance, then sends requests with Ask or expects an error code with
 * AssertRefused, and compares the outcome with table rows or with balances read before and after.
 * Hero and HeroRow are evaluated anew at each use and follow the signed-in account, so tests that
 * need a steady copy to send keep it in a local.
 */
namespace Lanternwake.LocalServer.Tests;

public sealed class GrowthTests : ServerFixture
{
    private Character Hero => Account.mainCharacters[0];

    private DT_Characters.CharacterBaseInfo HeroRow => Tables.Characters.FindCharacter(Hero.charuidx)!;

    [Fact]
    public void TheSuggestedPotionsReachTheCapWithNoneToSpare()
    {
        var potions = Tables.InvenItems.consumableitemlist.FindAll(row => row.category1 == ItemSubCategory.ExpPotion);
        // Forty of every kind gives the server a free choice and a known starting count for the
        // subtraction below.
        Edit(account => potions.ForEach(row => account.SetCount(GameAssetType.ConsumableItems, row.uidx, 40)));
        var hero = Hero;
        var needed = CharacterExpUtil.GetNeedTotalExp(Tables.Characters, hero);
        var ask = new char_lvuppotion_max_ask_req { targetchar = hero, itmlist = Account.consumItems };
        var choice = Ask<char_lvuppotion_max_ask_res>(ask).itmlist;
        int ValueOf(ConsumItem potion) => potions.Single(row => row.uidx == potion.itemidx).v1;
        // The surplus must be smaller than the cheapest chosen potion, so that none could be left
        // out. With a need of 2050 and potions worth 1000 and 100, a choice worth 2100 passes: 50
        // over, at most 99 allowed.
        Assert.InRange(choice.Sum(potion => ValueOf(potion) * potion.cnt) - needed, 0, choice.Min(ValueOf) - 1);

        // Only the copy that is sent changes, after the choice was made for the real level. The
        // answer must still end at the cap from the table.
        hero.lv = 59;
        var use = new character_lvgrow_potion_req { targetchar = hero, itmlist = choice };
        var answer = Ask<character_lvgrow_potion_res>(use);
        Assert.Equal(Tables.Characters.FindLevelCap(HeroRow, 0)!.maxlv, answer.targetchar!.lv);
        Assert.All(choice, potion =>
            Assert.Equal(40 - potion.cnt, answer.synchinfo.consumItems.Single(left => left.itemidx == potion.itemidx).cnt));
        // The hero now stands at the cap, so the same request is refused for the level.
        AssertRefused(ErrorCode.SkillLv_Max, use);
    }

    [Fact]
    public void APotionListedTwiceMustBeOwnedTwice()
    {
        var stack = Account.consumItems.First(stack =>
            Tables.InvenItems.GetInfo(GameAssetType.ConsumableItems, stack.itemidx)!.category1 == ItemSubCategory.ExpPotion);
        // One entry alone is covered by the stored count, and so is the other when checked by
        // itself. Only adding up the entries of the same item shows that twice the stock is asked
        // for.
        AssertRefused(ErrorCode.Com_NotEnoughItem, new character_lvgrow_potion_req { targetchar = Hero, itmlist = [stack, stack] });
    }

    [Fact]
    public void PromotionGoesStepByStepToItsMaximumAndRaisesTheOwnBonus()
    {
        var hero = Hero;
        Edit(account => account.Grant(GameAssetType.Fin_Gold, 0, 1_000_000));
        AssertRefused(ErrorCode.Com_NotEnoughItem, new character_limitbreak_req { targetchar = hero, tolblv = 1 });
        Advance();
        Edit(account => account.Grow(hero.charuidx, level: 1));
        // The hero has no promotion yet, so going straight to 2 skips a step. The run from 1 to 5
        // below starts from that same state.
        AssertRefused(ErrorCode.C_ExpireSession, new character_limitbreak_req { targetchar = hero, tolblv = 2 });

        // Read after the two refusals, so that the difference further down holds the cost of the
        // five accepted steps alone.
        var gold = Gold;
        var steps = Enumerable.Range(1, 5).ToList();
        // ConvertAll sends the requests at once and in order, which the step-by-step rule needs;
        // only the last answer is kept.
        var last = steps.ConvertAll(step =>
            Ask<character_limitbreak_res>(new character_limitbreak_req { targetchar = hero, tolblv = step }))[^1];
        var rates = Tables.Characters.FindOwnBonusRates(HeroRow)!;
        Assert.Equal(gold - steps.Sum(step => Tables.Characters.FindPromotionCost(HeroRow, step)!.gold), Gold);
        Assert.Equal(1, last.thePR!.CharacterMaxPromotCounts[HeroRow.grade]);
        // At the last step the bonus is the basic value plus the extra for full promotion, not a
        // sum over the steps.
        Assert.Equal(rates.basic_v + rates.maxpromote, Json.Deserialize<CharacterOwnBonus>(last.basedata!.ownbonus_datas!).memlist[0].v);
        AssertRefused(ErrorCode.Promote_Max, new character_limitbreak_req { targetchar = hero, tolblv = 6 });
    }

    [Fact]
    public void EachSkillPotionOfTheRightKindIsOneLevel()
    {
        // The fitting potion depends on the grade: 1002 for grade 4, 1001 for the others.
        var (fitting, other) = HeroRow.grade == 4 ? (1002, 1001) : (1001, 1002);
        character_skillgrow_potion_req Use(int potion, int count) =>
            new() { targetchar = Hero, usepotioninfo = new() { itemidx = potion, cnt = count } };
        Edit(account => account.Grant(GameAssetType.ConsumableItems, fitting, 13));
        // The wrong kind is owned in the same number, so its refusal cannot come from an empty
        // stock.
        Edit(account => account.Grant(GameAssetType.ConsumableItems, other, 13));
        AssertRefused(ErrorCode.Com_NotEnoughItem, Use(other, 1));
        // Three skills going from level 1 to 5 take 3 × 4 = 12 potions, so a thirteenth has no
        // level left to raise.
        AssertRefused(ErrorCode.SkillLv_Max, Use(fitting, 13));

        var answer = Ask<character_skillgrow_potion_res>(Use(fitting, 12));
        Assert.True(answer.targetchar is { skill_1_lv: 5, skill_2_lv: 5, skill_3_lv: 5 });
        // One potion is left of 13, which also shows that the refused request for 13 used up none.
        Assert.Equal((1, 1, 12), (answer.targetchar_pre!.skill_1_lv, answer.usepotioninfo!.cnt, answer.thePR!.RegularSkillUpCount));
    }

    [Fact]
    public void ASuperSkillChargesForEveryLevelThatItSkips()
    {
        Advance();
        var skill = Tables.Characters.FindSuperSkills(HeroRow.baseidx)[0];
        var raise = new char_superskill_lvup_req { baseidx = skill.baseidx, skillidx = skill.superidx, tolv = 3 };
        // Going to level 3 in one request has to cost the rows for levels 2 and 3 together.
        var costs = Tables.Characters.superuplist.FindAll(row => row.gidx == skill.upgidx && row.tolv is 2 or 3);
        // Both rows may ask for the same item, whose balance must be counted once. If they cost 10
        // and 20 of one item, a balance of 100 falls to 70; counted twice, the drop would look
        // like 60 instead of 30.
        long Holdings() => costs.DistinctBy(cost => (cost.itm_type, cost.itm_idx)).Sum(cost => Count(cost.itm_type, cost.itm_idx));

        var before = Holdings();
        var answer = Ask<char_superskill_lvup_res>(raise);
        Assert.Equal(before - costs.Sum(cost => cost.itm_count), Holdings());
        Assert.Equal(3, Json.Deserialize<CharacterSuperOwnInfo>(answer.basedata!.super_datas!).slist[0].lv);
        AssertRefused(ErrorCode.SkillLv_Max, raise);
    }

    [Fact]
    public void EachCraftIsANewPieceThatEnchantsUpToItsLimit()
    {
        var plan = Tables.Equipments.baselist[^1];
        // Before Advance the account cannot craft this piece; the exact error code is left open.
        Assert.NotEqual(ErrorCode.Success, Client.Try(new equip_craft_req { uidx = plan.uidx }));
        Advance();
        var first = Ask<equip_craft_res>(new equip_craft_req { uidx = plan.uidx }).resultEquipItem!;
        var second = Ask<equip_craft_res>(new equip_craft_req { uidx = plan.uidx });
        Assert.NotEqual(first.ridx, second.resultEquipItem!.ridx);
        Assert.Equal(2, second.thePR!.CraftEquipAccesCounts[plan.grade]);

        var gold = Gold;
        for (var step = 1; step <= plan.enc_limit; step++)
        {
            // The request keeps sending the piece as it was first crafted, so the step reached
            // must come from the stored record and not from the copy sent.
            var item = Ask<equip_enchant_res>(new equip_enchant_req { targetEquipItem = first, encstep = step }).resultEquipItem!;
            Assert.Equal((first.ridx, step, 1), (item.ridx, item.encstep, item.cnt));
        }

        Assert.True(Gold < gold);
        AssertRefused(ErrorCode.Promote_Max, new equip_enchant_req { targetEquipItem = first, encstep = plan.enc_limit + 1 });
        var locked = Ask<equip_lock_toggle_res>(new equip_lock_toggle_req { targetEquipItem = first, lockstate = 1 });
        Assert.Equal(1, locked.resultEquipItem!.lockstate);
    }

    [Fact]
    public void RecordsOfAnotherAccountAreRefused()
    {
        // Taken before the sign-in, because afterwards Account belongs to the other device.
        var foreign = Account;
        Client.SignIn("another device");
        Advance();
        AssertRefused(ErrorCode.Char_NoSuch, new character_limitbreak_req { targetchar = foreign.mainCharacters[0], tolblv = 1 });
        AssertRefused(ErrorCode.Com_NotEnoughItem, new equip_enchant_req { targetEquipItem = foreign.equipItems[0], encstep = 1 });
    }
}
