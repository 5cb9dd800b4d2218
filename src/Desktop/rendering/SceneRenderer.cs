using Lanternwake.Engine;
using Microsoft.Xna.Framework.Graphics;

namespace Lanternwake.Desktop;

// PENDING: the 3D renderer.
internal sealed class SceneRenderer(GraphicsDevice device, SpriteCache sprites) : IDisposable
{
    public bool HasWorld => device is null || sprites is null;

    public void DrawWorld() { }

    public void DrawCustom(in CustomDraw draw) { }

    public void Dispose() { }
}
