/*
 * Checks that a SceneView between two equal fills gets a custom batch of its own, which keeps the
 * fills below and above it from merging into one.
 */
namespace Lanternwake.Engine.Tests;

public sealed class SceneViewTests : DrawingFixture
{
    [Fact]
    public void AFigureInTheUiIsDrawnOverThePopupsUnderItAndUnderThoseOverIt()
    {
        var dim = Color.Black.WithAlpha(0.5f);
        Show(new Solid { Color = dim }, 1280, 720);
        var view = Show(new SceneView(), 300, 300);
        Show(new Solid { Color = dim }, 1280, 720);
        DrawFrame();

        Assert.Equal([false, true, false], List.Batches.ToArray().Select(batch => batch.Custom?.Item == view));
    }
}
