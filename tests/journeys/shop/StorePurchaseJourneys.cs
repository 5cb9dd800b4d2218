/*
 * Plays purchases in the shop's package tab against a simulated store and a local server whose
 * answers can be silenced, refused or replaced. A fault has to be planted before the step that
 * sends its request; afterwards a test compares the screen, the mailbox and the store's open
 * transactions. Order confirms a package, Pay adds the answer on the store's sheet, and Dismiss
 * closes the notice that follows. These helpers need an open shop, which OpenShop and Reopen
 * provide and TakeAllMail returns to.
 */
using Lanternwake.LocalServer;

namespace Lanternwake.Journeys.Tests;

public sealed class StorePurchaseJourneys : IDisposable
{
    // Places in the package tab: one that is sold once, and one that is sold three times a week.
    private const int Satchel = 0, Crate = 1;
    private const int Packages = 8, MailsInAPackage = 3, GemsInTheCrate = 1000;

    private readonly GameDriver game = GameDriver.Start(Begin.NewAccount);

    /// <summary>
    /// Read from the store's own ledger, so it shows whether the game has closed a payment there,
    /// whatever the screen says.
    /// </summary>
    private int OpenTransactions => game.Platform.Store.Ledger.OpenTransactions.Count;

    public void Dispose() => game.Dispose();

    [Fact]
    public void ALimitedPackageIsCountedAtOnceAndPaysThroughTheMailbox()
    {
        OpenShop();
        // The count is absent before the first purchase, so finding it later proves that this
        // purchase was counted: 3 - 1 = 2.
        Assert.False(game.SeesText("2 left"));
        game.Tap(BuyButton(Crate));
        Assert.Equal("USD 9.99", game.TextOf("Popup_IAP_Purchase_Ask > txt_price"));
        Assert.Matches(@"^Paid gems x 1000 \+ .+ x 10 \+ .+ x 5$", game.TextOf("txt_desc"));
        game.Tap("Popup_IAP_Purchase_Ask > btn_buy");
        game.WaitFor("sim_store_no_money");
        // The approve button is tapped right after this, so the store's sheet must survive Escape.
        game.Escape();
        game.Tap("btnApprove");
        Dismiss("label_purchase_done");
        Assert.True(game.SeesText("2 left"));
        Assert.NotEmpty(game.TextOf("refreshtxt"));
        // The transaction is closed while the gems are still 0, because the goods wait in the
        // mailbox until they are taken.
        Assert.Equal((0, 0), (Account.GetPaidGemCount(), OpenTransactions));

        Assert.Equal(MailsInAPackage, TakeAllMail());
        Assert.Equal("Paid gems 1,000", game.TextOf("txtpaidgem"));
    }

    [Fact]
    public void ASoldOutPackageCannotBeBoughtAgain()
    {
        OpenShop();
        Pay(Satchel, "btnApprove");
        Dismiss("label_purchase_done");
        Assert.Single(game.FindAll("soldout"));
        game.Tap(BuyButton(Satchel));
        Assert.False(game.Sees("Popup_IAP_Purchase_Ask"));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AKillBeforeTheAnswerNeitherLosesNorDoublesThePurchase(bool serverHadGranted)
    {
        OpenShop();
        game.SilenceServer(ProtocolNumber.payments_success_req);
        // Leaves the fault injected next as the only one, so HasPending turning false means that
        // the request has met it.
        game.Server.Faults.Clear();
        // With AfterHandling true the server grants the goods and only its answer is lost; with
        // false it never handles the request.
        game.Server.Faults.Inject(Fault.Silence with { AfterHandling = serverHadGranted }, ProtocolNumber.payments_success_req);
        Pay(Crate, "btnApprove");
        game.WaitUntil(() => !game.Server.Faults.HasPending);
        // The open transaction is what lets the next opening of the shop restore the purchase.
        Assert.Equal(1, OpenTransactions);

        game.Restart();
        game.Tap("btnShop");
        Dismiss("label_restore_done");
        Assert.Equal((Packages, 0), (game.FindAll<ShopListItem_IAP>().Count, OpenTransactions));
        // Both cases must end as one purchase: 2 left, 3 mails and 1000 gems. A doubled grant
        // would give 6 mails and 2000 gems.
        Assert.True(game.SeesText("2 left"));
        Assert.Equal(MailsInAPackage, TakeAllMail());
        Assert.Equal(GemsInTheCrate, Account.GetPaidGemCount());

        Reopen();
        // The shop itself is the one popup; a repeated restore notice would make it two.
        Assert.Equal(1, UI.PopupCount);
    }

    [Fact]
    public void FailedPaymentsGiveNothingAndPendingOnesArriveAtTheNextOpening()
    {
        OpenShop();
        Pay(Crate, "btnCancel");
        Pay(Crate, "btnDecline");
        Assert.Equal(0, OpenTransactions);
        Pay(Crate, "btnDefer");
        Pay(Satchel, "btnDefer");
        // Deferred payments have brought no goods yet, so the mailbox is opened and closed without
        // taking anything.
        Assert.Equal(0, TakeAllMail());

        Reopen();
        // Each of the two deferred payments brings its own notice, so two must be closed before
        // the mailbox can be reached.
        Dismiss("label_restore_done");
        Dismiss("label_restore_done");
        Assert.Equal(2 * MailsInAPackage, TakeAllMail());
        Assert.Equal(0, OpenTransactions);
    }

    [Fact]
    public void ARefusedReceiptIsClosedWithTheStoreAndNamed()
    {
        OpenShop();
        Answer(new payments_success_res { productcode = "2", internal_rt = (int)ErrorCode.IAP_ReceiptError });
        Pay(Crate, "btnApprove");
        Assert.Contains("IAP_ReceiptError", game.TextOf("text_content"));
        // A refused receipt must not stay open, or the next opening would try to restore it.
        Assert.Equal(0, OpenTransactions);
    }

    [Theory]
    [InlineData(ELanguage.English, "A serious payment error occurred.")]
    [InlineData(ELanguage.Korean, "아주 심각한 결제 실패")]
    public void TheAnswerForAnotherProductDoesNotFinishThePurchase(ELanguage language, string text)
    {
        Preferences.Set(PPKEYNameCatalog.CurrentLanguage, (int)language);
        Preferences.Save();
        game.Restart();
        OpenShop();
        Answer(new payments_success_res { productcode = "5" });
        Pay(Crate, "btnApprove");
        Assert.Equal(text, game.TextOf("text_content"));
        // Unlike a refused receipt, a mismatched answer leaves the transaction open.
        Assert.Equal(1, OpenTransactions);
        game.Tap("btn_OK");
        game.WaitForScene(SceneNames.Title);
    }

    [Fact]
    public void AnErrorBlocksBuyingUntilTheShopIsReopened()
    {
        OpenShop();
        game.Server.Faults.Inject(Fault.Refuse(ErrorCode.IAP_NosuchCode), ProtocolNumber.payments_prepare_req);
        // Order and not Pay, because the refused preparation shows an error before the store's
        // sheet can appear.
        Order(Crate);
        game.Tap("btn_OK");
        Order(Satchel);
        // The question is still there to be closed although its buy button was tapped, which shows
        // that the second order was blocked.
        game.Tap("Popup_IAP_Purchase_Ask > btn_close");
        Reopen();
        Pay(Satchel, "btnApprove");
        Dismiss("label_purchase_done");
    }

    [Fact]
    public void UnknownPackagesAreSkippedAndAnOfflineStoreListsNone()
    {
        string[] codes = ["x", "999", "4"];
        var stock = new paidshop_enter_res { productbasestatlist = [.. codes.Select(code => new IAPStats { productcode = code })] };
        game.Server.Faults.Inject(Fault.Answer(stock), ProtocolNumber.paidshop_enter_req);
        OpenShop();
        Assert.Equal("4", Assert.Single(game.FindAll<ShopListItem_IAP>()).product_manidx);

        game.Platform.Store.IsOffline = true;
        Reopen();
        Assert.Empty(game.FindAll<ShopListItem_IAP>());
        game.Tap("btn_etc");
        Assert.NotEmpty(game.FindAll<ShopListItem_ETC>());
    }

    [Fact]
    public void ReleasingAControllerLeavesTheTablesCatalogueWhole()
    {
        var (manager, catalogue) = (new MyIAPManager(), Tables.Shops.iap_list);
        var rows = catalogue.Count;
        manager.Init(catalogue);
        game.WaitUntil(manager.IsFinishInit);
        // The manager keeps fewer rows than the table, so its list cannot simply be the table's
        // own.
        Assert.InRange(manager.iapcatalog.Count, 1, rows - 1);

        manager.Release();
        Assert.Equal((false, 0, rows), (manager.IsFinishInit(), manager.iapcatalog.Count, catalogue.Count));
    }

    private void Answer(payments_success_res res) => game.Server.Faults.Inject(Fault.Answer(res), ProtocolNumber.payments_success_req);

    private Node BuyButton(int place) => game.FindAll("ShopListItem_IAP > btn_buy")[place];

    private void OpenShop()
    {
        game.Tap("btnShop");
        game.Wait(1);
    }

    private void Reopen()
    {
        game.Tap("Panel_Shop > btn_Close");
        OpenShop();
    }

    private void Order(int place)
    {
        game.Tap(BuyButton(place));
        game.Tap("Popup_IAP_Purchase_Ask > btn_buy");
    }

    private void Pay(int place, string outcome)
    {
        Order(place);
        game.Tap("StoreSheet > " + outcome);
        game.Wait(1);
    }

    private void Dismiss(string title)
    {
        game.WaitFor("Popup_ItemRecvInfo > " + title);
        game.Tap("Popup_ItemRecvInfo > btnclose");
        game.Wait(1);
    }

    /// <summary>Empties the mailbox if it holds bought goods, and tells how many mails they came in.</summary>
    private int TakeAllMail()
    {
        game.Tap("Panel_Shop > btnGifts");
        game.Wait(1);
        // Counted before taking, since the mails are gone from the list afterwards.
        var mails = game.FindAll("Gift_ListItem > mail_purchase").Count;
        // With no bought goods there is no reward notice, and Dismiss would wait for it in vain.
        if (mails > 0)
        {
            game.Tap("btnTakeAll");
            Dismiss("label_itemrecv");
        }

        game.Tap("Popup_Gifts > btnClose");
        game.Wait(1);
        return mails;
    }
}
