namespace Lanternwake.Journeys;

public sealed class PaidShopJourneys
{
    private static UserData Account => UserData.Instance;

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
        Assert.Same(offer, last.prdinfo);
        Assert.True(Assert.Single(game.FindAll("soldout")).IsWithin(last.Node));
    }

    [Fact]
    public void GoodsThatCannotBePaidTurnRedAndAreRefusedByTheServer()
    {
        using var game = OpenShop("btn_etc", GameAssetType.Fin_Free_Gem, 150);
        var card = game.FindAll<ShopListItem_ETC>()[0];
        var price = card.Node.Find("txt_price")!.Get<Label>()!;
        var goods = new ItemDescriptor { type = card.prdinfo.item_type, idx = card.prdinfo.item_idx };
        var owned = Account.GetCount(goods);
        Assert.Equal("100", price.Text);

        Assert.Contains(GameAssetCodeUtil.GetName(goods) + " 1", Buy());
        Assert.Equal("<color=red>100</color>", price.Text);
        Assert.DoesNotContain(GameAssetCodeUtil.GetName(goods), Buy());
        Assert.Equal((50, owned + 1), (Account.GetGemCount(), Account.GetCount(goods)));

        string Buy()
        {
            game.Tap(card.Node.Find("btn_buy")!);
            game.Tap("btn_Yes");
            var said = game.TextOf("Popup_Confirm > text_content");
            game.Tap("btn_OK");
            game.Wait(1);
            return said;
        }
    }

    private static GameDriver OpenShop(string tab, GameAssetType currency, int amount)
    {
        var game = GameDriver.Start(Begin.NewAccount, account => account.SetCount(currency, 0, amount));
        game.Tap("btnShop");
        game.Tap(tab);
        return game;
    }
}
