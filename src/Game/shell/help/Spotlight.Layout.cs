/*
 * Four dim shades surround the ring, with the card stacked last to lie over them; the zero sizes
 * leave everything dimmed until a target is placed.
 */
namespace Lanternwake.Game;

internal sealed partial class Spotlight
{
    public static Node Build(Node card, Func<Node?>? findTarget)
    {
        var light = new Spotlight(card.At(Anchor.Center), findTarget);
        var band = Columns(0,
            Shade(Palette.Dim).Width(0).Bind(out light.beside),
            Stack().On(Surface.Ring).Hidden().Bind(out light.hole),
            Shade(Palette.Dim).Grow());
        return Stack(Column(0, Shade(Palette.Dim).Height(0).Bind(out light.above), band, Shade(Palette.Dim).Grow()), card).With(light);
    }
}
