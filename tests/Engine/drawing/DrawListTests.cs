/*
 * Checks the quads, batches and textures that come out of drawing graphics. A test usually places
 * graphics with Show, runs DrawFrame to lay out and fill the list, and then reads the vertices,
 * the batches or the fake textures. Square supplies sprites that record each size they are painted
 * at, and DrawnArea sums the surface of the quads. The tests of seams and of worker threads go to
 * the sprite or to a cache of their own instead.
 */
using SkiaSharp;

namespace Lanternwake.Engine.Tests;

public sealed class DrawListTests : DrawingFixture
{
    /// <summary>
    /// Filled by the painters of Square in the order they run. xUnit makes a new instance for each
    /// test, so it starts empty.
    /// </summary>
    readonly List<(int Width, int Height)> rasterised = [];

    [Fact]
    public void ASpriteIsRasterisedOnlyWhenDrawnAtItsRealSizeAndNotAgainForEveryStepOfAScaleTween()
    {
        Screen.Resize(1920, 1080);
        var image = Show(new Image { Sprite = Square() }, 40, 40);
        // Runs frames without drawing, which must not paint the sprite yet.
        Frames();
        Assert.Empty(rasterised);

        for (var scale = 0.02f; scale < 2; scale += 0.02f)
        {
            image.Node.LocalScale = new Vector3(scale);
            DrawFrame();
        }

        // A box of 40 covers 60 pixels on this screen. One raster of 60 serves the small scales
        // and one of 120 the larger ones, up to nearly twice the size.
        Assert.Equal([(60, 60), (120, 120)], rasterised);
    }

    [Fact]
    public void PicturesTextAndFillsAcrossClipsMakeOneBatchAndAFrameAtRestAllocatesNothing()
    {
        for (var i = 0; i < 20; i++)
        {
            var cell = Show(new Image { Sprite = Square(border: 4), Fit = ImageFit.Stretch }, 100, 50).Node;
            cell.Box.Clips = true;
            Show(new Solid(), 10, 10, cell);
            Show(new Label { Text = $"<color=red>Row</color> {i}", OutlineWidth = 2 }, 100, 50, cell);
        }

        // The first two draws may rasterise and grow buffers, so the third is the one measured.
        DrawFrame();
        DrawFrame();
        var before = GC.GetAllocatedBytesForCurrentThread();
        DrawFrame();
        // The second reading is an argument, taken before the assertion can allocate anything
        // itself.
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
        Assert.Equal(1, List.Batches.Length);
    }

    /// <summary>
    /// With a border of 4, a share of 0.02 ends at pixel 2, inside the left border, and 0.99 ends
    /// at 99, inside the right one.
    /// </summary>
    [Theory]
    [InlineData(0.02f, 2)]
    [InlineData(0.25f, 25)]
    [InlineData(0.99f, 99)]
    public void AFillShowsItsShareAlsoWithinABorder(float amount, float width)
    {
        Show(new Image { Sprite = Square(border: 4), Fit = ImageFit.Stretch, FillAmount = amount }, 100, 100);
        DrawFrame();
        Assert.Equal(new Rect(0, 0, width, 100), new Rect(Vector2.Round(Drawn.Position), Vector2.Round(Drawn.Size)));
        // The rectangle around the quads would hide gaps and overlaps between them; their summed
        // area does not.
        Assert.Equal(width * 100, DrawnArea(), tolerance: 1);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(0.7f)]
    public void AClipCutsUprightAndTurnedQuads(float turn)
    {
        // The window is clear and must add no area of its own. The inner square reaches past it on
        // all sides at both angles, so exactly 30 by 20 is left after the cut.
        var window = Show(new Solid { Color = Color.Clear }, 30, 20).Node;
        (window.Box.Clips, window.LocalPosition) = (true, new Vector3(100, 100, 0));
        var inner = Show(new Solid(), 200, 200, window).Node;
        (inner.LocalPosition, inner.LocalRotation) = (new Vector3(-80, -80, 0), Quaternion.CreateFromAxisAngle(Vector3.UnitZ, turn));
        DrawFrame();
        Assert.Equal(30 * 20, DrawnArea(), tolerance: 1);
    }

    [Theory]
    [InlineData(1, true)]
    [InlineData(0.9f, false)]
    public void WhatLiesUnderAnOpaqueFullScreenPictureIsNotDrawn(float alpha, bool covers)
    {
        // Drawn first, so it lies beneath the picture. At alpha 1 it is dropped and one opaque
        // batch remains; at 0.9 both are drawn.
        Show(new Solid(), 10, 10);
        Show(new Image { Sprite = Square(), Fit = ImageFit.Cover }, 1280, 720).Node.Alpha = alpha;
        DrawFrame();
        Assert.Equal((covers, covers ? 1 : 2, covers), (List.CoversScreen, List.Batches.Length, List.Batches[^1].State.IsOpaque));
    }

    [Theory]
    [InlineData(300, 400, 4)]
    [InlineData(720, 40, 12)]
    public void PicturesThatAreNoLongerShownMakeWay(float side, int pictures, int mostTextures)
    {
        var image = Show(new Image(), side, side);
        for (var i = 0; i < pictures; i++)
        {
            // Square makes a new sprite on each call, so no earlier raster can be reused and the
            // last one is no longer shown.
            image.Sprite = Square();
            DrawFrame();
            Assert.False(((FakeTexture)List.Batches[0].State.Texture!).IsDisposed);
        }

        Assert.InRange(Textures.Count(texture => !texture.IsDisposed), 1, mostTextures);
    }

    [Fact]
    public void AnAtlasThatStartsOverFillsItsOwnPagesAgainBeforeItLetsAnyGo()
    {
        // Three shelves of six such pictures fill a page, so that the atlas starts over several times.
        var image = Show(new Image(), 300, 300);
        for (var frame = 0; frame < 150; frame++)
        {
            // Counted before the draw, so that the check below sees what this frame alone made and
            // gave back.
            var (made, givenBack) = (Textures.Count, Textures.Count(texture => texture.IsDisposed));
            image.Sprite = Square();
            DrawFrame();

            // A texture given back stays in the graphics driver for some frames, and one made meanwhile comes on top of it.
            Assert.False(Textures.Count > made && Textures.Count(texture => texture.IsDisposed) > givenBack, $"frame {frame}");
            Assert.False(((FakeTexture)List.Batches[0].State.Texture!).IsDisposed);
        }

        Assert.InRange(Textures.Count(texture => !texture.IsDisposed), 1, 4);
    }

    [Fact]
    public void APicturePaintedInBandsHasNoSeams()
    {
        var sprite = Sprite.FromPainter(new Vector2(20, 10), canvas =>
        {
            using var paint = new SKPaint { Color = SKColors.Red, IsAntialias = true };
            canvas.DrawRect(10, 0, 10, 10, paint);
        });
        // The 20 units become 1000 pixels, so the red starts at pixel 500. Bytes 1996 to 2003 hold
        // pixel 499, still clear, and pixel 500, fully red.
        var rows = sprite.Rasterize(1000, 503).Chunk(1000 * Pixels.BytesEach).ToList();
        Assert.Equal([0, 0, 0, 0, 255, 0, 0, 255], rows[1][1996..2004]);
        Assert.All(rows[..^1], row => Assert.True(row.SequenceEqual(rows[1])));
    }

    [Fact]
    public void AFrameGoesOnWithoutASlowSmallSpriteButWaitsForALargeOne()
    {
        // Holds the small sprite's painter until the test sets it, so that its raster cannot be
        // ready any sooner.
        using var mayFinish = new ManualResetEventSlim();
        var slow = Sprite.FromPixels(new Vector2(16), (width, height) =>
        {
            mayFinish.Wait();
            return new byte[width * height * Pixels.BytesEach];
        });
        var cache = new SpriteCache((_, _) => new FakeTexture()) { UsesWorkers = true };
        var (list, backdrop) = (new DrawList(cache), Square());

        // The very first frame fills the atlas, and waits for everything.
        list.Begin();
        list.Begin();

        Assert.Equal(0, CountQuads());
        // Even with no time to spend, this call brings in the large backdrop, while the small
        // sprite is still held in its painter. The next count therefore finds one quad.
        Assert.True(cache.TakeFinished(TimeSpan.Zero));
        Assert.Equal(1, CountQuads());
        mayFinish.Set();
        // The worker finishes at its own pace once released; the minute is merely an upper limit.
        Assert.True(cache.TakeFinished(TimeSpan.FromMinutes(1)));
        Assert.Equal(2, CountQuads());
        Assert.False(cache.TakeFinished(TimeSpan.Zero));

        int CountQuads()
        {
            // Drops the quads of the count before, so that a count covers one pass over the two
            // sprites.
            list.StartOver();
            list.DrawSprite(backdrop, new Rect(0, 0, 1000, 600), Color.White);
            list.DrawSprite(slow, new Rect(0, 0, 16, 16), Color.White);
            return list.Vertices.Length / 4;
        }
    }

    /// <summary>
    /// The painter runs when a raster is needed, not when the sprite is made, so an entry in the
    /// list stands for real work.
    /// </summary>
    Sprite Square(float border = 0) => Sprite.FromPixels(new Vector2(16), (width, height) =>
    {
        rasterised.Add((width, height));
        return Pixels.Paint(width, height, canvas => canvas.Clear(SKColors.White));
    }, border);

    /// <summary>
    /// Half the cross product of the diagonals is the area, for turned quads too: 30 by 20 gives
    /// (30 * 20 + 20 * 30) / 2 = 600. Quads that overlap count twice.
    /// </summary>
    float DrawnArea() => List.Vertices.ToArray().Chunk(4)
        .Sum(quad => Math.Abs(Vector2.Cross(quad[2].Position - quad[0].Position, quad[3].Position - quad[1].Position)) / 2);
}
