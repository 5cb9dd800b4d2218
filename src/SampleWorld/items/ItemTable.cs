/*
 * Lists every consumable, crafting material and promotion material by hand or by grade, and turns
 * each into a table row through Row. Build collects the three sequences into lists and adds a
 * frame and an effect for each grade. Row also makes an item's id its navi_gidx, the group under
 * which ItemSources later files the places where the item is found.
 */
namespace Lanternwake.SampleWorld;

/// <summary>Builds the consumables and materials. An item's name is its icon and, behind "item_", its caption key.</summary>
internal static class ItemTable
{
    /// <summary>
    /// What each grade of tonic stores in v1, with grade 1 at index 0. The range of grades in
    /// Consumables must not outgrow it, or building the table throws.
    /// </summary>
    private static readonly int[] TonicExperience = [100, 700, 3500, 15_000];

    public static string FrameOf(int grade) => $"sprites/ui/gradeframe/frame_{grade}";

    public static DT_InvenItems Build()
    {
        var table = new DT_InvenItems
        {
            consumableitemlist = [.. Consumables()],
            craftingmateriallist = [.. CraftingMaterials()],
            promotionmateriallist = [.. PromotionMaterials()],
        };
        // Starts at 0, so grade 0 gets a frame of its own, frame_0. For the effect it is raised to
        // 1 and shares grade_1 with the first grade.
        for (int grade = 0; grade <= Curves.MaxGrade; grade++)
        {
            table.gradeinfolist.Add(new()
            {
                grade = grade,
                frameimg = FrameOf(grade),
                vfxname = $"vfx/UX/grade_{Math.Max(1, grade)}",
                subdatas = "",
            });
        }

        return table;
    }

    /// <summary>
    /// Only the stew and the tonics pass a value; the other rows keep 0 in v1. The tonics name no
    /// family, so each grade has its own description key, such as "item_exp_2_desc".
    /// </summary>
    private static IEnumerable<DT_InvenItems.CommonNode> Consumables() =>
    [
        Row(Ids.Stew, "stew", 2, ItemSubCategory.Stamina, value: 100),
        .. Grades(1, 4).Select(grade =>
            Row(Ids.ExpPotion(grade), $"exp_{grade}", grade, ItemSubCategory.ExpPotion, value: TonicExperience[grade - 1])),
        Row(Ids.BossTicket, "boss_ticket", 3, ItemSubCategory.BossTicket),
        Row(Ids.ConquestMedal, "medal_conquest", 3, ItemSubCategory.ExchangeMedals),
        Row(Ids.ArenaMedal, "medal_arena", 3, ItemSubCategory.ExchangeMedals),
        Row(Ids.FestivalToken, "token_festival", 2, ItemSubCategory.ExchangeMedals),
        Row(Ids.SkillInk, "skill_common", 3, ItemSubCategory.SkillPotion),
        Row(Ids.RareSkillInk, "skill_rare", 4, ItemSubCategory.SkillPotion),
        Row(Ids.PrivateSkillInk, "skill_private", 4, ItemSubCategory.SkillPotion),
        Row(Ids.SkipTicket, "skip_ticket", 2, ItemSubCategory.SkipTicket),
    ];

    /// <summary>
    /// The second ore gets the icon "ore_2" and the name key "item_ore_2", but its family makes the
    /// description key "item_ore_desc" for all four. The grades offered here bound what
    /// EquipmentTable may charge: whetstones end at 3, and blueprints exist only for 3 and 4.
    /// </summary>
    private static IEnumerable<DT_InvenItems.CommonNode> CraftingMaterials() =>
    [
        .. Grades(1, 4).Select(grade => Row(Ids.Ore(grade), $"ore_{grade}", grade, ItemSubCategory.CraftMaterials, "ore")),
        Row(Ids.Timber, "timber", 1, ItemSubCategory.CraftMaterials),
        Row(Ids.Thread, "thread", 1, ItemSubCategory.CraftMaterials),
        Row(Ids.Amethyst, "gem", 3, ItemSubCategory.CraftMaterials),
        .. Grades(1, 3).Select(grade => Row(Ids.Whetstone(grade), $"whetstone_{grade}", grade, ItemSubCategory.Enchants, "whetstone")),
        .. Grades(3, 4).Select(grade => Row(Ids.Blueprint(grade), $"blueprint_{grade}", grade, ItemSubCategory.BluePrints, "blueprint")),
    ];

    /// <summary>
    /// Orbs come from Elements.All, one for each element, so a new element there also needs an
    /// "orb_" icon and name caption for its slug. Their grade is fixed at 2, unlike the embers,
    /// whose grade is part of their name.
    /// </summary>
    private static IEnumerable<DT_InvenItems.CommonNode> PromotionMaterials() =>
    [
        .. Grades(1, 4).Select(grade => Row(Ids.Ember(grade), $"ember_{grade}", grade, ItemSubCategory.PMMain, "ember")),
        .. Elements.All.Select(element => Row(Ids.Orb(element), $"orb_{element.Slug()}", 2, ItemSubCategory.Orbs, "orb")),
        Row(Ids.Badge, "badge", 2, ItemSubCategory.Martial),
        Row(Ids.Tome, "tome", 2, ItemSubCategory.Books),
        Row(Ids.Herb, "herb", 2, ItemSubCategory.Drug),
        Row(Ids.TrialSigil, "trial_sigil", 3, ItemSubCategory.Trinkle),
    ];

    /// <summary>
    /// Both ends are included: Grades(3, 4) asks Enumerable.Range for two numbers from 3 and yields
    /// 3 and 4.
    /// </summary>
    private static IEnumerable<int> Grades(int lowest, int highest) => Enumerable.Range(lowest, highest - lowest + 1);

    /// <summary>The items of a <paramref name="family"/> share one description.</summary>
    private static DT_InvenItems.CommonNode Row(
        int id, string name, int grade, ItemSubCategory category, string? family = null, int value = 0) => new()
        {
            uidx = id,
            grade = grade,
            category1 = category,
            icon = name,
            namecap = $"item_{name}",
            desccap = $"item_{family ?? name}_desc",
            v1 = value,
            navi_gidx = id,
            dropvfx = "none",
        };
}
