using System.Runtime.InteropServices;
using Lanternwake.Engine;
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;

namespace Lanternwake.Desktop;

/// <summary>The native window with its renderer. Who runs the frames is up to the derived class.</summary>
public abstract class DesktopWindow : Microsoft.Xna.Framework.Game
{
    const string Title = "Lanternwake";
    const string NoDisplay = "there is no display to open a window on (is DISPLAY set?)";

    /// <exception cref="StartException">There is no display.</exception>
    protected DesktopWindow(int width, int height)
    {
        // Without a display SDL falls back to a driver that shows nothing, and the loop would run unseen.
        if (Marshal.PtrToStringUTF8(Sdl.GetCurrentVideoDriver()) is null or "offscreen" or "dummy")
            throw new StartException(NoDisplay);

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

    /// <summary>Draws the present state into a PNG file of <see cref="Screen.PixelSize"/>, and into the window.</summary>
    public void SavePicture(string path, bool transparent = false)
    {
        var (width, height) = ((int)Screen.PixelSize.X, (int)Screen.PixelSize.Y);
        using var picture = new RenderTarget2D(GraphicsDevice, width, height, false, SurfaceFormat.Color, DepthFormat.Depth24Stencil8);
        Renderer.Draw(picture, transparent);
        Renderer.Copy(picture);
        GraphicsDevice.Present();

        var pixels = new byte[width * height * Pixels.BytesEach];
        picture.GetData(pixels);
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        Pixels.SavePng(pixels, width, height, path, transparent);
    }

    /// <summary>Catches the plain case early, before the native libraries have filled the console with their own complaints.</summary>
    /// <exception cref="StartException">The environment names no display.</exception>
    internal static void RequireDisplay()
    {
        string[] variables = ["DISPLAY", "WAYLAND_DISPLAY"];
        if (OperatingSystem.IsLinux() && variables.Select(Environment.GetEnvironmentVariable).All(string.IsNullOrEmpty))
            throw new StartException(NoDisplay);
    }

    protected override void LoadContent()
    {
        Renderer = new FrameRenderer(GraphicsDevice);
        Screen.CaptureRequested += SaveCapture;
    }

    protected override void Dispose(bool disposing)
    {
        Screen.CaptureRequested -= SaveCapture;
        if (disposing)
            Renderer?.Dispose();
        base.Dispose(disposing);
    }

    void SaveCapture(string path) => SavePicture(path, transparent: true);
}
