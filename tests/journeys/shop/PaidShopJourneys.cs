/*
 * Checks the paid shop: hiring a character, prices that turn red when gems run short, the costume
 * tab, and opening the shop on a given tab. OpenShop seeds one currency and opens a tab; the tests
 * then compare labels with the offer data held by the cards. Local functions repeat a purchase or
 * reread a price after the balance has changed.
 */
namespace Lanternwake.Journeys.Tests;

public sealed class PaidShopJourneys
{
    [Fact]
    public void AHiredCharacterJoinsAndDropsToTheSoldOutGroup()
    {
        using var game = OpenShop("btn_3members", GameAssetType.Fin_Free_Gem, 2000);
        var offer = game.FindAll<ShopListItem_Character>()[0].prdinfo;
        game.Tap("ShopListItem_Character > btn_info");
        game.WaitFor<UI_Core_Character_Detail>();
        game.ClosePopupOnTop();

        game.Tap("ShopListItem_Character > btn_buy");
        game.Tap("Popup_BuyChar_Ask > btnok");
        Assert.NotNull(game.WaitFor<MemberJoinNoticePop>().Node.GetInChildren<CharacterView>()!.Model);
        game.Tap("MemberJoinNoticePop > btnclose");

        Assert.Equal(2000 - offer.price_count, Account.GetGemCount());
        var last = game.FindAll<ShopListItem_Character>()[^1];
        // The hired character's card moves to the end, so the offer remembered from the first
        // place is looked for in the last.
        Assert.Same(offer, last.prdinfo);
        Assert.True(Assert.Single(game.FindAll("soldout")).IsWithin(last.Node));
    }

    [Fact]
    public void GoodsThatCannotBePaidTurnRedAndAreRefusedByTheServer()
    {
        using var game = OpenShop("btn_etc", GameAssetType.Fin_Free_Gem, 150);
        var card = game.FindAll<ShopListItem_ETC>()[0];
        // The label's own text is read because the red is a colour tag inside it.
        var price = card.Node.Find("txt_price")!.Get<Label>()!;
        var goods = new ItemDescriptor { type = card.prdinfo.item_type, idx = card.prdinfo.item_idx };
        var owned = Account.GetCount(goods);
        Assert.Equal("100", price.Text);

        // With 150 gems and a price of 100, the first purchase succeeds and leaves 50, which turns
        // the price red. The second can still be tapped but its message does not name the goods,
        // and neither gems nor goods change.
        Assert.Contains(GameAssetCodeUtil.GetName(goods) + " 1", Buy());
        Assert.Equal("<color=red>100</color>", price.Text);
        Assert.DoesNotContain(GameAssetCodeUtil.GetName(goods), Buy());
        Assert.Equal((50, owned + 1), (Account.GetGemCount(), Account.GetCount(goods)));

        string Buy()
        {
            game.Tap(card.Node.Find("btn_buy")!);
            game.Tap("btn_Yes");
            // The message must be read before OK closes the popup.
            var said = game.TextOf("Popup_Confirm > text_content");
            game.Tap("btn_OK");
            game.Wait(1);
            return said;
        }
    }

    [Fact]
    public void GemsFromTheMailboxLiftTheRedFromPricesOnEveryTab()
    {
        using var game = OpenShop("btn_etc", GameAssetType.Fin_Free_Gem, 0);
        // The mail is sent while the shop is already open with no gems, so the prices have to
        // change without reopening it. The 2,000 gems also cover the 1,500 on the other tab.
        game.EditAccount(account => account.SendMail("Gift", new ItemDescriptor { type = GameAssetType.Fin_Free_Gem, count = 2000 }));
        Assert.Equal("<color=red>100</color>", FirstPrice());
        game.Tap("Panel_Shop > btnGifts");
        game.Tap("btnTakeAll");
        game.Tap("Popup_ItemRecvInfo > btnclose");
        game.Tap("Popup_Gifts > btnClose");
        Assert.Equal("100", FirstPrice());
        game.Tap("btn_3members");
        Assert.Equal("1,500", FirstPrice());

        string FirstPrice()
        {
            game.Wait(1);
            return game.FindAll("Panel_Shop > txt_price")[0].Get<Label>()!.Text;
        }
    }

    [Fact]
    public void TheCostumeTabIsEmptyAndACostumeCardOnlyShowsItsPrice()
    {
        using var game = OpenShop("btn_costumes", GameAssetType.Fin_Free_Gem, 0);
        game.WaitFor("ui_shop_no_costumes");
        var offer = Tables.Shops.costume_corners[0];
        // The tab lists no costumes, so a card is built by hand in its empty holder to exercise
        // the buy button.
        var holder = game.WaitFor("cont_costumes").Find("cont_costumes_itemlistHolder")!;
        Assets.CreateUIWithMono<ShopListItem_Costume>(ShopListItem_Costume.TemplatePath, holder)!.SetData(offer, App.theUITown!);

        game.Tap("ShopListItem_Costume > btn_buy");
        Assert.Equal(Captions.Get(Tables.Characters.FindCostume(offer.cosidx)!.name_cap), game.TextOf("txt_name"));
        Assert.Equal(($"{offer.price_count}", 1), (game.TextOf("txt_price"), UI.PopupCount));
    }

    [Theory]
    [InlineData(Panel_Shop.GoodsTab, "cont_etc")]
    [InlineData(Panel_Shop.CostumesTab, "cont_costumes")]
    [InlineData(0, null)]
    [InlineData(6, null)]
    public void AnOpenerNamesTheFirstTabAndAnUnknownOneShowsNone(int tab, string? shown)
    {
        using var game = GameDriver.Start(Begin.NewAccount);
        App.theUITown!.OpenShop(tab);
        game.WaitFor("btn_etc");
        string[] pages = ["cont_packages", "cont_characters", "cont_costumes", "cont_etc", "cont_3m"];
        // Tabs 0 and 6 show no page at all, but the shop still opens and a tapped tab works
        // afterwards.
        Assert.Equal(shown is null ? [] : [shown], pages.Where(page => game.Sees(page)));

        game.Tap("btn_etc");
        Assert.True(game.Sees("cont_etc"));
    }

    private static GameDriver OpenShop(string tab, GameAssetType currency, int amount)
    {
        var game = GameDriver.Start(Begin.NewAccount, account => account.SetCount(currency, 0, amount));
        game.Tap("btnShop");
        game.Tap(tab);
        return game;
    }
}
