/*
 * Fills one DT_Guides table in a single pass: loading tips, context tips, tutorials with their
 * reward rows, and last the talk lines, which Talks appends to the same table. A tutorial's number
 * is its place in the array, counted from 1, and that number also forms its captions, its reward
 * group and its link to the one before, so an entry inserted in the middle renumbers those behind
 * it. The names in TipGroups are the ones that the guide tasks in MissionTable give as their tips.
 */
using static Lanternwake.SampleWorld.Goods;

namespace Lanternwake.SampleWorld;

/// <summary>Builds the loading tips, the context guides, the tutorials and the talk.</summary>
internal static class GuideTable
{
    private const int LoadingTips = 12;

    /// <summary>The guide mission's tips are the loading tips on its subject.</summary>
    private static readonly (string Name, int[] Tips)[] TipGroups =
        [("battle", [1, 2, 3]), ("party", [4, 5, 6]), ("growth", [7, 8]), ("smithy", [9, 10])];

    /// <summary>The client knows each tutorial by its number. Its gifts pay for what it asks the player to try.</summary>
    private static readonly (int AfterStep, Goods[] Gifts)[] Tutorials =
    [
        (1, [Gems(ShopTable.GradeThreePrice)]),
        (3, [Ore(1, 6), Crafting(Ids.Timber, 4), Crafting(Ids.Thread, 4), Gold(1000)]),
        (4, [Item(Ids.Stew, 1)]),
        (5, [Tonic(1, 10), Tonic(2, 2)]),
        (6, [Whetstone(1, 5), Gold(1000)]),
        (8, [Ember(1, 3), Promotion(Ids.Badge, 2), Tonic(2, 3), Gold(Curves.PromotionGold(1))]),
        (9, [Item(Ids.SkillInk, 3)]),
        (10, [Promotion(Ids.TrialSigil, 1), Ember(1, 2)]),
        (12, [Item(Ids.ConquestMedal, 40)]),
        (13, [Item(Ids.FestivalToken, 20)]),
        (14, [Item(Ids.SkipTicket, 5), Item(Ids.Stew, 1)]),
    ];

    public static DT_Guides Build()
    {
        var table = new DT_Guides();
        for (int tip = 1; tip <= LoadingTips; tip++)
        {
            table.tiplist.Add(new() { idx = tip, capidx = TipCaption(tip) });
        }

        // The captions come from TipCaption, as in the loading list, so both show the same text.
        // Tips 11 and 12 are in no group and appear only while loading.
        foreach (var (name, tips) in TipGroups)
        {
            AddContext(table, name, tips.Select(TipCaption));
        }

        AddContext(table, "Battle_Arena_Guide", Enumerable.Range(1, 4).Select(page => $"arena_guide_page_{page}"));
        for (int number = 1; number <= Tutorials.Length; number++)
        {
            AddTutorial(table, number);
        }

        Talks.AddTo(table);
        return table;
    }

    private static string TipCaption(int tip) => $"road_tip_{tip}";

    private static void AddContext(DT_Guides table, string name, IEnumerable<string> captions)
    {
        foreach (string caption in captions)
        {
            table.context_tip_list.Add(new() { ctname = name, capidx = caption });
        }
    }

    private static void AddTutorial(DT_Guides table, int number)
    {
        // Number 2, for example, reads the entry at index 1: it hangs on normal stage 3, follows
        // tutorial 1 and writes four gift rows under group 2. The first tutorial gets 0 as its
        // predecessor.
        var (step, gifts) = Tutorials[number - 1];
        table.tutolist.Add(new()
        {
            idx = number,
            namecap = $"tuto_{number}_name",
            desccap = $"tuto_{number}_1",
            rwdgidx = number,
            prev = number - 1,
            chkcls = "UI_Town",
            ms_condi = $"Main_Normal_Stage_Clear,{Ids.NormalStage(step)}",
        });
        foreach (var (type, idx, count) in gifts)
        {
            table.rwdlist.Add(new() { gidx = number, item_type = type, item_idx = idx, item_count = count });
        }
    }
}
