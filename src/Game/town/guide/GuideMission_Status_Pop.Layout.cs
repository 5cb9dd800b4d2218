namespace Lanternwake.Game;

public sealed partial class GuideMission_Status_Pop
{
    /// <summary>
    /// The height of the task view, which the intro and the end take too. So the popup keeps its size from page to page, and
    /// after the first victory it hides the whole of the report's rewards panel, whose lower edge would otherwise show beneath it.
    /// </summary>
    private const float ViewHeight = 420;

    [Template(TemplatePath)]
    private static Node Layout(GuideMission_Status_Pop popup) =>
        Dialog(DialogSize.Medium,
            Page(Emblem("guide"), Text(out popup.introtxt), PrimaryButton(out popup.btnnext, Caption("ui_guide_next")))
                .Bind(out popup.introobj),
            TaskView(popup).Bind(out popup.contobj),
            Page(Emblem("trophy"), Caption("ui_guide_end"), PrimaryButton(out popup.btnendclose, Caption("ui_close")))
                .Bind(out popup.endcompleobj));

    private static Node Emblem(string icon) => Stack(Icon(icon, 128).At(Anchor.Center)).Size(176).On(Surface.Well);

    private static Node Page(Node picture, Node text, Node button) =>
        Column(Gap.Medium,
            DialogTitle(Caption("ui_guide")),
            Row(Gap.Large, picture, text.Heading().Grow().MaxHeight(176)).Grow(),
            Actions(button).Justify(Align.End))
            .MinHeight(ViewHeight);

    private static Node TaskView(GuideMission_Status_Pop popup) =>
        Column(Gap.Medium,
            DialogHeader(Caption("ui_guide"), out popup.btnclose),
            Row(Gap.Medium,
                Icon("guide", 88),
                Column(Gap.Small,
                    Text(out popup.titletxt).Heading().OneLine().Tint(Palette.Gold),
                    Bar(out popup.inpslider, Palette.Info, 28).Holding(Text(out popup.inptxt).Bold().Outlined().Centered())).Grow(),
                SelectionRing().With(new Pulse()).Bind(out popup.donevfxobj)).Pad(Gap.Medium).On(Surface.Card),
            Row(Gap.Medium, Icon("lantern", 40), Text(out popup.tiptxt).Grow(), IconButton(out popup.btntip, "refresh"))
                .Pad(Gap.Medium, Gap.Small).Height(96).On(Surface.Well),
            Row(Gap.Medium,
                Section(Text(out popup.rwdtxt), Row(Gap.Small).Height(Metrics.Slot).Bind(out popup.rwdlistholder)).Grow(),
                Actions(
                    PrimaryButton(out popup.btnstart, Caption("ui_guide_start")),
                    PrimaryButton(out popup.btnchallenge, Caption("ui_mission_go")),
                    PrimaryButton(out popup.btnclaim, Caption("ui_mission_take"))).AlignY(Align.End)))
            .MinHeight(ViewHeight);
}
