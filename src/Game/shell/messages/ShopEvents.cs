namespace Lanternwake.Game;

/// <summary>The shop's stock has arrived.</summary>
public sealed class PaidShopEnterResultEvent
{
    public required paidshop_enter_res res;
}

/// <summary>The server is ready for a store purchase.</summary>
public sealed class PaymentsPrepareResultEvent
{
    public required payments_prepare_res res;
}

/// <summary>The server has accepted a store receipt.</summary>
public sealed class PaymentsSuccessResultEvent
{
    public required payments_success_res res;
}

/// <summary>A character has been hired.</summary>
public sealed class PaidShopBuyCharacterResultEvent
{
    public required paidshop_buy_character_res res;
}

/// <summary>A costume has been bought. Nothing sends it yet.</summary>
public sealed class PaidShopBuyCharCostumeResultEvent
{
    public required paidshop_buy_costume_res res;
}

/// <summary>Goods have been bought with in-game currency.</summary>
public sealed class PaidShopBuyETCResultEvent
{
    public required paidshop_buy_etc_res res;
}

/// <summary>The store is ready for a purchase.</summary>
public sealed class IAPReadyEvent;

/// <summary>A rewarded video has been watched to its end.</summary>
public sealed class EventOnAdReward
{
    public required AdReward args;
}

/// <summary>An advertisement pass has been renewed.</summary>
public sealed class ADSPassRefreshResult
{
    public required adspass_refresh_res res;
}

/// <summary>An advertisement's reward has been granted.</summary>
public sealed class ADSPassTakeGiftResult
{
    public required adspass_takegift_res res;
}

/// <summary>The mails have arrived.</summary>
public sealed class MailBoxListResultEvent
{
    public required mailbox_list_res res;
}

/// <summary>A mail's goods have been taken.</summary>
public sealed class MailBoxTakeResultEvent
{
    public required mailbox_takepackage_res res;
}

/// <summary>The exchange shops have arrived.</summary>
public sealed class PersonalShopStatusResultEvent
{
    public required personalshop_status_res res;
}

/// <summary>An exchange has been made.</summary>
public sealed class PersonalShopBuyResultEvent
{
    public required personalshop_buy_res res;
}
