/*
 * Describes the home screen as a stack of separately anchored pieces: the avatar at the bottom
 * left, the chest row at the bottom, the errands at the top right and the chest help last. The out
 * arguments fill the fields that Init and OnStart then use, so the tree must be built before
 * either runs. Three areas carry names by which the town's help finds them.
 */
namespace Lanternwake.Game;

public sealed partial class UI_Town_Home
{
    /// <summary>The names of the areas that the town's help points at.</summary>
    public const string SquareName = "Square", ChestFarmName = "ChestFarm", ErrandsName = "Errands";

    private const float AvatarWidth = 288;

    [Template(TemplatePath)]
    private static Node Layout(UI_Town_Home home) =>
        Stack(
            Stack().Size(680, 216).At(Anchor.Center, 56, 64).Named(SquareName),
            Avatar(home).Width(AvatarWidth).At(Anchor.BottomLeft),
            Row(Gap.Small).Pad(0, 16, 0, 0).Named(ChestFarmName).At(Anchor.Bottom, -16).Bind(out home.townchestlistholder),
            UI_PrimeStatus.BuildForHome(out home.ui_primestatus, out var passButton),
            Errands(home, passButton).At(Anchor.TopRight, 0, Metrics.HeaderHeight + Gap.Small),
            ChestHelp(home))
            .Pad(Metrics.ScreenMargin, 0, Metrics.ScreenMargin, Metrics.MenuBarHeight + Gap.Medium);

    private static Node Avatar(UI_Town_Home home) =>
        Column(0,
            SpeechBubble(Text(out home.talktxt)),
            CharacterView.Create(out home.avatar).Height(336).Blocking(),
            Pill(Text(out home.txtavatarname).Bold().OneLine().Centered().Grow(), Icon("swap", 28))
                .Pad(Gap.Medium, 0).Size(176, Metrics.TouchTarget).AlignX(Align.Center).Margin(top: -Gap.Small)
                .Tappable(out home.btncharchange));

    /// <summary>
    /// Two balloons are nested to draw an outline: the outer one's padding of 2 leaves a rim of its
    /// colour around the inner one.
    /// </summary>
    private static Node SpeechBubble(Node words) =>
        Balloon(Palette.Outline, Balloon(Palette.Text, words.Small().Bold().Centered().Tint(Palette.Outline)).Pad(Gap.Medium, 12))
            .Pad(2).MinHeight(56).MaxHeight(120).Margin(bottom: Gap.Small);

    private static Node Balloon(Color color, Node content)
    {
        // A square of 20 turned by 45 degrees stands on its corner and is about 28 wide; shifted
        // by 8 at the bottom edge, its lower corner forms the balloon's tip.
        var tail = Shade(color).Size(20).Float(Anchor.Bottom, 0, -8);
        tail.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, MathF.PI / 4);
        return Stack(tail, content).On(Surface.Plain).Tint(color);
    }

    /// <summary>
    /// The width is that of two place buttons and the one gap between them, to match the grid's two
    /// columns.
    /// </summary>
    private static Node Errands(UI_Town_Home home, Node passButton) =>
        Grid(2, Gap.Small,
            MissionButton.Build(out home.btnMissions),
            PlaceButton(out home.btnGifts, "mail", Caption("ui_home_mail")).Holding(Badge(out home.gifts_cnt).Bind(out home.gifts_notice)),
            PlaceButton(out home.btnShop, "shop", Caption("ui_home_shop")),
            PlaceButton(out home.btnExchange, "exchange", Caption("ui_home_exchange")),
            PlaceButton(out home.btnInventory, "bag", Caption("ui_home_inventory")),
            passButton)
            .Width(Metrics.PlaceButton * 2 + Gap.Small).Named(ErrandsName);

    private static Node ChestHelp(UI_Town_Home home) =>
        FirstVisitHelp.Overlay(out home.btnhelptcclose, Caption("ui_chestfarm_title"),
            [
                FirstVisitHelp.Tip("clock", "ui_chestfarm_help_fill"),
                FirstVisitHelp.Tip("chest", "ui_chestfarm_help_open"),
                FirstVisitHelp.Tip("gift", "ui_chestfarm_help_free"),
            ])
            .Named(nameof(helptc)).Bind(out home.helptc);
}
