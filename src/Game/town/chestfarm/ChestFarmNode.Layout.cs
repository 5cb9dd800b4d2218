/*
 * Lays out the small chest card for the home screen. The negative top margin lifts the chest
 * picture towards the card's upper edge, and the selection ring pulses while the chest is full.
 * The free caption and the price are stacked in one place, which works because ShowPrice activates
 * exactly one of them.
 */
namespace Lanternwake.Game;

public sealed partial class ChestFarmNode
{
    [Template(TemplatePath)]
    private static Node Layout(ChestFarmNode chest) =>
        Column(2,
            SelectionRing().With(new Pulse()).Named(nameof(maxobj)).Bind(out chest.maxobj),
            Picture(out chest.icon).Height(76).Margin(top: -28),
            Row(Gap.Small,
                Row(Gap.Tiny, Icon("clock", 18), Text(out chest.stattxt).Small().Bold().OneLine()).Width(68).Bind(out chest.stobj),
                Text(out chest.opentxt).Small().Bold().OneLine().Tint(Palette.Good))
                .Justify(Align.Center).Height(24),
            Stack(
                Caption("ui_chestfarm_free").Small().Bold().OneLine().Centered().Tint(Palette.Gold).Bind(out chest.freeobj),
                Row(Gap.Tiny, Picture(out chest.pee_icon).Size(20), Text(out chest.pee_txt).Small().OneLine())
                    .Justify(Align.Center).Bind(out chest.peeobj))
                .Pad(Gap.Tiny, 0).Height(26).On(Surface.Well))
            .Pad(Gap.Small, 0, Gap.Small, Gap.Small).Justify(Align.End).Size(160, 112).On(Surface.Panel).Tappable(out chest.btn);
}
