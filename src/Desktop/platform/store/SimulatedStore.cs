using Lanternwake.Engine;
using Lanternwake.Game;
using Lanternwake.Records;

namespace Lanternwake.Desktop;

/// <summary>
/// A store in which no money moves: the player chooses on a sheet how each payment ends. Having no catalogue of its own,
/// it takes names and prices from the shop table.
/// </summary>
public sealed class SimulatedStore : IStore, IStoreController, IStoreExtensions, IStoreHistory
{
    private const string Currency = "USD";
    private const decimal Cent = 0.01m;

    private IStoreListener? listener;

    public StoreLedger Ledger { get; } = new();

    /// <summary>Makes every initialisation fail.</summary>
    public bool IsOffline { get; set; }

    public IReadOnlyList<StoreProduct> Products { get; private set; } = [];

    public FailedPurchase? LastFailure { get; private set; }

    public IStoreHistory History => this;

    private static DT_Shops Catalogue => DatatableHOlder.Instance.Tables.Shops;

    public void Initialize(IStoreListener listener, IReadOnlyList<StoreOffer> offers)
    {
        this.listener = listener;
        if (IsOffline)
        {
            Tell(told => told.OnInitializeFailed(StoreFailure.Unavailable));
            return;
        }

        Products = [.. offers.Select(Register)];
        Tell(told => told.OnInitialized(this, this));
        foreach (var product in Products.Where(IsPaid))
        {
            Deliver(product);
        }
    }

    public void Purchase(StoreProduct product)
    {
        // A product is never paid twice over: asking again lets its open payment clear.
        if (IsPaid(product))
        {
            Deliver(product);
            return;
        }

        StoreSheet.Open(Describe(product), failure => Settle(product, failure));
    }

    public void Confirm(StoreProduct product)
    {
        Ledger.Close(product.TransactionId);
        (product.TransactionId, product.Receipt) = ("", "");
    }

    /// <summary>The ledger loses nothing, and initialising has delivered all that it holds.</summary>
    public void RestoreTransactions(Action<bool> done) => MainThread.Post(() => done(true));

    private static bool IsPaid(StoreProduct product) => product.TransactionId.Length > 0;

    private static void Attach(StoreProduct product, string transactionId)
    {
        product.TransactionId = transactionId;
        product.Receipt = Json.Serialize(
            new PurchaseReceipt { Store = product.Offer.StoreName, TransactionID = transactionId, Payload = product.Offer.IdInStore });
    }

    private static StoreSheet.Goods Describe(StoreProduct product)
    {
        var package = Catalogue.iap_product_base_list.Find(row => $"{row.iap_manidx}" == product.Id);
        var name = package is null ? product.Offer.IdInStore : StringManager.Instance.Get(package.name_cap);
        return new StoreSheet.Goods(name, $"{product.Currency} {product.Price}");
    }

    private StoreProduct Register(StoreOffer offer)
    {
        var entry = Catalogue.iap_list.Find(row => row.productcode == offer.IdInStore);
        var price = (entry?.priceFactor ?? 0) * Cent;
        var product = new StoreProduct(offer) { IsAvailable = entry != null, Currency = Currency, Price = price };
        if (Ledger.OpenTransactions.TryGetValue(offer.IdInStore, out var transactionId))
        {
            Attach(product, transactionId);
        }

        return product;
    }

    private void Settle(StoreProduct product, StoreFailure? failure)
    {
        if (failure is null or StoreFailure.Deferred)
        {
            Attach(product, Ledger.Open(product.Offer.IdInStore));
        }

        if (failure is { } reason)
        {
            LastFailure = new FailedPurchase(product.Id, reason);
            Tell(told => told.OnPurchaseFailed(product, reason));
        }
        else
        {
            Deliver(product);
        }
    }

    private void Deliver(StoreProduct product) => Tell(told =>
    {
        if (told.ProcessPurchase(product) == PurchaseHandling.Complete)
        {
            Confirm(product);
        }
    });

    /// <summary>News for a listener that has been replaced meanwhile is dropped: its successor reads the ledger afresh.</summary>
    private void Tell(Action<IStoreListener> news)
    {
        var addressee = listener;
        MainThread.Post(() =>
        {
            if (addressee is not null && addressee == listener)
            {
                news(addressee);
            }
        });
    }
}
