namespace Lanternwake.Engine;

/// <summary>A picture in the renderer's memory.</summary>
public interface ITexture : IDisposable
{
    /// <summary>Replaces a rectangle of it with <see cref="Pixels"/> from the start of an array.</summary>
    void Write(int x, int y, int width, int height, byte[] pixels);
}

/// <summary>How the engine asks the renderer for a texture.</summary>
public delegate ITexture TextureFactory(int width, int height);

/// <summary>A picture's place in a texture.</summary>
/// <param name="Uv">The place in texture coordinates.</param>
/// <param name="Size">The size in pixels.</param>
/// <param name="IsOpaque">Known to need no blending; only large pictures are examined.</param>
public readonly record struct TextureRegion(ITexture Texture, Rect Uv, Vector2 Size, bool IsOpaque = false);
