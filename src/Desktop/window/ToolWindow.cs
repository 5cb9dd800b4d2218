using Lanternwake.Engine;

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
        Preparation.IsEnabled = true;
        Screen.Resize(width, height);
        return window;
    }

    /// <summary>Draws the present state into the window.</summary>
    public void Show()
    {
        Renderer.Draw();
        GraphicsDevice.Present();
    }
}
