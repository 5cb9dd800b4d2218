/*
 * Builds the price pill and binds the icon, label and button that the component's other half uses.
 */
namespace Lanternwake.Game;

public sealed partial class PriceNode
{
    [Template(TemplatePath)]
    private static Node Layout(PriceNode price) =>
        Pill(Picture(out price.icon).Size(Metrics.Icon), Text(out price.cnttxt).Bold().OneLine())
            .Pad(Gap.Small, 0, Gap.Medium, 0).At(Anchor.Center).Tappable(out price.btn);
}
