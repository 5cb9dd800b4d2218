namespace Lanternwake.Game;

public sealed partial class Notice_MissionComplete
{
    [Template(TemplatePath)]
    private static Node MissionLayout(Notice_MissionComplete notice) => Ribbon(notice, "check").At(Anchor.Top, 0, 180);

    [Template(GuideTemplatePath)]
    private static Node GuideLayout(Notice_MissionComplete notice) => Ribbon(notice, "guide").At(Anchor.Top, 0, 124);

    private static Node Ribbon(Notice_MissionComplete notice, string icon) =>
        Row(Gap.Small, Icon(icon), Text(out notice.txtdesc).Bold().OneLine()).Pad(Gap.Medium, Gap.Small).On(Surface.Card);
}
