/*
 * Draws runs of 2D quads from one vertex array that is filled once a frame. Load copies the list's
 * vertices and sets the pixel projection, and each Draw then addresses its part of that array by
 * quad number. All batches share one prebuilt index pattern. Batches with a GpuTexture go through
 * the sprite effect, the others through a plain vertex-colour effect.
 */
using Lanternwake.Engine;
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;

namespace Lanternwake.Desktop;

/// <summary>Draws the batches of a <see cref="DrawList"/>.</summary>
internal sealed class QuadRenderer(GraphicsDevice device) : IDisposable
{
    static readonly short[] quadCorners = [0, 1, 2, 0, 2, 3];

    readonly SpriteEffect textured = new(device);
    readonly BasicEffect plain = new(device) { VertexColorEnabled = true };
    readonly short[] indices = BuildIndices();
    /// <summary>
    /// The offsets must match the fields of DrawVertex: 8 bytes of position, 4 of colour and 8 of
    /// texture coordinates, 20 in all.
    /// </summary>
    readonly VertexDeclaration vertexLayout = new(
        new VertexElement(0, VertexElementFormat.Vector2, VertexElementUsage.Position, 0),
        new VertexElement(8, VertexElementFormat.Color, VertexElementUsage.Color, 0),
        new VertexElement(12, VertexElementFormat.Vector2, VertexElementUsage.TextureCoordinate, 0));

    DrawVertex[] vertices = [];

    /// <summary>Takes the frame's vertices; call it before the frame's first batch.</summary>
    public void Load(DrawList list)
    {
        // The array only grows, to twice the need, so that slightly longer lists do not reallocate
        // it. What lies past the copied vertices is stale.
        if (vertices.Length < list.Vertices.Length)
            vertices = new DrawVertex[list.Vertices.Length * 2];
        list.Vertices.CopyTo(vertices);
        plain.Projection = Matrix.CreateOrthographicOffCenter(0, Screen.PixelSize.X, Screen.PixelSize.Y, 0, 0, -1);
    }

    public void Draw(in DrawBatch batch)
    {
        // This must precede Apply, because SpriteEffect derives its projection from the viewport.
        device.Viewport = new Viewport(0, 0, (int)Screen.PixelSize.X, (int)Screen.PixelSize.Y);
        device.BlendState = batch.State.IsOpaque ? BlendState.Opaque : BlendState.AlphaBlend;
        device.DepthStencilState = DepthStencilState.None;
        device.RasterizerState = RasterizerState.CullNone;
        if (batch.State.Texture is GpuTexture texture)
        {
            textured.CurrentTechnique.Passes[0].Apply();
            // Set after Apply, which may itself write to the texture slot.
            device.Textures[0] = texture.Native;
            device.SamplerStates[0] = batch.State.IsPixelExact ? SamplerState.PointClamp : SamplerState.LinearClamp;
        }
        else
        {
            plain.CurrentTechnique.Passes[0].Apply();
        }

        device.DrawUserIndexedPrimitives(
            PrimitiveType.TriangleList, vertices, batch.FirstQuad * 4, batch.QuadCount * 4, indices, 0, batch.QuadCount * 2, vertexLayout);
    }

    public void Dispose()
    {
        textured.Dispose();
        plain.Dispose();
        vertexLayout.Dispose();
    }

    static short[] BuildIndices()
    {
        var indices = new short[DrawList.LongestBatch * quadCorners.Length];
        // Six indices make a quad of four corners: entries 6 to 11 are 4, 5, 6, 4, 6, 7. They
        // count from the batch's first vertex, and must fit in 16 bits, which allows 16384 quads a
        // batch.
        for (var i = 0; i < indices.Length; i++)
            indices[i] = (short)(i / quadCorners.Length * 4 + quadCorners[i % quadCorners.Length]);
        return indices;
    }
}
