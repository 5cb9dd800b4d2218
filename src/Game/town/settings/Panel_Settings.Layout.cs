/*
 * Lays out the options popup in two columns, the device's options with grow factor 4 and the
 * account with 3, and fills the panel's control fields through out arguments. The set-up methods
 * that OnStart calls use these fields unchecked, so a control removed here must be removed there
 * too. Option and Link give the rows of each column their common shape.
 */
namespace Lanternwake.Game;

public sealed partial class Panel_Settings
{
    /// <summary>
    /// Joins Link, which gives the icon this name, to ShowLink, which finds and tints it.
    /// </summary>
    private const string LinkMarkName = "LinkMark";

    [Template(TemplatePath)]
    private static Node Layout(Panel_Settings panel) =>
        Dialog(DialogSize.Large,
            DialogHeader(Caption("ui_settings"), out panel.btn_Close),
            Columns(Gap.Large, DeviceOptions(panel).Grow(4), AccountSection(panel).Grow(3)).Grow());

    /// <summary>
    /// Each frame rate tab hands out its button together with its highlight. The pairs must stay
    /// matched, or a press would light the other tab.
    /// </summary>
    private static Node DeviceOptions(Panel_Settings panel) =>
        Column(Gap.Medium,
            Section(Caption("ui_settings_sound"),
                Option("music", "ui_settings_music", DragBar(out panel.sl_bgm)),
                Option("sound", "ui_settings_effects", DragBar(out panel.sl_sound))),
            Section(Caption("ui_settings_display"),
                Option("language", "ui_settings_language", DropList(out panel.langdd)),
                Option("search", "ui_settings_quality", DropList(out panel.qualdd)),
                Option("agility", "ui_settings_framerate", Tabs(
                    Tab(out panel.btnfps_half, out panel.btnfps_half_foc, Text("30 FPS")),
                    Tab(out panel.btnfps_full, out panel.btnfps_full_foc, Text("60 FPS"))))),
            Spacer(),
            Row(Gap.Small, Caption("ui_settings_version"), Text(out panel.txt_appver)).Quiet());

    /// <summary>
    /// The fixed control width lines up sliders, lists and tabs, while the caption takes the space
    /// that is left.
    /// </summary>
    private static Node Option(string icon, string caption, Node control) =>
        Row(12, Icon(icon), Caption(caption).Bold().OneLine().Grow(), control.Width(280)).Pad(12, 0).Height(72).On(Surface.Card);

    private static Node AccountSection(Panel_Settings panel) =>
        Column(Gap.Medium,
            Section(Caption("ui_settings_account"),
                Card(
                    Row(Gap.Medium, Icon("user", 64), Text(out panel.txt_logintype).Bold().Grow()),
                    Divider(),
                    Fact(Caption("ui_settings_account_id"), Text(out panel.txt_accidx))).Justify(Align.Center).Height(152)),
            Section(Caption("ui_settings_links"),
                Link(GameServicesName, Text(out panel.tstate_google)).Tappable(out panel.sbtn_google),
                Link("name_gamecenter", Text(out panel.tstate_gamecenter)).Tappable(out panel.sbtn_gamecenter),
                Link("name_facebook", Text(out panel.tstate_facebook)).Tappable(out panel.sbtn_facaebook)),
            Spacer(),
            Row(Gap.Small,
                SecondaryButton(out panel.btn_totitle, Caption("ui_settings_to_title")).Grow(),
                DangerButton(out panel.btn_Logout, Caption("ui_settings_logout")).Grow()));

    /// <summary>
    /// The whole row becomes the button through Tappable, which is why the mark can be found below
    /// the button's node. The state text is created by the caller, so that it can be bound to the
    /// panel's own label field.
    /// </summary>
    private static Node Link(string name, Node state) =>
        Row(12, Icon("link").Named(LinkMarkName), Caption(name).Bold().OneLine().Grow(), state.Small().Bold().OneLine())
            .Pad(Gap.Medium, 0).Height(Metrics.ButtonHeight).On(Surface.Button);
}
