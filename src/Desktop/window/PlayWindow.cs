using Lanternwake.Engine;
using Microsoft.Xna.Framework;

namespace Lanternwake.Desktop;

/// <summary>The window that the player plays in: input, one engine frame and one picture, over and over.</summary>
/// <param name="beforeFrame">Runs at the start of every frame.</param>
internal sealed class PlayWindow(Action beforeFrame) : DesktopWindow((int)Screen.DesignSize.X, (int)Screen.DesignSize.Y)
{
    const string IconPath = "sprites/ui/icon/lantern";
    const int IconSide = 128;
    const int LeastWidth = 640;
    const int LeastHeight = 360;

    readonly FramePacer pacer = new();
    WindowInput? input;
    bool waitsForMonitor;
    bool? keepsAwake;

    protected override void LoadContent()
    {
        base.LoadContent();
        input = new WindowInput();
        Window.AllowUserResizing = true;
        Sdl.SetWindowMinimumSize(Window.Handle, LeastWidth, LeastHeight);
        if (Resources.TryLoad<Sprite>(IconPath) is { } icon)
        {
            MainThread.Run(
                Scenes.Persistent,
                () => Task.FromResult(icon.Rasterize(IconSide, IconSide)),
                drawn => Sdl.SetWindowIcon(Window.Handle, drawn.Result, IconSide));
        }
    }

    protected override void Update(GameTime gameTime)
    {
        WindowInput.FrameBegins();
        beforeFrame();
        var surface = GraphicsDevice.PresentationParameters;
        Screen.Resize(surface.BackBufferWidth, surface.BackBufferHeight);
        Runtime.Frame(pacer.Seconds);
        FollowWishes();
    }

    protected override void Draw(GameTime gameTime) => Renderer.Draw();

    // Waiting after the picture, not before the frame, lets the next frame see the latest input.
    protected override void EndDraw()
    {
        base.EndDraw();
        pacer.WaitForFrame(Application.TargetFrameRate);
    }

    protected override void Dispose(bool disposing)
    {
        input?.Dispose();
        input = null;
        base.Dispose(disposing);
    }

    void FollowWishes()
    {
        input!.FollowFocus();
        if (waitsForMonitor != Application.VSyncCount > 0)
        {
            // Always every refresh: half the rate is the pacer's business, as monitors differ.
            waitsForMonitor = !waitsForMonitor;
            Sdl.SetSwapInterval(waitsForMonitor ? 1 : 0);
        }

        if (keepsAwake != Application.KeepScreenAwake)
        {
            keepsAwake = Application.KeepScreenAwake;
            (Application.KeepScreenAwake ? Sdl.DisableScreenSaver : Sdl.EnableScreenSaver)();
        }

        if (Application.IsQuitRequested)
            Exit();
    }
}
