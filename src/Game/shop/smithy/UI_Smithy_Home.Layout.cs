/*
 * Lays out the smithy's entrance: a header with the prime status above two large doorways, one for
 * each bench. Doorway makes each panel tappable as a whole, and Ware fills the sample slots on it.
 * The wares are fixed decoration and don't depend on what the player owns.
 */
namespace Lanternwake.Game;

public sealed partial class UI_Smithy_Home
{
    [Template(TemplatePath)]
    private static Node Layout(UI_Smithy_Home screen) =>
        ScreenFrame(SmithyBench.BackdropPath,
            ScreenHeader(Caption("ui_menu_smithy"), UI_PrimeStatus.Build(out screen.ui_primestatus)),
            Columns(Gap.Large,
                Doorway("smithy", "ui_smithy_craft", ("axe_2", 2), ("sword_4", 4), ("staff_3", 3)).Tappable(out screen.btnCraft),
                Doorway("enchant", "ui_smithy_enchant", ("ring_2", 2), ("amulet_4", 4), ("bow_3", 3)).Tappable(out screen.btnEnchant))
                .Pad(0, 0, 0, Gap.Small));

    /// <summary>
    /// The description's caption key is derived from the title's: "ui_smithy_craft" also needs
    /// "ui_smithy_craft_desc", so a new doorway takes two captions.
    /// </summary>
    private static Node Doorway(string icon, string titleKey, params (string Picture, int Grade)[] wares) =>
        Column(12,
            Stack(
                Picture(SmithyBench.BackdropPath).Cover(),
                Column(Gap.Medium, Icon(icon, 232), Row(Gap.Medium, wares.Select(Ware))).AlignChildren(Align.Center).At(Anchor.Center))
                .Grow(),
            Column(0,
                Caption(titleKey).Headline().OneLine().Tint(Palette.Gold),
                Caption($"{titleKey}_desc").Tint(Palette.Quiet).Height(40)).Centered())
            .Pad(10).On(Surface.Panel).Grow();

    private static Node Ware((string Picture, int Grade) ware)
    {
        var slot = Slot(out var frame, out var icon, 112);
        frame.Sprite = Assets.LoadGradeFrame(ware.Grade);
        icon.Sprite = Assets.LoadIcon_EquipItem(ware.Picture);
        return slot;
    }
}
