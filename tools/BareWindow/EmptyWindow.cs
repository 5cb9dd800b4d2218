using Microsoft.Xna.Framework;

namespace Lanternwake.BareWindow;

/// <summary>The benchmark's yardstick for start times: a window that shows one empty frame, says so and closes.</summary>
sealed class EmptyWindow : Game
{
    EmptyWindow() => _ = new GraphicsDeviceManager(this)
    {
        PreferredBackBufferWidth = 1280,
        PreferredBackBufferHeight = 720,
        SynchronizeWithVerticalRetrace = false,
    };

    protected override void Draw(GameTime gameTime) => GraphicsDevice.Clear(Color.Black);

    protected override void EndDraw()
    {
        base.EndDraw();
        Console.WriteLine("shown");
        Exit();
    }

    static void Main()
    {
        using var window = new EmptyWindow { IsFixedTimeStep = false };
        window.Run();
    }
}
