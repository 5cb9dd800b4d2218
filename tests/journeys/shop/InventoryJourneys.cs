/*
 * Checks that the inventory sorts stacks by id, leaves out empty and unknown ones, and clears its
 * detail pane on a tab without items. The account is rearranged directly before the bag is opened.
 */
namespace Lanternwake.Journeys.Tests;

public class InventoryJourneys
{
    [Fact]
    public void TheBagListsKnownStacksByIdAndClearsItsPaneOnAnEmptyTab()
    {
        using var game = GameDriver.Start(Begin.AdvancedAccount);
        var account = Account.AccData;
        var stacks = account.craftingMaterials.OrderBy(stack => stack.itemidx).ToList();
        (stacks[0].cnt, stacks[2].cnt) = (0, 1234);
        // Reversing the stacks makes the sorting visible, and id -1 matches no known item. The
        // lowest stack has count 0 and is hidden too, so the one set to 1,234 becomes the second
        // cell.
        account.craftingMaterials = [.. stacks.AsEnumerable().Reverse(), new() { itemidx = -1, cnt = 5 }];
        account.promotionMaterials.Clear();

        game.Tap("btnInventory");
        game.WaitFor<CommonHaveItemNode>();
        Assert.Equal(account.consumItems.Min(stack => stack.itemidx), game.FindAll<CommonHaveItemNode>()[0].ItemData.idx);

        game.Tap("btnsm");
        var cells = game.FindAll<CommonHaveItemNode>();
        Assert.Equal(stacks.Skip(1).Select(stack => stack.itemidx), cells.Select(cell => cell.ItemData.idx));
        Assert.Equal(GameAssetCodeUtil.GetName(cells[0].ItemData), game.TextOf("Popup_Inventory > txtname"));
        game.Tap(cells[1]);
        Assert.Equal("Owned: 1,234", game.TextOf("txtown"));
        Assert.True(Assert.Single(game.FindAll("Popup_Inventory > foc")).IsWithin(cells[1]));

        game.Tap("btnpm");
        Assert.Empty(game.FindAll<CommonHaveItemNode>());
        Assert.Equal("", game.TextOf("Popup_Inventory > txtname"));
    }
}
