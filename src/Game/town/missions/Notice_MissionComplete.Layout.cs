namespace Lanternwake.Game;

public sealed partial class Notice_MissionComplete
{
    // Both keep to the left corners, clear of what popups and reports show; the guide's rises from its place in the menu bar.
    [Template(TemplatePath)]
    private static Node MissionLayout(Notice_MissionComplete notice) => Ribbon(notice, "check").At(Anchor.TopLeft, Gap.Large, 56);

    [Template(GuideTemplatePath)]
    private static Node GuideLayout(Notice_MissionComplete notice) => Ribbon(notice, "guide").At(Anchor.BottomLeft, Gap.Large, 40);

    private static Node Ribbon(Notice_MissionComplete notice, string icon) =>
        Row(Gap.Small, Icon(icon), Text(out notice.txtdesc).Bold().OneLine()).Pad(Gap.Medium, Gap.Small).On(Surface.Card);
}
