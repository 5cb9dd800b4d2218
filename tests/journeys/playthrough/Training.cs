/*
 * Spends promotion materials, tonics and skill inks through the hall screens, in four passes:
 * promotion, levels, skills and super skills. Each pass filters its heroes lazily, so whether the
 * next one can be paid for is judged after the previous one has been served. The Can methods only
 * read the account and tables; the methods that tap rely on them and check nothing again.
 */
using Lanternwake.SampleWorld;
using static Lanternwake.Journeys.Tests.Belongings;

namespace Lanternwake.Journeys.Tests;

/// <summary>Growing heroes in the halls with whatever is in the bag: the three on the field first, then the bench and the subs.</summary>
internal static class Training
{
    /// <summary>
    /// Mains come first and DistinctBy keeps the first occurrence, so a main who is also among the
    /// heroes stays in front.
    /// </summary>
    private static IEnumerable<OwnedCharacter> ByImportance => Mains.Concat(Heroes).DistinctBy(hero => hero.Record.ridx).ToList();

    private static bool HasTonics => Enumerable.Range(1, Curves.MaxGrade).Any(grade => Consumables(Ids.ExpPotion(grade)) > 0);

    public static void Train(this GameDriver game)
    {
        // Promotion goes first because a hero at the cap cannot level, and a higher promotion step
        // can give the next pass room.
        foreach (var hero in ByImportance.Where(CanBePromoted))
            game.Promote(hero);
        // The field heroes come lowest level first, then once more in the order of importance, so
        // one of them may be levelled twice if tonics and cap allow.
        foreach (var hero in Mains.Take(OnTheField).OrderBy(hero => hero.Record.lv).Concat(ByImportance).Where(CanLevel))
            game.Level(hero);
        // The heroes with the lowest sum of skill levels get the ink first.
        foreach (var hero in Mains.Take(OnTheField).OrderBy(SkillLevels).Where(CanLearn))
            game.RaiseSkills(hero);
        foreach (var hero in Mains.Take(OnTheField).Where(CanRaiseSuper))
            game.RaiseSuper(hero);
    }

    /// <summary>The promotion materials that hold a main at the level cap.</summary>
    public static IEnumerable<int> MissingMaterials() =>
        from hero in Mains
        where IsAtCap(hero)
        from material in Tables.Characters.FindPromotionCost(hero.Row, hero.Record.lblv + 1)?.Materials() ?? []
        where Count(GameAssetType.PromotionMaterials, material.Idx) < material.Count
        select material.Idx;

    /// <summary>
    /// The menu is used only when the halls are not showing, so heroes can be handled in a row. The
    /// base is chosen before the member, whose cell is then searched for by its own id.
    /// </summary>
    public static void OpenInHalls(this GameDriver game, DT_Characters.CharacterBaseInfo hero)
    {
        if (!game.Sees(nameof(UI_Character_Halls)))
        {
            game.Visit("btnCharacter");
            game.Tap("btnCharacterGrow");
        }

        game.ChooseBase(hero);
        game.Tap(game.FindAll<CHMemberNode>().Single(cell => cell.cbaseinfo.charuidx == hero.charuidx));
    }

    private static void ChooseBase(this GameDriver game, DT_Characters.CharacterBaseInfo hero)
    {
        game.Settle();
        game.Reach(game.FindAll<CHBaseNode>().Single(cell => cell.ci.baseidx == hero.baseidx));
        game.Settle();
    }

    private static bool IsAtCap(OwnedCharacter hero) => hero.Record.lv >= CharacterFacts.LevelCap(hero.Row, hero.Record.lblv);

    private static int SkillLevels(OwnedCharacter hero) => CharacterFacts.Skills(hero.Row, hero.Record).Sum(skill => skill.Level);

    private static bool CanLevel(OwnedCharacter hero) => HasTonics && !IsAtCap(hero);

    /// <summary>
    /// At promotion step 2 the cost of step 3 is sought. If there is none, the hero cannot be
    /// promoted. Gold is checked apart from the materials.
    /// </summary>
    private static bool CanBePromoted(OwnedCharacter hero) =>
        IsAtCap(hero)
        && Tables.Characters.FindPromotionCost(hero.Row, hero.Record.lblv + 1) is { } cost
        && Account.GetGold() >= cost.gold
        && CanPay(cost.Materials().Select(material => (GameAssetType.PromotionMaterials, material.Idx, material.Count)));

    /// <summary>
    /// Heroes of the highest grade learn with the rare ink, all others with the common one, so a
    /// stock of the wrong kind does not count.
    /// </summary>
    private static bool CanLearn(OwnedCharacter hero) =>
        !CharacterFacts.HasTopSkills(hero.Record) && Consumables(hero.Row.grade == Curves.MaxGrade ? Ids.RareSkillInk : Ids.SkillInk) > 0;

    private static bool CanRaiseSuper(OwnedCharacter hero)
    {
        // Super skill levels are kept per base, not per character, and only the first super skill
        // is considered.
        var owned = Account.AccData.charbaseproplist.Single(row => row.baseidx == hero.Row.baseidx).objSuperSkill.slist[0];
        var skill = Tables.Characters.FindSuperSkills(hero.Row.baseidx)[0];
        var costs = Tables.Characters.FindSuperSkillCosts(skill, owned.lv + 1);
        return owned.lv < skill.maxlv && CanPay(costs.Select(cost => (cost.itm_type, cost.itm_idx, cost.itm_count)));
    }

    private static void Level(this GameDriver game, OwnedCharacter hero)
    {
        game.OpenInHalls(hero.Row);
        game.Tap("btn_Levelup");
        game.Reach("btnMax");
        game.Tap("btnUpgrade");
        game.ClosePopupsByHand();
    }

    private static void Promote(this GameDriver game, OwnedCharacter hero)
    {
        game.OpenInHalls(hero.Row);
        game.Tap("btn_promote");
        game.Reach("btnPromote");
        game.ClosePopupsByHand();
    }

    /// <summary>Two inks at a time, so that everyone gets some.</summary>
    private static void RaiseSkills(this GameDriver game, OwnedCharacter hero)
    {
        game.OpenInHalls(hero.Row);
        game.Tap("btn_skillup");
        game.Tap("btndo");
        game.Tap("btnplus1");
        game.Tap("btnok");
        game.ClosePopupsByHand();
    }

    /// <summary>
    /// This goes through another screen than the halls and picks only the base, since the super
    /// skill belongs to it.
    /// </summary>
    private static void RaiseSuper(this GameDriver game, OwnedCharacter hero)
    {
        game.Visit("btnCharacter");
        game.Tap("btnBaseTrial");
        game.ChooseBase(hero.Row);
        game.Reach("btn_superup");
        game.Tap("btnuptry");
        game.Tap("btnOK");
        game.ClosePopupsByHand();
    }
}
