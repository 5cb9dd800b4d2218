/*
 * Lays out a base's square cell, with the lock veil and selection ring as separate layers that
 * CHBaseNode switches on and off without rebuilding the cell.
 */
namespace Lanternwake.Game;

public sealed partial class CHBaseNode
{
    [Template(TemplatePath)]
    private static Node Layout(CHBaseNode cell) =>
        Stack(
            Stack().On(Surface.Glass).Bind(out cell.bagimg),
            Slot(out cell.frame, out cell.icon, 76).At(Anchor.Center),
            Stack(Veil().Faded(0.6f), Icon("lock", 28).At(Anchor.BottomLeft, 2, 2)).Float().Named(nameof(lockobj)).Bind(out cell.lockobj),
            SelectionRing().Bind(out cell.foc))
            .Size(Metrics.Slot).Tappable(out cell.btn);
}
