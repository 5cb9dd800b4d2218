namespace Lanternwake.Records;

/// <summary>A store's receipt. The client passes its text on unread.</summary>
public sealed class PurchaseReceipt
{
    public string? Store;
    public string? TransactionID;
    public string? Payload;
}

/// <summary>The payload of a receipt from the <see cref="EMarketType.GooglePlay"/> market.</summary>
public sealed class PurchaseReceiptGooglePlayPayload
{
    public string? json;
    public string? signature;
}

/// <summary>The signed purchase data inside that payload.</summary>
public sealed class GooglePlay_INAPP_PURCHASE_DATA
{
    public string? orderId;
    public string? packageName;
    public string? productId;
    public long purchaseTime;
    public int purchaseState;
    public string? developerPayload;
    public string? purchaseToken;
}
