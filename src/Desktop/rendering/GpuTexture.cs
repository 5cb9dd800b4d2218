/*
 * Wraps a Texture2D as an engine texture and owns it: disposing the wrapper disposes the texture.
 */
using Lanternwake.Engine;
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;

namespace Lanternwake.Desktop;

/// <summary>One of the engine's textures on the graphics device.</summary>
internal sealed class GpuTexture(Texture2D native) : ITexture
{
    public Texture2D Native => native;

    /// <summary>
    /// Replaces one rectangle of the top mip level, reading tightly packed rows from the start of
    /// the array.
    /// </summary>
    public void Write(int x, int y, int width, int height, byte[] pixels) =>
        native.SetData(0, new Rectangle(x, y, width, height), pixels, 0, width * height * Pixels.BytesEach);

    public void Dispose() => native.Dispose();
}
