using Lanternwake.Engine;
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;
using XnaColor = Microsoft.Xna.Framework.Color;

namespace Lanternwake.Desktop;

/// <summary>Draws one frame: the 3D world, unless the UI hides it, and then the UI.</summary>
internal sealed class FrameRenderer : IDisposable
{
    /// <summary>The anti-aliasing of each quality level.</summary>
    static readonly int[] samplesByQuality = [4, 2, 0];

    // How long a frame waits for the sprites that it is the first to show.
    static readonly TimeSpan patienceOfWindow = TimeSpan.FromMilliseconds(12);
    static readonly TimeSpan patienceOfPicture = TimeSpan.FromMinutes(1);

    static readonly XnaColor background = new(0x16, 0x12, 0x2b);

    readonly GraphicsDevice device;
    readonly SpriteCache sprites;
    readonly DrawList list;
    readonly QuadRenderer quads;
    readonly SceneRenderer scene;
    readonly SpriteBatch copier;
    RenderTarget2D? smoothed;
    int smoothedSamples;

    public FrameRenderer(GraphicsDevice device)
    {
        this.device = device;
        sprites = new SpriteCache((width, height) => new GpuTexture(new Texture2D(device, width, height))) { UsesWorkers = true };
        list = new DrawList(sprites);
        quads = new QuadRenderer(device);
        scene = new SceneRenderer(device, sprites);
        copier = new SpriteBatch(device);
    }

    /// <summary>Draws into a target of <see cref="Screen.PixelSize"/>, by default the window. Only the window may lack a sprite.</summary>
    public void Draw(RenderTarget2D? target = null, bool transparent = false)
    {
        list.Begin();
        Canvas.DrawAll(list);
        if (sprites.TakeFinished(target is null ? patienceOfWindow : patienceOfPicture))
        {
            list.StartOver();
            Canvas.DrawAll(list);
        }

        quads.Load(list);
        scene.WaitsForSprites = target is not null;

        // The UI's pictures have smooth edges of their own: anti-aliasing is paid for only up to the last 3D drawing.
        var showsWorld = !list.CoversScreen && scene.HasWorld;
        var batches = list.Batches;
        var after3D = CountUpToLastCustom(batches);
        var samples = showsWorld || after3D > 0 ? samplesByQuality[Application.QualityLevel] : 0;

        device.SetRenderTarget(samples > 0 ? SmoothedTarget(samples) : target);
        if (!list.CoversScreen || after3D > 0)
            device.Clear(transparent ? XnaColor.Transparent : background);
        if (showsWorld)
            scene.DrawWorld();
        DrawBatches(batches[..after3D]);
        if (samples > 0)
            Copy(smoothed!, target);
        DrawBatches(batches[after3D..]);
    }

    /// <summary>Fills a target, by default the window, with a picture.</summary>
    public void Copy(Texture2D picture, RenderTarget2D? target = null)
    {
        device.SetRenderTarget(target);
        copier.Begin(blendState: BlendState.Opaque, samplerState: SamplerState.PointClamp);
        copier.Draw(picture, new Rectangle(0, 0, device.Viewport.Width, device.Viewport.Height), XnaColor.White);
        copier.End();
    }

    public void Dispose()
    {
        smoothed?.Dispose();
        copier.Dispose();
        scene.Dispose();
        quads.Dispose();
        sprites.Dispose();
    }

    static int CountUpToLastCustom(ReadOnlySpan<DrawBatch> batches)
    {
        var count = batches.Length;
        while (count > 0 && batches[count - 1].Custom is null)
            count--;
        return count;
    }

    void DrawBatches(ReadOnlySpan<DrawBatch> batches)
    {
        foreach (ref readonly var batch in batches)
        {
            if (batch.Custom is { } custom)
                scene.DrawCustom(custom);
            else
                quads.Draw(batch);
        }
    }

    RenderTarget2D SmoothedTarget(int samples)
    {
        var (width, height) = ((int)Screen.PixelSize.X, (int)Screen.PixelSize.Y);
        if (smoothed is null || (smoothed.Width, smoothed.Height, smoothedSamples) != (width, height, samples))
        {
            smoothed?.Dispose();
            smoothed = new RenderTarget2D(
                device, width, height, false, SurfaceFormat.Color, DepthFormat.Depth24Stencil8, samples,
                RenderTargetUsage.PreserveContents);
            smoothedSamples = samples;
        }

        return smoothed;
    }
}
