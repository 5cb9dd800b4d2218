namespace Lanternwake.Game;

/// <summary>The platform's purchase service. It answers later, on the main thread, and only to the listener that came last.</summary>
public interface IStore
{
    /// <summary>Registers consumable products. Once the listener is initialised, every unconfirmed purchase is delivered again.</summary>
    void Initialize(IStoreListener listener, IReadOnlyList<StoreOffer> offers);
}

/// <summary>What the purchase service tells the game.</summary>
public interface IStoreListener
{
    void OnInitialized(IStoreController controller, IStoreExtensions extensions);

    void OnInitializeFailed(StoreFailure reason);

    /// <summary>The store has taken a payment, now or earlier.</summary>
    PurchaseHandling ProcessPurchase(StoreProduct product);

    void OnPurchaseFailed(StoreProduct product, StoreFailure reason);
}

/// <summary>An initialised purchase service.</summary>
public interface IStoreController
{
    IReadOnlyList<StoreProduct> Products { get; }

    /// <summary>Opens the store's payment screen.</summary>
    void Purchase(StoreProduct product);

    /// <summary>Tells the store that the goods have been delivered, which closes the product's transaction.</summary>
    void Confirm(StoreProduct product);
}

/// <summary>What a store offers besides buying.</summary>
public interface IStoreExtensions
{
    IStoreHistory History { get; }

    /// <summary>Asks the store to look for lost purchases, and tells whether it could.</summary>
    void RestoreTransactions(Action<bool> done);
}

/// <summary>What the store remembers of earlier purchases.</summary>
public interface IStoreHistory
{
    FailedPurchase? LastFailure { get; }
}
