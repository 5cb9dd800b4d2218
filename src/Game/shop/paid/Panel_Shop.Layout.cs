/*
 * Builds the shop screen from a side bar of buttons and a stack of pages, one of each per ShopTab.
 * The two methods are instance methods because they use the tabs and button fields of the shop
 * being built. Which page shows is decided later, by tab id in ShowTab.
 */
namespace Lanternwake.Game;

public sealed partial class Panel_Shop
{
    [Template(TemplatePath)]
    private static Node Layout(Panel_Shop shop) =>
        FullScreenFrame("bgimg/bg_shop",
            ScreenHeader(out shop.btn_Close, Caption("ui_home_shop"), UI_PrimeStatus.Build(out shop.ui_primestatus, inShop: true)),
            Columns(Gap.Medium, shop.SideBar().Width(232), shop.Pages().Grow()));

    /// <summary>
    /// The button order is independent of the tab ids: the members button comes third though its id
    /// is 5.
    /// </summary>
    private Node SideBar() =>
        Column(Gap.Small,
            packages.Button(out btn_packages, "gift", "ui_shop_tab_packages"),
            characters.Button(out btn_characters, "crown", "ui_shop_tab_characters"),
            members.Button(out btn_3members, "characters", "ui_shop_tab_3members"),
            costumes.Button(out btn_costumes, "costume", "ui_shop_tab_costumes"),
            goods.Button(out btn_etc, "bag", "ui_shop_tab_etc"),
            Spacer(),
            Pill(Picture(SpritePaths.Gem).Size(24), Text(out txtpaidgem).Small().OneLine().Grow()),
            SecondaryButton(out btnGifts, IconText("mail", Caption("ui_home_mail").OneLine())),
            SecondaryButton(out btn_go_chall, IconText("hall", Caption("ui_halls").OneLine())))
            .Pad(12, 12, 12, Gap.Medium).On(Surface.Panel);

    /// <summary>
    /// Each page names the caption for its empty state; the stacking order need not match the
    /// buttons.
    /// </summary>
    private Node Pages() =>
        Stack(
            packages.Page("cont_packages", "ui_shop_no_packages"),
            characters.Page("cont_characters", "ui_list_empty"),
            costumes.Page("cont_costumes", "ui_shop_no_costumes"),
            goods.Page("cont_etc", "ui_list_empty"),
            members.Page("cont_3m", "ui_list_empty"))
            .Pad(12, 6, 6, 6).On(Surface.Glass);
}
