/*
 * Checks the captions in two forms: the lines of the caption files, read once with the place of
 * each, and the loaded caption table, which gives the set of known keys. Tests of texts query the
 * lines and hand the faults to AssertNone; tests of keys feed rows to a ReferenceCheck, which only
 * collects until AssertSound is called at the end. TextsOf turns a caption into an array whose
 * order must match the language columns of the file header, since one index serves both.
 */
using System.Globalization;
using System.Text;
using System.Text.RegularExpressions;
using static Lanternwake.SampleWorld.Tests.Sample;

namespace Lanternwake.SampleWorld.Tests;

/// <summary>The caption files are complete and translated, and hold every key that a table names.</summary>
public sealed partial class CaptionTests
{
    /// <summary>Lists the languages by their names in the code, the same in every column.</summary>
    private const string LanguageList = "ct_langlist";

    /// <summary>
    /// Cuts off the first column of the header and keeps the rest in file order. A language added
    /// or moved there needs the same change in TextsOf, or a fault is reported under the wrong
    /// language.
    /// </summary>
    private static readonly string[] Languages = CaptionFiles.Header.Split('\t')[1..];
    private static readonly (string Place, DT_Captions.CaptionDesc Caption)[] Lines = [.. CaptionFiles.ReadAll()];

    /// <summary>
    /// xUnit builds a new instance of the class for each test, so no fault collected by one test
    /// reaches the next.
    /// </summary>
    private readonly ReferenceCheck check = new();

    /// <summary>
    /// Tests that index the lines with ToDictionary throw on a repeated key without saying where it
    /// stands; this one names its places.
    /// </summary>
    [Fact]
    public void AKeyStandsInOnePlace() => AssertNone(
        Lines.GroupBy(line => line.Caption.capidx)
            .Where(group => group.Count() > 1)
            .Select(group => $"{group.Key} stands in {string.Join(" and ", group.Select(line => line.Place))}"));

    [Fact]
    public void EveryLanguageIsTranslatedWithTheSamePlaceholders() => AssertNone(
        Lines.SelectMany(line => FaultsOf(line.Caption).Select(fault => $"{line.Place} {line.Caption.capidx}: {fault}")));

    /// <summary>
    /// Japanese sets its own brackets, marks and ellipsis ("……"), which a reader takes for Japanese; a Latin one reads as
    /// English left in the text. Digits and their group marks, slashes and the formats that the game fixes stay as they are.
    /// </summary>
    [Fact]
    public void JapaneseIsPunctuatedAsJapanese() => AssertNone(
        from line in Lines
        let text = Markup().Replace(Placeholder().Replace(line.Caption.str_JP, ""), "")
        where line.Caption.capidx is not (LanguageList or "ui_common_remain_full")
        where LatinMark().IsMatch(text) || LoneEllipsis().IsMatch(text)
        select $"{line.Place} {line.Caption.capidx}: {line.Caption.str_JP}");

    /// <summary>Brazilian Portuguese writes an ordinal without the full stop of the European form.</summary>
    [Fact]
    public void PortugueseOrdinalsAreBrazilian() => AssertNone(
        from line in Lines
        where line.Caption.str_PR.Contains(".ª", StringComparison.Ordinal) || line.Caption.str_PR.Contains(".º", StringComparison.Ordinal)
        select $"{line.Place} {line.Caption.capidx}: {line.Caption.str_PR}");

    [Fact]
    public void EveryKeyThatATableNamesHasACaption()
    {
        // "none" is accepted beside the real keys: a row may name it outright, and MailCaption
        // returns it for a title that holds no key.
        HashSet<string?> keys = ["none", .. Tables.Captions.captions.Select(row => row.capidx)];
        var world = Sample.World;

        check.ResolvesAll(Tables.Characters.baselist, row => [row.namecap, row.hirecap, row.cmtcap], keys);
        check.Resolves(Tables.Characters.charcatelist, row => row.namecap, keys);
        check.Resolves(Tables.Characters.costumelist, row => row.name_cap, keys);
        check.ResolvesAll(Skills, row => [row.name_cap, row.lvupdesccap, $"name_ele_{row.tag_element}"], keys);
        check.Resolves(SkillOptions, row => $"{row.targettype}", keys);
        check.Resolves(Tables.SkillComponents.combateffectlist, row => row.desc_cap, keys);
        check.Resolves(Tables.Traits.trait_base_list, row => row.name_cap, keys);
        check.Resolves(Tables.Traits.trait_option_list, row => $"desc_traits_{row.attName}", keys);
        check.ResolvesAll(Tables.MonsterClasses.baselist, row => [row.namecap, row.desccap], keys);
        check.ResolvesAll(Items.Select(item => item.Row), row => [row.namecap, row.desccap], keys);
        check.Resolves(Tables.Equipments.baselist, row => row.name_cap, keys);
        check.ResolvesAll(Stages, row => [row.ficap, row.fclrcap], keys);
        check.Resolves(Tables.Quests.freestagelist, row => row.namecap, keys);
        check.Resolves(Tables.Quests.freecatelist, row => row.namecap, keys);
        check.ResolvesAll(Tables.Conquests.conquest_bosslist, row => [row.namecap, row.gradecap], keys);
        check.ResolvesAll(Tables.Shops.iap_product_base_list, row => [row.name_cap, row.image_cap], keys);
        check.Resolves(Tables.Shops.iap_product_itemrwd_list, row => MailCaption(row.mail_titleforms), keys);
        check.ResolvesAll(Tables.ExchangeShop.shoplist, row => [row.namecap, row.desccap], keys);
        check.ResolvesAll(Tables.TreasureChests.townchest_base_list, row => [row.namecap, row.desccap], keys);
        check.Resolves(Tables.Missions.common_achievements, row => row.task_desccap, keys);
        check.ResolvesAll(Tables.Missions.common_daily, row => [row.task_desccap, MailCaption(row.mail_titleforms)], keys);
        check.Resolves(Tables.Missions.guide_newbie, row => row.task_desccap, keys);
        check.Resolves(Tables.SpecialMissions.conquests, row => row.task_desccap, keys);
        check.Resolves(Tables.Guides.tiplist, row => row.capidx, keys);
        check.Resolves(Tables.Guides.context_tip_list, row => row.capidx, keys);
        check.Resolves(Tables.Guides.talklist, row => row.capidx, keys);
        check.ResolvesAll(Tables.Guides.tutolist, row => [row.namecap, row.desccap], keys);
        check.ResolvesAll(world.FreeCategories, row => [row.namecap, row.limitcap], keys);
        check.Resolves([world.ConquestSeason], row => row.namecap, keys);
        check.Resolves(world.StarterMails, row => MailCaption(row.Title), keys);
        // A row without an infoobj gives a null title, which MailCaption turns into "none", so it
        // passes.
        check.Resolves(world.Attendance, row => MailCaption(row.infoobj?.mailtitleforms), keys);
        check.AssertSound();
    }

    [Fact]
    public void EveryKeyThatTheGameComposesHasACaption()
    {
        var keys = Tables.Captions.captions.Select(row => row.capidx).ToHashSet();
        // Just these two codes may lack an ec_ caption; a code added to the enum is checked at
        // once.
        var failures = Enum.GetValues<ErrorCode>().Except([ErrorCode.Success, ErrorCode.C_Critical]);
        GameAssetType[] currencies =
            [GameAssetType.Fin_Gold, GameAssetType.Fin_Gem, GameAssetType.Fin_Free_Gem, GameAssetType.Fin_Paid_Gem];

        check.Resolves(failures, code => $"ec_{code}", keys);
        check.Resolves(currencies, type => $"GameAssetType.{type}", keys);
        check.Resolves(Enum.GetValues<ElementalType>().Except([ElementalType.Max]), element => $"name_ele_{element}", keys);
        check.Resolves(Enumerable.Range(1, 4), reason => $"label_ns_stop_{reason}", keys);
        // Tutorial 3 is let off from having a second text, tuto_3_2; NoTutorialNamesAHero skips
        // that key when it is absent.
        check.Resolves(Tables.Guides.tutolist.Where(row => row.idx != 3), row => $"tuto_{row.idx}_2", keys);
        check.Resolves(Application.QualityNames, name => Panel_Settings.QualityCaptionPrefix + name, keys);
        check.ResolvesAll(Sample.World.Attendance, row => [$"loginbonus_{row.mngidx}_title", $"loginbonus_{row.mngidx}_desc"], keys);
        check.AssertSound();
    }

    /// <summary>The calendars of several schedules open one after the other at a login, so none reads like another.</summary>
    [Fact]
    public void NoTwoLoginBonusSchedulesShareATitleOrASubtitle()
    {
        var captions = Lines.ToDictionary(line => line.Caption.capidx!, line => line.Caption);
        // Groups the schedules by their text, once for each part and language, so the same title
        // in two languages is no fault. Schedules without a caption fall into one group, so two of
        // them are reported as well; a single one is left to the test of composed keys.
        AssertNone(
            from part in new[] { "title", "desc" }
            from language in Enumerable.Range(0, Languages.Length)
            from same in Sample.World.Attendance
                .GroupBy(row => captions.GetValueOrDefault($"loginbonus_{row.mngidx}_{part}") is { } caption ? TextsOf(caption)[language] : "")
            where same.Count() > 1
            select $"{Languages[language]}: schedules {string.Join(" and ", same.Select(row => row.mngidx))} share the {part} \"{same.Key}\"");
    }

    /// <summary>
    /// A tutorial is offered at a fixed stage, by which time any hero may be at their level cap, promoted or equipped already,
    /// so its texts name none of them.
    /// </summary>
    [Fact]
    public void NoTutorialNamesAHero()
    {
        var captions = Lines.ToDictionary(line => line.Caption.capidx!, line => TextsOf(line.Caption));
        var heroes = Tables.Characters.baselist.Select(row => row.namecap!).Distinct().Select(key => captions[key]).ToList();
        // Each text is searched for the hero's name in the same language. The message gives the
        // English name, which is element 0.
        AssertNone(
            from row in Tables.Guides.tutolist
            from key in new[] { row.namecap!, row.desccap!, $"tuto_{row.idx}_2" }
            where captions.ContainsKey(key)
            from language in Enumerable.Range(0, Languages.Length)
            from hero in heroes
            where captions[key][language].Contains(hero[language], StringComparison.Ordinal)
            select $"{key} names {hero[0]} in {Languages[language]}");
    }

    [Fact]
    public void TextsThatQuoteAFigureOfTheTablesQuoteItRightly()
    {
        var constants = Sample.World.Constraints.commons.ToDictionary(row => row.name, row => row.value);
        // The format n0 below writes the amount with group marks and no decimals, so a v1 of 1500
        // must be quoted as 1,500 where the culture groups with commas.
        var tonics = Tables.InvenItems.consumableitemlist.Where(row => row.category1 == ItemSubCategory.ExpPotion);
        (string? Key, string Figure)[] quotes =
        [
            .. tonics.Select(row => (row.desccap, $"{row.v1:n0}")),
            ("road_tip_5", constants[nameof(CommonConstraints.party_sub_statrate_regular)]),
            ("road_tip_5", constants[nameof(CommonConstraints.party_sub_statrate_same)]),
        ];

        AssertNone(
            from quote in quotes
            join line in Lines on quote.Key equals line.Caption.capidx
            where !line.Caption.str_EN.Contains(quote.Figure)
            select $"{line.Place} {quote.Key} should say {quote.Figure}");
    }

    [Fact]
    public void TextsAskForNoMoreArgumentsThanTheirScreensPass()
    {
        var special = Tables.SpecialMissions.conquests.ToLookup(row => row.cates, row => row.task_desccap);
        (IEnumerable<string> Keys, int Arguments)[] uses =
        [
            (Tables.Missions.guide_newbie.Select(row => row.task_desccap), 0),
            (Tables.Missions.common_daily.Select(row => row.task_desccap), 1),
            (special[DT_Missions_Special.Category.Repeat_Daily], 1),
            (Tables.Missions.common_achievements.Select(row => row.task_desccap), 4),
            (special[DT_Missions_Special.Category.Achievements], 4),
            (Tables.SkillComponents.combateffectlist.Select(row => row.desc_cap), 6),
        ];
        var english = Lines.ToLookup(line => line.Caption.capidx, line => line.Caption.str_EN);

        // MinimumArgumentCount is the highest placeholder number plus one: "{0} of {3}" needs 4,
        // which passes for an achievement but not for a daily mission with 1. Parse throws on a
        // malformed text, which fails the test too. English is enough here, because FaultsOf holds
        // the other languages to the same placeholders.
        AssertNone(
            from use in uses
            from key in use.Keys
            where english[key].Any(text => CompositeFormat.Parse(text).MinimumArgumentCount > use.Arguments)
            select $"{key} gets only {use.Arguments} arguments");
    }

    private static string MailCaption(string? title) => title is ['@', ..] ? title.Split(',')[1] : "none";

    /// <summary>
    /// English must stay first, because FaultsOf measures the others against element 0.
    /// </summary>
    private static string[] TextsOf(DT_Captions.CaptionDesc caption) =>
        [caption.str_EN, caption.str_KR, caption.str_JP, caption.str_ES, caption.str_PR, caption.str_DE, caption.str_FR];

    /// <summary>
    /// Yields at most one fault for each language, as the first branch that applies wins; an empty
    /// text is therefore not reported for its placeholders too.
    /// </summary>
    private static IEnumerable<string> FaultsOf(DT_Captions.CaptionDesc caption)
    {
        string[] texts = TextsOf(caption);
        string english = texts[0];

        // A word or two may well be the same in some languages ("Normal", "Arena"), but not a sentence, nor a word in all seven.
        int words = Word().Count(Markup().Replace(english, " "));
        // From three words on, one language equal to English is enough for a fault. With one or
        // two, all must be equal: "Arena" kept in three languages passes, but kept in all seven it
        // gives six faults. A text without a counted word, such as "100%", may be the same
        // everywhere.
        bool copied = caption.capidx != LanguageList && (words >= 3 || (words >= 1 && texts.All(text => text == english)));
        for (int i = 0; i < texts.Length; i++)
        {
            if (string.IsNullOrWhiteSpace(texts[i]))
            {
                yield return $"{Languages[i]} is empty";
            }
            else if (!PlaceholdersOf(texts[i]).SetEquals(PlaceholdersOf(english)))
            {
                yield return $"{Languages[i]} has other placeholders than English";
            }
            else if (i > 0 && copied && texts[i] == english)
            {
                yield return $"{Languages[i]} repeats the English text";
            }
        }
    }

    /// <summary>
    /// A set leaves out order, repetition and format, so a translation may turn "{0} of {1}" into
    /// "{1:n0} / {0}", but may not drop or add a number.
    /// </summary>
    private static HashSet<int> PlaceholdersOf(string text) =>
        [.. Placeholder().Matches(text).Select(match => int.Parse(match.Groups[1].Value, CultureInfo.InvariantCulture))];

    private static void AssertNone(IEnumerable<string> faults) => Assert.True(!faults.Any(), string.Join('\n', faults));

    [GeneratedRegex(@"\{(\d+)[^}]*\}")]
    private static partial Regex Placeholder();

    /// <summary>
    /// A comma is let through just between two digits, so "1,000" passes and "1, 2" does not. A
    /// single full stop is no match; three in a row are.
    /// </summary>
    [GeneratedRegex(@"[()!?:;]|(?<!\d),|,(?!\d)|\.\.\.")]
    private static partial Regex LatinMark();

    /// <summary>
    /// Matches an ellipsis character with no other beside it, so the Japanese pair passes.
    /// </summary>
    [GeneratedRegex("(?<!…)…(?!…)")]
    private static partial Regex LoneEllipsis();

    /// <summary>
    /// Takes out whole tags and braces. FaultsOf puts a space in their place, so that
    /// "win&lt;b&gt;all" counts as two words and not one.
    /// </summary>
    [GeneratedRegex(@"\{[^}]*\}|<[^>]*>")]
    private static partial Regex Markup();

    /// <summary>
    /// A letter followed by at least two small ones: "Arena" is a word, "HP" and "of" are not.
    /// </summary>
    [GeneratedRegex("[A-Za-z][a-z]{2,}")]
    private static partial Regex Word();
}
