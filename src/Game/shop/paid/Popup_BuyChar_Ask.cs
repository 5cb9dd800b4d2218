/*
 * Confirms the hiring of one character. SetData shows the portrait, description and price beside
 * what the account owns, and keeps the product for later. OnClickOK sends that product's index to
 * the server, while OnClickClose sends nothing. SetData must come before a click on OK, which
 * reads prd.
 */
namespace Lanternwake.Game;

/// <summary>Asks before a character is hired, in the shop or in the halls. Whoever opened it hears the server's answer.</summary>
public sealed class Popup_BuyChar_Ask : BasePopupCanvas
{
    public const string TemplatePath = "Commons/Popup_BuyChar_Ask";

    private Button btnclose = null!;
    private Button btnok = null!;
    private Image icon = null!;
    private Image frame = null!;
    private Label desctxt = null!;
    private PriceNode priceinfo = null!;
    private DT_Shops.CharacterProduct prd = null!;

    /// <summary>
    /// The portrait and text come from cbaseinfo, but the price and the request come from prd. The
    /// two are not compared, so the caller must pass a matching pair.
    /// </summary>
    public void SetData(DT_Characters.CharacterBaseInfo cbaseinfo, DT_Shops.CharacterProduct prd)
    {
        this.prd = prd;
        MemberDisplay.ShowPortrait(cbaseinfo, icon, frame);
        desctxt.Text = Captions.Format("ui_buycharask_format", cbaseinfo.grade, Captions.Get(cbaseinfo.namecap), cbaseinfo.codename);
        priceinfo.SetData(prd.Price, Account.GetAssetCount(prd.Price));
        FadeShow();
    }

    /// <summary>
    /// The request is handed to CloseAfter as a callback, so closing the popup and sending belong
    /// to one step.
    /// </summary>
    public void OnClickOK() => CloseAfter(() => App.RequestPaidShopBuyCharacter(prd.prdidx));

    public void OnClickClose() => CloseAfter();

    protected override void OnStart()
    {
        btnok.OnClick(OnClickOK);
        btnclose.OnClick(OnClickClose);
        SetUICaptions();
    }

    [Template(TemplatePath)]
    private static Node Layout(Popup_BuyChar_Ask popup) =>
        Dialog(DialogSize.Small,
            Slot(out popup.frame, out popup.icon, 160).AlignX(Align.Center),
            Text(out popup.desctxt).Heading().Centered(),
            Embed(out popup.priceinfo, PriceNode.TemplatePath),
            Actions(SecondaryButton(out popup.btnclose, Caption("ui_cancel")), PrimaryButton(out popup.btnok, Caption("ui_halls_hire"))));
}
