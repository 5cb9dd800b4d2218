/*
 * Follows a missing material from the craft screen to a quest that yields it, then goes back and
 * expects the same popup, material and scroll position. The account starts without crafting
 * materials, so the recipe has something missing.
 */
namespace Lanternwake.Journeys;

/// <summary>From a missing material to a place that yields it, and back.</summary>
public sealed class ItemSourceJourneys
{
    [Fact]
    public void GoingBackFromASourceRestoresTheScreenAndTheListWhereItWasScrolled()
    {
        using var game = GameDriver.Start(Begin.NewAccount, account =>
            account.Tables.InvenItems.craftingmateriallist.ForEach(row => account.SetCount(GameAssetType.CraftingMaterials, row.uidx, 0)));
        game.Tap("btnForge");
        game.Tap("btnCraft");
        game.Tap("btnhelpclose");
        game.Wait(1);
        game.Tap("EquipItemSlot");
        game.Tap("UI_ItemNode");
        var material = game.TextOf("Popup_QuestNavigation > nametxt");

        var source = game.FindAll<ItemNavigationNode>().First(row => game.TextOf(row).Contains("Quarry"));
        game.Wait(1);
        game.ScrollTo(source);
        var (stage, position) = (source.Node.GetInChildren<Label>()!.Text, ScrollPosition(game));
        // A list left at its top would pass the last comparison even if the position had been lost
        // on the way.
        Assert.True(position < 0.95f, "The list must have been scrolled.");
        game.Tap(source.Node.GetInChildren<Button>()!);
        game.WaitFor<UI_Quest_FreeQuest_StageDetail>();
        // The quest screen must open with no popup over it, although going back has to bring the
        // popup up again.
        Assert.Equal((stage, 0), (game.TextOf("UI_Quest_FreeQuest_StageDetail > txtname"), UI.PopupCount));

        game.Tap("btnBack");
        game.Wait(1);
        Assert.True(game.Sees("UI_Smithy_Craft"));
        Assert.Equal(material, game.TextOf("Popup_QuestNavigation > nametxt"));
        Assert.Equal(position, ScrollPosition(game), tolerance: 0.001f);
    }

    static float ScrollPosition(GameDriver game) => game.WaitFor<Popup_QuestNavigation>().Node.GetInChildren<Scrollbar>()!.Value;
}
