/*
 * Opens the popup that lists where an item can be obtained, using a driven game with edited
 * tables. The first test checks how authored rows and drop tables combine into the list and where
 * its buttons lead; the second checks that the popup's state line survives a round trip and that
 * incomplete lines are refused. The tables are changed before the popup opens, because it builds
 * its list from them.
 */
using Lanternwake.SampleWorld;

namespace Lanternwake.Game.Tests;

/// <summary>The list of an item's sources and its state line.</summary>
public sealed class ItemNavigationTests
{
    static readonly ItemDescriptor Ore = new() { type = GameAssetType.CraftingMaterials, idx = Ids.Ore(2) };

    [Fact]
    public void SourcesAreListedByKindAndOnlyRareDropsCount()
    {
        using var game = GameDriver.Start(Begin.NewAccount, account => account.ClearStoryUpTo(1002));
        var sources = Tables.InvenItems.questnavilist;
        sources.Clear();
        (string Type, int Id)[] authored =
        [
            ("Main_Normal", 0), ("ScoreGame", 0), ("ScoreGame", 0), ("Exchange", 999),
            ("Main_Hard", 2001), ("Main_Hard", 2023), ("Main_Hard", 7),
        ];
        var group = Tables.InvenItems.GetInfo(Ore)!.navi_gidx;
        sources.AddRange(authored.Select(row =>
            new DT_InvenItems.QuestNaviInfo { cate = Ore.type, gidx = group, type = row.Type, v1 = row.Id }));
        // Without an unlocking stage or a daily limit, hard stage 2001 is listed as "1-1
        // [Unlimited]".
        Tables.Quests.hardlist[0].uluidx = 0;
        Tables.Quests.hardlist[0].daylimit = DT_Quest_Main.NoLimit;
        Tables.DropList.drop_tc_list = [new() { tcgidx = 1, itm_type = Ore.type, itm_idx = Ore.idx }];
        // These stages share one drop group that contains the ore, so only the type differs. World
        // and SuperRare are ignored, and the two Rare drops add "Main(Normal) 1-4" and "Caravan
        // Escort I".
        Tables.DropList.drop_step1_list =
        [
            Drop(Tables.Quests.normallist[0], DropTCType.World),
            Drop(Tables.Quests.normallist[1], DropTCType.SuperRare),
            Drop(Tables.Quests.normallist[3], DropTCType.Rare),
            Drop(Tables.Quests.freestagelist[0], DropTCType.Rare),
        ];
        Account.questStatus.ScoreGameSeason = null;

        UI.OpenPopupItemNaviInfo(Ore, App.theUITown!);
        Assert.Equal(
            [
                "Main(Hard) 1-1 [Unlimited]", "Main(Hard)", "Main(Hard)", "Score Challenge",
                "Main(Normal)", "Main(Normal) 1-4", "Caravan Escort I",
            ],
            game.FindAll("txtstats").Select(label => game.TextOf(label)));
        Assert.Equal(3, game.FindAll("ItemNavigationNode > lockobj").Count);

        // The fourth button, for the score challenge without a season, leaves the popup open; the
        // third closes it and opens the hard stages.
        game.Tap(game.FindAll("btndo")[3]);
        Assert.True(game.Sees("Popup_QuestNavigation"));
        game.Tap(game.FindAll("btndo")[2]);
        Assert.True(game.Sees("UI_Quest_MainQuest_Steps > focHard") && !game.Sees("Popup_QuestNavigation"));
    }

    [Fact]
    public void OnlyAWholeStateLineIsRestored()
    {
        using var game = GameDriver.Start(Begin.AdvancedAccount);
        UI.OpenPopupItemNaviInfo(Ore, App.theUITown!);
        var popup = game.WaitFor<Popup_QuestNavigation>();
        // The state line is the popup name, the item and a number, separated by commas; this takes
        // the item.
        var item = popup.GetStateString().Split(',')[1];
        // In turn: no fields, no number, a number that cannot be read, and an item that cannot be
        // read.
        foreach (var broken in new[] { "", $",{item}", $",{item},half", ",??,1" })
        {
            Assert.False(popup.TryRestore("Popup_QuestNavigation" + broken));
        }

        // The space before the number is accepted on reading and absent when the line is written
        // again.
        Assert.True(popup.TryRestore($"Popup_QuestNavigation,{item}, 0.5"));
        game.Wait(0.5f);
        Assert.Equal($"Popup_QuestNavigation,{item},0.5", popup.GetStateString());
    }

    /// <summary>
    /// Joins the stage's own drop index to group 1, the one that holds the ore.
    /// </summary>
    static DT_DropList.TCDecision Drop(DT_Quest_Main.CommonBaseInfo stage, DropTCType type) =>
        new() { gidx = stage.dropidx, tcgidx = 1, tctype = type };
}
