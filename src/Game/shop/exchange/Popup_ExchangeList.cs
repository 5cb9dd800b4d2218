/*
 * Lists the account's exchange shops, with one ExchangeShopNode for each, and can open one of them
 * straight away. The work is done in OnStart, so reserveshop has an effect only if it is set
 * before that.
 */
namespace Lanternwake.Game;

/// <summary>The exchange shops that are open to the account.</summary>
public sealed class Popup_ExchangeList : BaseWorkingUIInTown
{
    public const string TemplatePath = "PersonalShops/Popup_ExchangeList";

    /// <summary>A shop to open over the list as it starts; 0 for none.</summary>
    public int reserveshop;

    private Button btnclose = null!;
    private Node listobj = null!;
    private Scrollbar listscroll = null!;

    protected override void OnStart()
    {
        SetUICaptions();
        btnclose.OnClick(() => CloseAfter());
        listobj.Clear();
        // OfType also drops null entries, so each shop passed on is a real one.
        foreach (var shop in Account.exchangeshoplist.OfType<PersonalShop>())
        {
            Assets.CreateUIWithMono<ExchangeShopNode>(ExchangeShopNode.TemplatePath, listobj)?.SetData(shop);
        }

        UI.ForceScrollFirst(listobj, listscroll, Scrollbar.Top);
        // A number that matches no shop opens nothing and leaves just the list.
        if (reserveshop != 0 && Account.GetExchangeShopData(reserveshop) is { } reserved)
        {
            Popup_ExchangeShop.Open(reserved);
        }

        // Cleared whether or not the shop was found, so that a request is used only once.
        reserveshop = 0;
    }

    [Template(TemplatePath)]
    private static Node Layout(Popup_ExchangeList popup) =>
        Dialog(DialogSize.Medium,
            DialogHeader(IconTitle("exchange", Caption("ui_exchange_title")), out popup.btnclose),
            Scroll(Column(Gap.Small).Bind(out popup.listobj), out popup.listscroll)
                .WhenEmpty(Caption("ui_list_empty")).MinHeight(200).MaxHeight(496));
}
