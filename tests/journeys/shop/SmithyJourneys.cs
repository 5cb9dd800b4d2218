/*
 * Exercises the crafting and enchanting benches, opened from the forge or over the party screen.
 * Most tests open a bench with Open, pick a piece with Choose, then compare labels with costs and
 * stats computed from the equipment table. Several leave the bench for a stage, a shop or the
 * party and check what is restored on return. That return relies on a state string holding the
 * screen name, the chosen entry and a list position, which GetStateString produces and the
 * GoScreen methods accept.
 */
using Lanternwake.LocalServer;

namespace Lanternwake.Journeys.Tests;

public class SmithyJourneys
{
    private static DT_Equipments Table => Tables.Equipments;

    [Fact]
    public void AShortMaterialLeadsToItsStageAndBackToTheSamePlan()
    {
        // Emptying every crafting material makes the first item node short, and tapping it then
        // lists places to obtain the material.
        using var game = Open("btnCraft", Begin.AdvancedAccount, account => account.Tables.InvenItems.craftingmateriallist
            .ForEach(row => account.SetCount(GameAssetType.CraftingMaterials, row.uidx, 0)));
        var ring = Row(EquipType.Acce_Ring, grade: 3);
        Choose(game, "Acce_EarRing", ring);
        // The item nodes start one entry later than the costs: cost 1 is what node 0 shows.
        var (state, cost) = (Bench(game).GetStateString(), Table.CraftCosts(ring)[1]);
        // The list must be scrolled away from both ends, or a position that was lost and reset to
        // an end could pass as restored.
        Assert.InRange(Bench(game).Node.GetInChildren<Scrollbar>()!.Value, 0.05f, 0.95f);
        Assert.Equal($"<color=red>0</color>/{cost.count}", game.FindAll<UI_ItemNode>()[0].cnttxt.Text);

        game.Tap("UI_ItemNode");
        game.Tap("ItemNavigationNode > btndo");
        game.WaitUntilGone("UI_Smithy_Craft");
        game.Tap("btnBack");
        game.Wait(1);

        Assert.Equal(state, Bench(game).GetStateString());
        Assert.Equal(EquipmentDisplay.Name(ring), game.TextOf("ti_nametxt"));
        // Coming back also reopens the navigation popup for the same material, over the same plan.
        Assert.Equal(GameAssetCodeUtil.GetName(cost), game.TextOf("Popup_QuestNavigation > nametxt"));
        Assert.True(Assert.Single(game.FindAll("foucimg")).IsWithin(Cell(game, ring)));
    }

    [Fact]
    public void AShortMaterialIsTradedForOverTheBenchWhichCountsItAtOnce()
    {
        using var game = Open("btnCraft", Begin.AdvancedAccount, account => account.Tables.InvenItems.craftingmateriallist
            .ForEach(row => account.SetCount(GameAssetType.CraftingMaterials, row.uidx, 0)));
        var axe = Row(EquipType.Weapon_Axe, grade: 4);
        var cost = Table.CraftCosts(axe)[1];
        Choose(game, "Weapon_Axe", axe);
        game.Tap("UI_ItemNode");
        game.Wait(1);
        var booth = game.FindAll<ItemNavigationNode>().Single(source => game.TextOf(source).Contains("Booth"));
        game.Tap(booth.Node.Find("btndo")!);
        game.WaitFor("Popup_ExchangeShop > Champions’ Booth");

        var card = game.FindAll<ExchangeShopProductItem>()
            .Single(card => card.srcdata.item.type == cost.type && card.srcdata.item.idx == cost.idx);
        game.Tap(card.Node.Find("btnExchange")!);
        game.Tap("Popup_Exchange_SpendAsk > btnok");
        game.Tap("Popup_ItemRecvInfo > btnclose");
        game.Tap("Popup_ExchangeShop > btnclose");
        game.Close("Popup_ExchangeList");
        // The material started at 0, so the bench must show exactly what one trade yields.
        Assert.Equal($"{card.srcdata.item.count}/{cost.count}", game.TextOf("UI_ItemNode > cnttxt"));
    }

    [Fact]
    public void ThePartyScreenOffersNoSecondBenchOverABench()
    {
        using var game = Open("btnCraft", Begin.NewAccount);
        App.theUITown!.OpenPartyMain(QuestType.Main_Normal);
        game.Tap("UI_Party_Main > btnhelpclose");
        Assert.False(game.Sees("OpenCraftButton") || game.Sees("OpenEnchantButton"));
    }

    [Fact]
    public void ABenchOverThePartyScreenLeavesByAMaterialAndTheWayBackEndsAtTheParty()
    {
        using var game = PartyPlayer.Start();
        game.Tap("OpenCraftButton");
        game.Tap("Popup_Smithy_Craft > btnhelpclose");
        game.Tap("UI_ItemNode");
        game.Tap("ItemNavigationNode > btndo");
        game.WaitUntilGone("Popup_Smithy_Craft");
        game.Tap("btnBack");
        // Going back from the stage reopens the navigation popup; once it is closed, the party's
        // craft button must be usable again.
        game.Tap("Popup_QuestNavigation > btnclose");

        game.Tap("OpenCraftButton");
        game.Wait(1);
        game.Escape();
        game.WaitUntilGone("Popup_Smithy_Craft");
        Assert.True(game.CanTap("OpenEnchantButton"));
    }

    [Fact]
    public void TheTutorialsOpenTheirBenchUnderAHint()
    {
        using var game = GameDriver.Start(Begin.NewAccount);
        App.theUITown!.GoScreen_Smithy_Craft("tuto_2");
        game.WaitFor("TopMostTicker > tuto_2_2");
        App.theUITown.GoScreen_Smithy_Enchant("tuto_5");
        game.WaitFor("TopMostTicker > tuto_5_2");
    }

    [Fact]
    public void CraftingPaysAddsARecordAndReturnsToTheFirstPlan()
    {
        using var game = Open("btnCraft", Begin.AdvancedAccount);
        var sword = Row(EquipType.Weapon_Sword, grade: 2);
        var costs = Table.CraftCosts(sword);
        // The expected remainders are computed before crafting, while the account still holds the
        // full amounts.
        var left = costs.ConvertAll(cost => Account.GetAssetCount(cost) - cost.count);
        Choose(game, "Weapon_Sword", sword);
        Assert.Equal("1", Owned(game, sword));

        game.Tap("btnDo");
        game.Tap("btnOK");
        Assert.Equal(EquipmentDisplay.Name(sword), game.TextOf("Popup_Craft_Done > txtname"));
        Assert.Equal("2", Owned(game, sword));
        Assert.Equal(left, costs.ConvertAll(Account.GetAssetCount));
        // After crafting, the selection jumps from the grade 2 sword back to grade 1, the first
        // plan.
        Assert.Equal(EquipmentDisplay.Name(Row(EquipType.Weapon_Sword, grade: 1)), game.TextOf("ti_nametxt"));
    }

    [Fact]
    public void CraftablePlansComeFirstAndTheServerRefusesTheOthers()
    {
        using var game = Open("btnCraft", Begin.AdvancedAccount, account => account.SetCount(GameAssetType.Fin_Gold, 0, 0));
        var (first, free) = (Row(EquipType.Weapon_Bow, grade: 1), Row(EquipType.Weapon_Bow, grade: 3));
        // Changes the table row itself, and has to happen before the tab builds its list. Without
        // gold, only this row moves ahead, giving grades 3, 1, 2, 4.
        free.craft_plan_idx = 0;
        game.Tap("Weapon_Bow");
        Assert.Equal([3, 1, 2, 4], game.FindAll<EquipItemSlot>().Select(cell => Table.FindEquipment(cell.UIDX)!.grade));
        Assert.True(Assert.Single(game.FindAll("ptobj")).IsWithin(Cell(game, free)));
        // The bench selects grade 1 although grade 3 stands above it in the list.
        Assert.Equal(EquipmentDisplay.Name(first), game.TextOf("ti_nametxt"));

        // The button can be tapped without the gold; the refusal arrives as a message and the
        // owned count stays at 1.
        game.Tap("btnDo");
        game.Tap("btnOK");
        game.WaitFor<Popup_Confirm>();
        Assert.False(game.Sees("Popup_Craft_Done"));
        Assert.Equal("1", Owned(game, first));
    }

    [Fact]
    public void AWornPieceIsEnchantedToItsLimitOverThePartyScreenWhosePowerFollows()
    {
        using var game = PartyPlayer.Start();
        var ring = Row(EquipType.Acce_Ring, grade: 1);
        game.Tap(game.Gear(1, UI_Party_EquipSlot.AccessoryPosition));
        game.Tap(game.WaitFor("itemList").GetAllInChildren<UI_EquipChooseItem>().First(cell => cell.itmdata!.itemidx == ring.uidx));
        game.Tap("btn_change");
        // Taken after the ring is put on, so the later rise comes from enchanting alone.
        var power = game.Power();

        game.Tap("OpenEnchantButton");
        game.Tap("Popup_Smithy_Enchant > btnhelpclose");
        Choose(game, "Acce_EarRing", ring);
        // Each round goes from step - 1 to step: the first shows 0 of the limit and the
        // unenchanted stats, the last ends at the limit.
        for (var step = 1; step <= ring.enc_limit; step++)
        {
            var (before, after) = (EquipmentDisplay.ReadStats(ring, step - 1), EquipmentDisplay.ReadStats(ring, step));
            game.Tap("btnDo");
            Assert.Equal(
                [$"{step - 1}/{ring.enc_limit}", $"{before.HP}", $"{before.PAtk}", $"{before.PDef}", $"{before.Dex}"],
                game.FindAll("txtpre").Select(node => game.TextOf(node)));
            game.Tap("btnOK");
            // The question has to be gone before the bare name txtpost is searched, so that the
            // first match comes from what remains on screen.
            game.WaitUntilGone("Popup_Enchant_Ask");
            Assert.Equal($"<color=red>{after.HP}</color>", game.FindAll("txtpost")[0].Get<Label>()!.Text);
            game.Close("Popup_Enchant_Done");
            Assert.Equal(($"{step}/{ring.enc_limit}", $"{step}"), (game.TextOf("ti_encstatetxt"), game.TextOf("encsteptxt")));
        }

        Assert.False(game.Sees("btnDo"));
        // At the limit there is no cost to show, and the gold label holds just the gold owned.
        Assert.Equal($"{Account.GetGold():n0}", game.TextOf("ti_needgoldtxt"));
        game.Close("Popup_Smithy_Enchant", "btnBack");
        Assert.True(game.Power() > power);
        Assert.Equal($"{ring.enc_limit}", game.TextOf(game.Gear(1, UI_Party_EquipSlot.AccessoryPosition)));
    }

    [Fact]
    public void AnEmptyTabOffersNothingAndTheHelpShowsOnce()
    {
        using var game = Open("btnEnchant", Begin.NewAccount, account => account.State.Equipment.Clear());
        Assert.False(game.Sees("btnDo"));
        // With no equipment the chosen entry is 0 and the list position is 1, the top.
        Assert.Equal("UI_Smithy_Enchant,0,1", Bench(game).GetStateString());

        game.Escape();
        game.Tap("btnEnchant");
        game.Wait(1);
        Assert.True(game.Sees("UI_Smithy_Enchant") && !game.Sees("btnhelpclose"));
    }

    [Fact]
    public void TheEnchantBenchRestoresOneOfTwoEqualPiecesAndSurvivesABadLine()
    {
        using var game = Open("btnEnchant", Begin.AdvancedAccount, account => account.Grant(
            GameAssetType.EquipItems, account.Tables.Equipments.baselist.First(row => row.equiptype == EquipType.Acce_Amulet).uidx));
        // The granted amulet is the last piece in the account. It has the same item id as an
        // earlier one, so only its record index, ridx, tells them apart.
        var (first, twin) = (Bench(game).GetStateString(), Account.AccData.equipItems[^1]);
        (string Saved, string Restored)[] cases =
        [
            ("UI_Smithy_Enchant", first),
            ("UI_Smithy_Enchant,x,y", first),
            ("UI_Smithy_Enchant,987654321,0.5", first),
            ($"UI_Smithy_Enchant, {twin.ridx} ,0.5\n", $"UI_Smithy_Enchant,{twin.ridx},0.5"),
        ];
        // A missing, unreadable or unknown entry falls back to the state of a freshly opened
        // bench. Spaces and a line break around valid parts are tolerated, and exactly one cell
        // may be marked even with a twin present.
        foreach (var (saved, restored) in cases)
        {
            App.theUITown!.GoScreen_Smithy_Enchant(saved);
            game.Wait(1);
            Assert.Equal(restored, Bench(game).GetStateString());
            Assert.Single(game.FindAll("foucimg"));
        }
    }

    /// <summary>
    /// Expects the help to appear, so it suits only the first visit to a bench in a game. The
    /// caller owns and disposes the returned game.
    /// </summary>
    private static GameDriver Open(string door, Begin begin, Action<AccountEditor>? edit = null)
    {
        var game = GameDriver.Start(begin, edit);
        game.Tap("btnForge");
        game.Tap(door);
        game.Tap("btnhelpclose");
        return game;
    }

    private static SmithyBench Bench(GameDriver game) => game.WaitFor<SmithyBench>();

    private static DT_Equipments.BaseInfo Row(EquipType type, int grade) =>
        Table.baselist.First(row => row.equiptype == type && row.grade == grade);

    /// <summary>
    /// Searches the cells of the list on screen, so the row's tab must be open or First throws. Of
    /// equal pieces it returns the first.
    /// </summary>
    private static Node Cell(GameDriver game, DT_Equipments.BaseInfo row) =>
        game.FindAll<EquipItemSlot>().First(cell => cell.UIDX == row.uidx);

    private static string Owned(GameDriver game, DT_Equipments.BaseInfo row) => game.TextOf(Cell(game, row).Find("cnttxt")!);

    private static void Choose(GameDriver game, string tab, DT_Equipments.BaseInfo row)
    {
        game.Tap(tab);

        // A fresh list holds itself at the top for its first frames.
        game.Wait(1);
        game.Tap(Cell(game, row));
    }
}
