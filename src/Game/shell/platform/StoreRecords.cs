namespace Lanternwake.Game;

/// <summary>A consumable product to register: the game's id for it, and the id that the named store knows it by.</summary>
public sealed record StoreOffer(string Id, string StoreName, string IdInStore);

/// <summary>A registered product as the store sees it.</summary>
public sealed class StoreProduct(StoreOffer offer)
{
    public StoreOffer Offer => offer;

    public string Id => offer.Id;

    public bool IsAvailable { get; init; }

    /// <summary>The ISO code of the price's currency.</summary>
    public string Currency { get; init; } = "";

    public decimal Price { get; init; }

    /// <summary>Empty unless a purchase is paid and not yet confirmed.</summary>
    public string TransactionId { get; set; } = "";

    public string Receipt { get; set; } = "";
}

/// <summary>A purchase that came to nothing.</summary>
public sealed record FailedPurchase(string ProductId, StoreFailure Reason);

public enum StoreFailure
{
    Unavailable,
    Cancelled,
    Declined,

    /// <summary>The payment has not cleared. The purchase is delivered when it does.</summary>
    Deferred,
}

public enum PurchaseHandling
{
    /// <summary>The goods are delivered; the store may close the transaction.</summary>
    Complete,

    /// <summary>The store keeps the transaction open until it is confirmed.</summary>
    Pending,
}
