/*
 * Draws a card with the name, the description and the token icon of one exchange shop. SetData
 * fills it and keeps the shop, and a tap anywhere on the card opens Popup_ExchangeShop with it.
 */
namespace Lanternwake.Game;

/// <summary>The way into one exchange shop, marked with the token that it takes.</summary>
public sealed class ExchangeShopNode : BaseWorkingUIInTown
{
    public const string TemplatePath = "PersonalShops/ExchangeShopNode";

    private Button btn = null!;
    private Label txtname = null!;
    private Label txtdesc = null!;
    private Image medalIcon = null!;
    private PersonalShop srcdata = null!;

    public void SetData(PersonalShop srcdata)
    {
        this.srcdata = srcdata;
        medalIcon.Sprite = GameAssetCodeUtil.GetIconSprite(GameAssetType.ConsumableItems, srcdata.shopinfo.priceitemidx, 1);
        // A token without an icon hides the picture instead of leaving an empty image.
        medalIcon.Active = medalIcon.Sprite is not null;
        txtname.Text = Captions.Get(srcdata.shopinfo.namecap);
        txtdesc.Text = Captions.Get(srcdata.shopinfo.desccap);
    }

    /// <summary>
    /// The lambda reads srcdata when the card is tapped, not here, so this may run before SetData
    /// as long as the tap comes after it.
    /// </summary>
    protected override void OnStart() => btn.OnClick(() => Popup_ExchangeShop.Open(srcdata));

    [Template(TemplatePath)]
    private static Node Layout(ExchangeShopNode node) =>
        Row(Gap.Medium,
            Stack(Picture(out node.medalIcon).Margin(Gap.Small)).Size(96).On(Surface.Well),
            Column(2, Text(out node.txtname).Heading().OneLine(), Text(out node.txtdesc).Tint(Palette.Quiet)).Grow(),
            Icon("arrow_right"))
            .Pad(12, 12, Gap.Medium, 12).On(Surface.Card).Tappable(out node.btn);
}
