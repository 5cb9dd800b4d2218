/*
 * Puts the shared tip card on a backdrop and binds the label that OnSceneUnloaded fills.
 */
namespace Lanternwake.Game;

public sealed partial class UI_Loading
{
    [Template(TemplatePath)]
    private static Node Layout(UI_Loading overlay) =>
        Stack(Backdrop("bgimg/bg_loading"), LoadingScene.TipCard(out overlay.tiptxt).Width(880).At(Anchor.Bottom, 0, 40));
}
