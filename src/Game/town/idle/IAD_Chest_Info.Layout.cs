/*
 * Lays out the chest dialog: the header, a card with the income and the filling bar, the stored
 * items in a scrolling well, and the take button. The two list holders start empty and are filled
 * by the popup's methods, while WhenEmpty gives the well a caption for a chest that holds nothing.
 */
namespace Lanternwake.Game;

public sealed partial class IAD_Chest_Info
{
    [Template(TemplatePath)]
    private static Node Layout(IAD_Chest_Info popup) =>
        Dialog(DialogSize.Medium,
            DialogHeader(Caption("ui_iad_title"), out popup.btnclose),
            Row(Gap.Large,
                Picture("sprites/items/chests/wood_open").Size(160),
                Column(Gap.Medium,
                    Section(Text(out popup.incomeTitle), Wrap(Gap.Small).Bind(out popup.chargelistholder)),
                    Section(Caption("ui_iad_time"),
                        Bar(out popup.tsslider, Palette.Info, 28).Holding(Text(out popup.tstxt).Bold().Outlined().Centered()))).Grow())
                .Pad(Gap.Medium).On(Surface.Card),
            Section(Caption("ui_iad_stored"),
                Scroll(Wrap(Gap.Small).Pad(12, 18).Bind(out popup.rwdlistholder), out popup.rwdlistscroll)
                    .WhenEmpty(Caption("ui_iad_empty")).Height(128).On(Surface.Well)),
            Row(Gap.Large, Caption("ui_iad_desc").Quiet().Grow(), PrimaryButton(out popup.btnok, Caption("ui_mission_take")).Width(200)));
}
