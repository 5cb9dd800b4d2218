/*
 * Builds the material cell and binds its parts to the component's fields, including the empty
 * centred stack that is handed to the grade effect.
 */
namespace Lanternwake.Game;

public sealed partial class UI_ItemNode
{
    [Template(TemplatePath)]
    private static Node Layout(UI_ItemNode node) =>
        Column(2,
            Slot(out node.frame, out node.icon).Holding(Stack().Float(Anchor.Center).Bind(out node.vfxpos)),
            Text(out node.cnttxt).Small().Bold().OneLine().Centered().Height(22))
            .Size(88, 104).Tappable(out node.btn);
}
