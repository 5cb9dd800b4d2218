using System.Runtime.InteropServices;
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;

namespace Lanternwake.Desktop;

/// <summary>The native window with its renderer. Who runs the frames is up to the derived class.</summary>
public abstract class DesktopWindow : Microsoft.Xna.Framework.Game
{
    const string Title = "Lanternwake";

    /// <exception cref="StartException">There is no display.</exception>
    protected DesktopWindow(int width, int height)
    {
        // Without a display SDL falls back to a driver that shows nothing, and the loop would run unseen.
        if (Marshal.PtrToStringUTF8(Sdl.GetCurrentVideoDriver()) is null or "offscreen" or "dummy")
            throw new StartException("there is no display to open a window on (is DISPLAY set?)");

        _ = new GraphicsDeviceManager(this)
        {
            PreferredBackBufferWidth = width,
            PreferredBackBufferHeight = height,
            PreferredDepthStencilFormat = DepthFormat.Depth24Stencil8,
            GraphicsProfile = GraphicsProfile.HiDef,
            SynchronizeWithVerticalRetrace = false,
        };
        Window.Title = Title;
        IsMouseVisible = true;
        IsFixedTimeStep = false;

        // The game runs on at full speed behind other windows.
        InactiveSleepTime = TimeSpan.Zero;
    }

    private protected FrameRenderer Renderer { get; private set; } = null!;

    protected override void LoadContent() => Renderer = new FrameRenderer(GraphicsDevice);

    protected override void Dispose(bool disposing)
    {
        if (disposing)
            Renderer?.Dispose();
        base.Dispose(disposing);
    }
}
