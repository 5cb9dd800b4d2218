/*
 * Caches a vertex and an index buffer for each geometry, built when it is first drawn. Draw stamps
 * the entry with the current time, and every so often sweeps out the entries that were not drawn
 * since the sweep before. The caller must have applied its effect first, as Draw sets only the
 * buffers.
 */
using Lanternwake.Engine;
using Microsoft.Xna.Framework.Graphics;

namespace Lanternwake.Desktop;

/// <summary>The baked meshes on the graphics device. They are let go when the scene that drew them has been gone for a while.</summary>
internal sealed class MeshBuffers(GraphicsDevice device) : IDisposable
{
    /// <summary>
    /// This is the least time between sweeps, so an unused mesh can outlive it: one drawn just
    /// after a sweep survives the next and goes with the one after that.
    /// </summary>
    const double KeptSeconds = 30;

    readonly Dictionary<Geometry, Entry> entries = [];
    double lastSweep;

    /// <summary>Draws a geometry with the effect that has been applied.</summary>
    public void Draw(Geometry geometry)
    {
        if (!entries.TryGetValue(geometry, out var entry))
            entries[geometry] = entry = new Entry(device, geometry);
        entry.LastUsed = Time.UnscaledElapsed;
        device.SetVertexBuffer(entry.Vertices);
        device.Indices = entry.Indices;
        device.DrawIndexedPrimitives(PrimitiveType.TriangleList, 0, 0, geometry.TriangleCount);

        // The time starts again when the engine is reset.
        if (Math.Abs(Time.UnscaledElapsed - lastSweep) > KeptSeconds)
            DropUnusedSince(lastSweep);
    }

    public void Dispose() => DropUnusedSince(double.MaxValue);

    /// <summary>
    /// An entry stays only if it was used between the given time and now. After a clock reset now
    /// lies before the last sweep, so nothing fits and all is rebuilt on its next use;
    /// double.MaxValue likewise empties the cache.
    /// </summary>
    void DropUnusedSince(double time)
    {
        foreach (var (geometry, entry) in entries)
        {
            if (entry.LastUsed >= time && entry.LastUsed <= Time.UnscaledElapsed)
                continue;
            entry.Vertices.Dispose();
            entry.Indices.Dispose();
            entries.Remove(geometry);
        }

        lastSweep = Time.UnscaledElapsed;
    }

    sealed class Entry
    {
        public Entry(GraphicsDevice device, Geometry geometry)
        {
            // Positions and colours are paired by index, so there must be a baked colour for each
            // vertex.
            var (points, colors) = (geometry.Vertices, geometry.BakedColors);
            var baked = new VertexPositionColor[points.Length];
            for (var i = 0; i < baked.Length; i++)
                baked[i] = new VertexPositionColor(points[i].Position, new Microsoft.Xna.Framework.Color(colors[i]));
            Vertices = new VertexBuffer(device, VertexPositionColor.VertexDeclaration, baked.Length, BufferUsage.WriteOnly);
            Vertices.SetData(baked);
            Indices = new IndexBuffer(device, IndexElementSize.ThirtyTwoBits, geometry.Indices.Length, BufferUsage.WriteOnly);
            Indices.SetData(geometry.Indices);
        }

        public VertexBuffer Vertices { get; }
        public IndexBuffer Indices { get; }
        public double LastUsed { get; set; }
    }
}
