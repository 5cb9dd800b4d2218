/*
 * Shows a banner by adding a strip to the service's host node once its load succeeds, and takes it
 * away on Destroy. Since the host outlives the scenes, the strip stays until then.
 */
using System.Numerics;
using Lanternwake.Engine;
using Lanternwake.Game;
using static Lanternwake.Game.Kit;

namespace Lanternwake.Desktop;

/// <summary>A strip within the screen's bottom margin, where no screen has a control. Taps pass through it.</summary>
internal sealed class SimulatedBanner(SimulatedAdvertising service) : SimulatedAd(service), IBannerAd
{
    private const float Height = Metrics.ScreenMargin - 2;

    private Node? strip;

    /// <summary>
    /// Height is in layout units, so it is scaled to pixels here; the width already is in pixels.
    /// </summary>
    public Vector2 PixelSize => new(Screen.PixelSize.X, Height * Screen.Scale);

    public override void Destroy()
    {
        base.Destroy();
        strip?.Destroy();
    }

    /// <summary>
    /// A repeated load keeps the first strip instead of stacking a second.
    /// </summary>
    protected override void OnLoaded() => strip ??= Service.Host.AddChild(Stack(Layout()).PassThrough().With(new Canvas()));

    private static Node Layout() =>
        Row(Gap.Small,
            Shade(Palette.Night).Float(),
            Icon("lantern", Height - 2),
            BuiltInCaption("sim_ad_slogan").Small().Bold().OneLine().Tint(Palette.Gold),
            BuiltInCaption("sim_ad_label").Quiet().OneLine())
            .Justify(Align.Center).Height(Height).AlignY(Align.End).Named(nameof(SimulatedBanner));
}
