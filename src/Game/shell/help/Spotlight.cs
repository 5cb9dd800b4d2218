/*
 * Resolves the target once at start, then each late update compares its screen rectangle and the
 * screen size with the last placement, and lays out again only on a change. A missing or destroyed
 * target leaves the layout as it stands.
 */
namespace Lanternwake.Game;

/// <summary>Dims the screen around one node and keeps a card above or below it. Without a node, the card stands in the middle.</summary>
internal sealed partial class Spotlight(Node card, Func<Node?>? findTarget) : Component
{
    private const float Halo = 6;

    private Node above = null!;
    private Node beside = null!;
    private Node hole = null!;
    private Node? target;
    private (Rect Target, Vector2 Screen) placedFor;

    protected override void OnStart() => target = findTarget?.Invoke();

    protected override void OnLateUpdate()
    {
        if (target is { IsDestroyed: false } && (target.Box.ScreenRect, Screen.Size) != placedFor)
        {
            placedFor = (target.Box.ScreenRect, Screen.Size);
            Place(placedFor.Target, placedFor.Screen);
        }
    }

    private void Place(Rect lit, Vector2 screen)
    {
        // A target at X 100, 50 wide, is lit from 94 to 156; clamping keeps the hole's edges
        // within the screen.
        var from = Vector2.Round(Vector2.Max(new Vector2(lit.X - Halo, lit.Y - Halo), Vector2.Zero));
        var to = Vector2.Round(Vector2.Min(new Vector2(lit.X + lit.Width + Halo, lit.Bottom + Halo), screen));
        above.Height(from.Y);
        beside.Width(from.X);
        hole.Size(to.X - from.X, to.Y - from.Y).Active = true;

        var width = card.Box.Width ?? 0;
        var left = Math.Max(Math.Min(lit.Center.X - width / 2, screen.X - width - Metrics.ScreenMargin), Metrics.ScreenMargin);
        if (lit.Center.Y < screen.Y / 2)
        {
            card.At(Anchor.TopLeft, left, to.Y + Gap.Medium);
        }
        else
        {
            // The distance counts up from the bottom edge, so this sets the card a gap above the
            // hole.
            card.At(Anchor.BottomLeft, left, screen.Y - from.Y + Gap.Medium);
        }
    }
}
