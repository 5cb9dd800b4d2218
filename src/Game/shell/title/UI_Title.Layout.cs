/*
 * Builds the title screen's node tree and, while building, fills the fields that the rest of the
 * class works with. Layout calls DownloadPanel and Buttons for the lower column. It has to run
 * before OnStart, which hooks click handlers to these buttons and starts tweens on the backdrop
 * and halo.
 */
namespace Lanternwake.Game;

public sealed partial class UI_Title
{
    /// <summary>
    /// At most two of these share the row, guest and one platform: 640 plus a gap fits the column's
    /// 1000, while all five would need 1600.
    /// </summary>
    private const float ButtonWidth = 320;

    /// <summary>
    /// The backdrop is the first child, so later ones lie over it.
    /// </summary>
    [Template(TemplatePath)]
    private static Node Layout(UI_Title title) =>
        Stack(
            Stack().With(title.bgimg = new Image { Sprite = Resources.Load<Sprite>("sprites/ui/title_dusk"), Fit = ImageFit.Stretch })
                .Float(),
            Picture("sprites/ui/title_halo").Size(280).Float(Anchor.Top, 0, -24).Bind(out title.tscg),
            Picture("sprites/ui/logo").Size(720, 260).At(Anchor.Top, 0, Gap.Medium),
            Column(Gap.Medium,
                Text(out title.txt_FlowState).Heading().Outlined().Centered().OneLine().Height(40),
                DownloadPanel(title),
                Buttons(title))
                .Width(1000).At(Anchor.Bottom, 0, 72),
            Column(0, Text(out title.txt_AppVersion), Text(out title.txt_AppGUID)).Quiet().At(Anchor.BottomLeft),
            SecondaryButton(out title.btnfps, Row(Gap.Small, BuiltInCaption("lc_framerate").Quiet(), Text(out title.txtfps)).OneLine())
                .Height(Metrics.TouchTarget).At(Anchor.BottomRight).Hidden())
            .Pad(Metrics.ScreenMargin);

    private static Node Buttons(UI_Title title)
    {
        // Array order is the order in the row, so a platform button precedes the guest one.
        Node[] buttons =
        [
            SecondaryButton(out title.btn_login_facebook, IconText("link", BuiltInCaption("lc_login_social"))),
            SecondaryButton(out title.btn_login_ios, IconText("link", BuiltInCaption("lc_login_gamecenter"))),
            SecondaryButton(out title.btn_login_google, IconText("link", BuiltInCaption("lc_login_google"))),
            PrimaryButton(out title.btn_login_guest, IconText("user", BuiltInCaption("lc_login_guest"))),
            PrimaryButton(out title.btn_start, BuiltInCaption("lc_start").Headline()).Height(72),
        ];
        return Row(Gap.Large, buttons.Select(button => button.Width(ButtonWidth).Hidden())).Justify(Align.Center);
    }

    /// <summary>
    /// Binding the whole panel lets cdnobj.Active switch labels and bars together.
    /// </summary>
    private static Node DownloadPanel(UI_Title title) =>
        Panel(
            Fact(Text(out title.cdn_fname).Verbatim(), Text(out title.cdn_stats)),
            Bar(out title.cdn_f_slider, Palette.Info, 8),
            Bar(out title.cdn_slider, Palette.Gold))
            .Width(560).Hidden().Bind(out title.cdnobj);
}
