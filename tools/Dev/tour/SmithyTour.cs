/*
 * Pictures the smithy's craft and enchant benches, reached from the town and from the party
 * screen, and the inventory. The two benches in the town share Work, which carries an already
 * chosen item through the question and the result.
 */
namespace Lanternwake.Dev;

static class SmithyTour
{
    [Tour(Begin.AdvancedAccount)]
    static void Benches(Tour tour)
    {
        tour.Tap("btnForge");
        tour.Picture("UI_Smithy_Home");
        tour.Tap("btnCraft");
        tour.Picture("UI_Smithy_Craft.help");
        tour.Tap("btnhelpclose");
        tour.Tap("Acce_EarRing");
        // Gives the list a second of game time after the change of category, because the slots are
        // read and indexed at once below.
        tour.Wait(1);
        tour.Tap(tour.FindAll<EquipItemSlot>()[^2]);
        tour.Picture("UI_Smithy_Craft");
        Work(tour, "Popup_Craft");

        tour.Tap("btnBack");
        tour.Tap("btnEnchant");
        tour.Picture("UI_Smithy_Enchant.help");
        tour.Tap("btnhelpclose");
        tour.Tap("Acce_EarRing");
        tour.Wait(1);
        tour.Tap(tour.FindAll<EquipItemSlot>()[^1]);
        Work(tour, "Popup_Enchant");
        tour.Picture("UI_Smithy_Enchant");
    }

    [Tour(Begin.NewAccount)]
    static void BenchesOverTheParty(Tour tour)
    {
        tour.OpenParty();
        tour.Tap("UI_Party_Main > btnhelpclose");
        tour.Picture("UI_Party_Main.smithy");
        // The name fills in both button and popup: "Craft" gives OpenCraftButton and
        // Popup_Smithy_Craft.
        foreach (var bench in new[] { "Craft", "Enchant" })
        {
            tour.Tap($"Open{bench}Button");
            tour.Tap($"Popup_Smithy_{bench} > btnhelpclose");
            tour.Picture($"Popup_Smithy_{bench}");
            tour.Tap($"Popup_Smithy_{bench} > btnBack");
        }
    }

    [Tour(Begin.AdvancedAccount)]
    static void Inventory(Tour tour)
    {
        tour.Tap("btnInventory");
        tour.Picture("Popup_Inventory");
        tour.Tap("btnsm");
        tour.Picture("Popup_Inventory.crafting");
    }

    /// <summary>
    /// Needs an item selected on the bench. The prefix names both popups: "Popup_Craft" gives
    /// Popup_Craft_Ask and Popup_Craft_Done. The latter is closed at the end, so the bench is free
    /// again.
    /// </summary>
    static void Work(Tour tour, string popups)
    {
        tour.Tap("btnDo");
        tour.Picture($"{popups}_Ask");
        tour.Tap("btnOK");
        tour.Picture($"{popups}_Done");
        tour.Tap($"{popups}_Done > btnclose");
    }
}
