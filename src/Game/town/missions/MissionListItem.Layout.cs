/*
 * Lays out a mission row: reward slot, task text above progress and time limit, and the buttons.
 * Both buttons share one stack because ShowProgress never activates them together, and limitobj
 * holds clock and text so that they hide as one.
 */
namespace Lanternwake.Game;

public sealed partial class MissionListItem
{
    [Template(TemplatePath)]
    private static Node Layout(MissionListItem row) =>
        Row(Gap.Medium,
            Slot(out row.rwd_grade, out row.rwd_img, 72).Holding(
                SlotCount(Text(out row.txtcnt))),
            Column(Gap.Small,
                Text(out row.txtdetails).Bold().MaxHeight(48),
                Row(Gap.Medium,
                    Bar(out row.statslider, Palette.Info, 24).Width(280)
                        .Holding(Text(out row.txtstat).Small().Bold().Outlined().Centered()),
                    Row(Gap.Tiny, Icon("clock", 22), Text(out row.txtliit).Quiet().OneLine()).Bind(out row.limitobj))).Grow(),
            Stack(
                PrimaryButton(out row.btnTake, Caption("ui_mission_take").OneLine()),
                SecondaryButton(out row.btnchall, Caption("ui_mission_go").OneLine())).Width(144))
        .Pad(12, Gap.Tiny).Height(96).On(Surface.Card);
}
