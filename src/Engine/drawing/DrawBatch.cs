using System.Runtime.InteropServices;

namespace Lanternwake.Engine;

/// <summary>A corner of a quad: its place in pixels, its premultiplied RGBA colour and its texture coordinates.</summary>
[StructLayout(LayoutKind.Sequential)]
public readonly record struct DrawVertex(Vector2 Position, uint Color, Vector2 Uv);

/// <summary>A run of quads that is one draw call, or else one <see cref="Custom"/> drawing. A quad's corners go round it.</summary>
public record struct DrawBatch(DrawState State, int FirstQuad, int QuadCount, CustomDraw? Custom = null);

/// <param name="Texture">None for plain colour.</param>
/// <param name="IsOpaque">The quads need no blending.</param>
/// <param name="IsPixelExact">Texels meet pixels one to one and need no filtering.</param>
public readonly record struct DrawState(ITexture? Texture, bool IsOpaque = false, bool IsPixelExact = false);

/// <summary>Something that the renderer draws in its own way between the UI's quads, such as a figure or particles.</summary>
public interface ICustomDrawing;

/// <param name="Rect">The place, in the node's own coordinates.</param>
/// <param name="Transform">From those coordinates to screen units.</param>
/// <param name="Clip">What may be drawn on, in pixels.</param>
public readonly record struct CustomDraw(ICustomDrawing Item, Rect Rect, Matrix3x2 Transform, float Alpha, Rect Clip);
