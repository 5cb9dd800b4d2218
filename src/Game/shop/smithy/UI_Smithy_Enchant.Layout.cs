/*
 * Lays out the enchanting bench as a screen and as a popup from one set of parts, which Frame
 * receives in either case. The facts are a step text, a gauge and a limit mark, which ShowDetail
 * fills and SetDetailEmpty resets.
 */
namespace Lanternwake.Game;

public sealed partial class UI_Smithy_Enchant
{
    [Template(TemplatePath)]
    private static Node Layout(UI_Smithy_Enchant screen) => screen.Frame(asPopup: false, screen.Parts());

    [Template(PopupPath)]
    private static Node PopupLayout(UI_Smithy_Enchant screen) => screen.Frame(asPopup: true, screen.Parts());

    /// <summary>
    /// The out arguments and Bind calls set the screen's fields while the parts are built, before
    /// Frame runs.
    /// </summary>
    private BenchParts Parts() => new(
        TitleKey: "ui_smithy_enchant",
        ActionKey: "ui_smithy_do_enchant",
        EmptyKey: "ui_smithy_none_owned",
        List: Column(Gap.Small).Bind(out itmlist),
        Facts: Well(
            Caption("label_upgrade").Quiet().Bold().OneLine(),
            Row(12,
                Icon("enchant", 56),
                Text(out ti_encstatetxt).Headline().OneLine().Tint(Palette.Gold).Grow(),
                Chip(Caption("label_max"), Palette.Gold).Bind(out limitMark)),
            Bar(out stepGauge, Palette.Gold)).Pad(Gap.Medium, Gap.Small).Justify(Align.Center),
        Tips:
        [
            FirstVisitHelp.Tip("enchant", "ui_smithy_help_steps"),
            FirstVisitHelp.Tip("promote", "ui_smithy_help_limit"),
            FirstVisitHelp.Tip("search", "ui_promote_help_materials"),
        ]);
}
