/*
 * Lays out the crafting bench both as a screen and as a popup. Each template passes the same parts
 * to the inherited Frame, so a change to Parts shows in both forms.
 */
namespace Lanternwake.Game;

public sealed partial class UI_Smithy_Craft
{
    [Template(TemplatePath)]
    private static Node Layout(UI_Smithy_Craft screen) => screen.Frame(asPopup: false, screen.Parts());

    [Template(PopupPath)]
    private static Node PopupLayout(UI_Smithy_Craft screen) => screen.Frame(asPopup: true, screen.Parts());

    /// <summary>
    /// Building the parts also binds planlistholder, leftstartxt and ti_statlist, so these fields
    /// are set by the time Frame is called.
    /// </summary>
    private BenchParts Parts() => new(
        TitleKey: "ui_smithy_craft",
        ActionKey: "ui_smithy_do_craft",
        EmptyKey: "ui_list_empty",
        List: Column(Gap.Small).Bind(out planlistholder),
        Facts: Column(Gap.Small,
            Text(out leftstartxt).Heading().OneLine().Tint(Palette.Gold).Height(32),
            Well(Text(out ti_statlist).Heading().TopAligned().Grow()).Pad(12, Gap.Small, 12, 0).Grow()),
        Tips:
        [
            FirstVisitHelp.Tip("smithy", "ui_smithy_help_plans"),
            FirstVisitHelp.Tip("search", "ui_promote_help_materials"),
            FirstVisitHelp.Tip("party", "ui_smithy_help_wear"),
        ]);
}
