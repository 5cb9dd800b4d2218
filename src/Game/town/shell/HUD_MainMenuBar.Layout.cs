/*
 * Builds the town's menu bar as a row of place buttons between two widgets that the caller
 * supplies, and attaches a new bar component to it. Entry makes each button's content and records
 * its ring and label in marks, which Mark later goes through to highlight the current place. A
 * place without an Entry call is therefore never highlighted.
 */
namespace Lanternwake.Game;

public sealed partial class HUD_MainMenuBar
{
    /// <summary>The bar, with a widget of the shell at each end.</summary>
    internal static Node Build(out HUD_MainMenuBar bar, Node left, Node right)
    {
        const float EndWidth = 264;

        // Created first, because the Entry calls below write into its marks.
        bar = new HUD_MainMenuBar();
        var places = Row(Gap.Small,
            bar.Entry(TownPlace.Home, "home", "ui_menu_home").Tappable(out bar.btnHome),
            bar.Entry(TownPlace.Quests, "quest", "ui_menu_quest").Tappable(out bar.btnQuest),
            bar.Entry(TownPlace.Characters, "characters", "ui_menu_character").Tappable(out bar.btnCharacter),
            bar.Entry(TownPlace.Smithy, "smithy", "ui_menu_smithy").Tappable(out bar.btnForge));

        // These three lead nowhere, so they are not shown.
        var unused = Stack(TapArea(out bar.btnParty), TapArea(out bar.btnPickup), TapArea(out bar.btnMenu)).Hidden();
        var ground = Stack().On(Surface.Panel).Float().Margin(-Gap.Large, 0, -Gap.Large, -Gap.Large);
        return Row(Gap.Medium, ground, left.Width(EndWidth), places.Grow(), right.Width(EndWidth), unused)
            .Pad(Metrics.ScreenMargin, 2, Metrics.ScreenMargin, 0).Height(Metrics.MenuBarHeight).AlignY(Align.End)
            .Named(nameof(HUD_MainMenuBar)).With(bar);
    }

    private Node Entry(TownPlace place, string icon, string caption)
    {
        var ring = SelectionRing();
        var entry = Row(Gap.Small, ring, Icon(icon, 40), Caption(caption).Bold().OneLine().Bind(out Label name));
        // Keyed by place, so a second entry for the same place would replace the first.
        marks[place] = (ring, name);
        return entry.Pad(Gap.Small, 0).Justify(Align.Center).Height(Metrics.ButtonHeight).Grow();
    }
}
