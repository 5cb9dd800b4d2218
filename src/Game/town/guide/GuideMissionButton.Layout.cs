/*
 * Describes the button's node tree and binds its parts to the fields that the rest of the class
 * fills, shows and hides.
 */
namespace Lanternwake.Game;

public sealed partial class GuideMissionButton
{
    internal static Node Build(out GuideMissionButton button)
    {
        // The instance has to exist first, since the out arguments below write into its fields;
        // With(button) then joins the same instance to the row.
        button = new GuideMissionButton();
        return Row(Gap.Small,
                Icon("guide", 44),
                Column(2,
                    Text(out button.titletxt).Small().Bold().OneLine(),
                    Bar(out button.inpslider, Palette.Info, 20).Holding(Text(out button.inptxt).Small().Bold().Outlined().Centered()))
                    .Grow().Bind(out button.detailobj),
                Row(Gap.Small, Caption("ui_guide").Quiet().OneLine().Grow(), Icon("check")).Grow().Hidden().Bind(out button.doneobj),
                SelectionRing().With(new Pulse()).Bind(out button.vfxholder))
            .Pad(Gap.Small, 0, 12, 0).Height(Metrics.ButtonHeight).On(Surface.Card).Tappable(out button.btn, "gmb").With(button);
    }
}
