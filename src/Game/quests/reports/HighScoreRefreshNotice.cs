/*
 * Shows a small trophy dialog: SetData plays a chime and fades it in, and the OK button, wired in
 * OnStart, closes it.
 */
namespace Lanternwake.Game;

/// <summary>Celebrates a new best score.</summary>
public sealed class HighScoreRefreshNotice : BasePopupCanvas
{
    public const string TemplatePath = "CombatSubsets/HighScoreRefreshNotice";

    private Button btnclose = null!;

    /// <summary>
    /// Needs no arguments, since the layout consists of icons and fixed captions and the score
    /// itself is not shown.
    /// </summary>
    public void SetData()
    {
        GrowthLook.PlayChime();
        FadeShow();
    }

    protected override void OnStart() => btnclose.OnClick(ClosePopup);

    [Template(TemplatePath)]
    private static Node Layout(HighScoreRefreshNotice notice) =>
        Dialog(DialogSize.Small,
            Row(Gap.Small, Stars(1, 56), Icon("trophy", 144), Stars(1, 56)).Justify(Align.Center),
            Caption("ui_report_highscore").Headline().Centered().Tint(Palette.Gold),
            Actions(PrimaryButton(out notice.btnclose, Caption("ui_ok"))));
}
