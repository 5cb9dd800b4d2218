using Lanternwake.Engine;
using Microsoft.Xna.Framework.Graphics;

namespace Lanternwake.Desktop;

/// <summary>The window for tools, which run the engine's frames themselves and draw only when they want to. It takes no input.</summary>
public sealed class ToolWindow : DesktopWindow
{
    ToolWindow(int width, int height) : base(width, height) { }

    /// <exception cref="StartException">There is no display.</exception>
    public static ToolWindow Open(int width, int height)
    {
        var window = new ToolWindow(width, height);
        window.RunOneFrame();
        Screen.Resize(width, height);
        return window;
    }

    /// <summary>Draws the present state into the window.</summary>
    public void Show()
    {
        Renderer.Draw();
        GraphicsDevice.Present();
    }

    /// <summary>Draws the present state into a PNG file of <see cref="Screen.PixelSize"/>, and into the window.</summary>
    public void SavePicture(string path)
    {
        var (width, height) = ((int)Screen.PixelSize.X, (int)Screen.PixelSize.Y);
        using var picture = new RenderTarget2D(GraphicsDevice, width, height, false, SurfaceFormat.Color, DepthFormat.Depth24Stencil8);
        Renderer.Draw(picture);
        Renderer.Copy(picture);
        GraphicsDevice.Present();

        var pixels = new byte[width * height * Pixels.BytesEach];
        picture.GetData(pixels);
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        Pixels.SavePng(pixels, width, height, path);
    }
}
