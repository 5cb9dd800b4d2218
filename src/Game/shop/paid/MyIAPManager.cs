/*
 * Carries a store purchase through a chain of answers. Init offers the catalog to the store, and
 * OnInitialized notes products that already carry a transaction. BuyProductID holds one product
 * and asks the server to prepare it, OnPrepareResult starts the payment, ProcessPurchase forwards
 * the receipt, and OnSuccessResult matches the server's answer to a product and confirms it.
 * Restored receipts join at ProcessPurchase. IAPReadyEvent goes out when no restored product is
 * awaited. The owner must pass in the server's prepare and success answers, since this class
 * subscribes to nothing.
 */
using System.Globalization;

namespace Lanternwake.Game;

/// <summary>
/// Joins the platform's store to the game server for one opening of the shop. The server prepares a purchase, the store takes
/// the payment, the server grants the receipt, and only then is the store told: whatever is cut short, the store delivers again.
/// </summary>
public sealed class MyIAPManager : IStoreListener
{
    /// <summary>The one purchase in progress. While it is held, no other can start.</summary>
    public StoreProduct? productInProcessing;

    /// <summary>0, or the protocol number of the last step. It is only a record.</summary>
    public int purchasestep;

    public List<DT_Shops.IAPDesc> iapcatalog = [];
    public bool inRelase;

    /// <summary>
    /// Products found with a transaction at initialization. Each leaves when the server answers for
    /// it, and IsFinishInit stays false until the list is empty.
    /// </summary>
    private readonly List<StoreProduct> needRestoreProducts = [];
    /// <summary>
    /// Init looks up the market of each row it keeps, so a market let through its filter needs an
    /// entry here or the lookup throws.
    /// </summary>
    private readonly Dictionary<EMarketType, string> uiapmktnamematchs = new()
    {
        [EMarketType.GooglePlay] = "GooglePlay",
        [EMarketType.iOS] = "MacAppStore",
    };

    /// <summary>
    /// The number from the server's prepare answer, sent back with the receipt of that purchase. A
    /// receipt with no purchase in progress is sent with 0.
    /// </summary>
    private long pseq;
    /// <summary>
    /// Null until OnInitialized, so BuyProductID finds no product before then and returns false.
    /// </summary>
    private IStoreController? controller;
    private IStoreExtensions? extensions;
    private IStoreHistory? m_TransactionHistoryExtensions;
    private bool bInit;

    public void Init(List<DT_Shops.IAPDesc> iapcatalog)
    {
        // FindAll makes a new list, so the Clear in Release leaves the caller's list alone. The
        // row objects are shared, however, and CopyPrice writes into them.
        this.iapcatalog = iapcatalog.FindAll(row => row.market == EMarketType.GooglePlay);
        if (controller is null)
        {
            // The manidx, as text, becomes the store's product id; CopyPrice parses it back to
            // find the row.
            PlatformServices.Store.Initialize(
                this, this.iapcatalog.ConvertAll(row => new StoreOffer($"{row.manidx}", uiapmktnamematchs[row.market], row.productcode)));
        }
    }

    public bool IsFinishInit() => bInit && needRestoreProducts.Count == 0;

    public void Release()
    {
        iapcatalog.Clear();
        inRelase = true;
        bInit = false;
    }

    /// <summary>True when the purchase has been started.</summary>
    public bool BuyProductID(string productID)
    {
        if (productInProcessing is not null)
        {
            return false;
        }

        Log.Info("Try BuyProductID : " + productID);
        var product = controller?.Products.FirstOrDefault(known => known.Id == productID);
        if (product is not { IsAvailable: true })
        {
            Log.Info((product is null ? "NA Product null : " : "NA Product : ") + productID);
            return false;
        }

        // Held before the request goes out, because OnPrepareResult drops the purchase when
        // nothing is held.
        productInProcessing = product;
        App.RequestPaymentsPrepare(productID);
        purchasestep = (int)ProtocolNumber.payments_prepare_req;
        return true;
    }

    public void OnPrepareResult(PaymentsPrepareResultEvent message)
    {
        if (message.res.interal_rt != 0 || productInProcessing is null)
        {
            DropPurchase();
            return;
        }

        pseq = message.res.pseq;
        purchasestep = (int)ProtocolNumber.payments_prepare_res;
        controller?.Purchase(productInProcessing);
    }

    public void OnSuccessResult(PaymentsSuccessResultEvent message)
    {
        var res = message.res;
        // Awaited products are tried first. If the same code is also in progress, that purchase
        // stays held for an answer of its own.
        if ((TakeRestored(res.productcode) ?? TakeInProgress(res.productcode)) is not { } product)
        {
            // Nothing is confirmed on this path, so the store still regards the purchase as open.
            UI.CreatePopupConfirm(Captions.Get("ui_notice_purchase_unmatched"), App.GoTitle);
            return;
        }

        // Also when the server granted nothing, or a refused receipt would come back at every opening.
        controller?.Confirm(product);
        ShowOutcome(res);
    }

    public void TryRestore()
    {
        Log.Info("TryRestore");
        extensions?.RestoreTransactions(succeeded => Log.Info(succeeded ? "TryRestore Succeeded" : "TryRestore failed"));
    }

    public void OnInitialized(IStoreController controller, IStoreExtensions extensions)
    {
        (this.controller, this.extensions) = (controller, extensions);
        // Collected before TryRestore, and before bInit lets IsFinishInit answer true.
        needRestoreProducts.AddRange(controller.Products.Where(product => product.TransactionId.Length > 0));
        foreach (var product in controller.Products.Where(product => product.IsAvailable))
        {
            CopyPrice(product);
        }

        m_TransactionHistoryExtensions = extensions.History;
        if (m_TransactionHistoryExtensions.LastFailure is { } failure)
        {
            Log.Info("Init lastfail : " + Json.Serialize(failure));
        }

        TryRestore();
        bInit = true;
        // Publishes at once when nothing is awaited; otherwise TakeRestored does so after removing
        // the last awaited product.
        AnnounceIfReady();
    }

    /// <summary>
    /// Leaves bInit false, so IsFinishInit keeps answering false.
    /// </summary>
    public void OnInitializeFailed(StoreFailure reason) => Log.Warning(reason.ToString());

    public PurchaseHandling ProcessPurchase(StoreProduct product)
    {
        var isInProgress = productInProcessing?.Id == product.Id;
        if (isInProgress)
        {
            purchasestep = (int)ProtocolNumber.payments_success_req;
            // The delivered object replaces the held one and is what OnSuccessResult later
            // confirms.
            productInProcessing = product;
        }

        App.RequestPaymentsSuccess(product.Id, product.Receipt, isInProgress ? pseq : 0);
        // Pending keeps the transaction open at the store until Confirm is called after the
        // server's answer.
        return PurchaseHandling.Pending;
    }

    public void OnPurchaseFailed(StoreProduct product, StoreFailure reason)
    {
        // A failure of another product leaves the held purchase alone, but the server is told of
        // the cancellation either way.
        if (productInProcessing?.Id == product.Id)
        {
            DropPurchase();
        }

        App.RequestPaymentsCancel(product.Id);
    }

    private static void ShowOutcome(payments_success_res res)
    {
        if (res.internal_rt != 0)
        {
            UI.CreatePopupConfirm(Captions.Format("ui_notice_purchase_fail", (ErrorCode)res.internal_rt));
            return;
        }

        UI.OpenPopup<Popup_ItemRecvInfo>(Popup_ItemRecvInfo.TemplatePath)?.SetData(
            res.realitemlistTomail,
            Captions.Get(res.bRestore ? "label_restore_done" : "label_purchase_done"),
            Captions.Get("desc_itemrcv_togifts"));
    }

    private void CopyPrice(StoreProduct product)
    {
        if (int.TryParse(product.Id, out var manidx) && iapcatalog.Find(row => row.manidx == manidx) is { } entry)
        {
            // This field takes the currency and priceString the bare amount. The invariant culture
            // keeps a point as the decimal mark, as in 4.99, whatever the device's language.
            entry.localizedPriceString = product.Currency;
            entry.priceString = product.Price.ToString(CultureInfo.InvariantCulture);
        }
    }

    private void AnnounceIfReady()
    {
        if (needRestoreProducts.Count == 0)
        {
            URxMessage.Publish(new IAPReadyEvent());
        }
    }

    private void DropPurchase() => (purchasestep, productInProcessing) = (0, null);

    private StoreProduct? TakeRestored(string? productcode)
    {
        var product = needRestoreProducts.Find(awaited => awaited.Id == productcode);
        if (product is not null)
        {
            needRestoreProducts.Remove(product);
            AnnounceIfReady();
        }

        return product;
    }

    /// <summary>The answer for another product must not finish a purchase that the server has yet to grant.</summary>
    private StoreProduct? TakeInProgress(string? productcode)
    {
        if (productInProcessing is not { } product || product.Id != productcode)
        {
            return null;
        }

        (productInProcessing, pseq) = (null, 0);
        return product;
    }
}
