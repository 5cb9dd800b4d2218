using System.Buffers;
using System.Runtime.CompilerServices;

namespace Lanternwake.Engine;

/// <summary>Paints a figure into pixels without a graphics card, shaded as it is in the scene; for portraits and illustrations.</summary>
public static class MeshPainter
{
    /// <summary>Samples along each side of a pixel.</summary>
    const int Samples = 3;

    /// <summary>The rows of pixels that are painted at a time. The samples of a whole picture would take megabytes.</summary>
    const int BandRows = 16;

    /// <summary>A picture takes one core for every so many pixels.</summary>
    const int WorkerArea = 16 * 1024;

    /// <param name="toView">From the mesh to a space in which the picture spans -1 to 1 in y and as much in x as its shape gives,
    /// and z runs away from the viewer.</param>
    /// <returns>Premultiplied RGBA bytes, top row first.</returns>
    public static byte[] Paint(Geometry geometry, ReadOnlySpan<Matrix4x4> bones, Matrix4x4 toView, int width, int height)
    {
        var rented = ArrayPool<SceneVertex>.Shared.Rent(geometry.Vertices.Length);
        var vertices = rented.AsSpan(0, geometry.Vertices.Length);
        Skeleton.Skin(geometry, bones, toView, ToneRamp.LightInView, vertices);
        foreach (ref var vertex in vertices)
        {
            var at = vertex.Position;
            vertex.Position = new Vector3((width + at.X * height) * Samples / 2, (1 - at.Y) * height * Samples / 2, at.Z);
        }

        var pixels = new byte[width * height * Pixels.BytesEach];
        var workers = Math.Clamp(width * height / WorkerArea, 1, Environment.ProcessorCount);
        Parallel.For(0, workers, worker =>
        {
            var band = new Band(width * Samples);
            for (var row = worker * BandRows; row < height; row += workers * BandRows)
            {
                band.Fill(row * Samples, rented, geometry.Indices);
                band.Resolve(pixels.AsSpan(row * width * Pixels.BytesEach), Math.Min(BandRows, height - row));
            }
        });

        ArrayPool<SceneVertex>.Shared.Return(rented);
        return pixels;
    }

    // A list of portraits is painted within one frame, long before the runtime would get round to optimising these loops.
    sealed class Band(int width)
    {
        const int Height = BandRows * Samples;

        readonly Sample[] samples = new Sample[width * Height];
        int firstRow;

        [MethodImpl(MethodImplOptions.AggressiveOptimization)]
        public void Fill(int fromRow, ReadOnlySpan<SceneVertex> vertices, int[] indices)
        {
            firstRow = fromRow;
            Array.Clear(samples);
            for (var i = 0; i < indices.Length; i += 3)
            {
                var (a, b, c) = (vertices[indices[i]].Position.Y, vertices[indices[i + 1]].Position.Y, vertices[indices[i + 2]].Position.Y);
                if (float.MaxNative(a, float.MaxNative(b, c)) >= fromRow && float.MinNative(a, float.MinNative(b, c)) < fromRow + Height)
                    Fill(vertices[indices[i]], vertices[indices[i + 1]], vertices[indices[i + 2]]);
            }
        }

        [MethodImpl(MethodImplOptions.AggressiveOptimization)]
        void Fill(SceneVertex first, SceneVertex second, SceneVertex third)
        {
            var (a, b, c) = (first.Position, second.Position, third.Position);
            var area = (b.X - a.X) * (c.Y - a.Y) - (b.Y - a.Y) * (c.X - a.X);
            if (area <= 0)
                return;
            var (min, max) = (Vector3.Min(a, Vector3.Min(b, c)), Vector3.Max(a, Vector3.Max(b, c)));
            var (left, right) = (Math.Max((int)MathF.Ceiling(min.X), 0), Math.Min((int)MathF.Floor(max.X), width - 1));
            var (top, bottom) =
                (Math.Max((int)MathF.Ceiling(min.Y), firstRow), Math.Min((int)MathF.Floor(max.Y), firstRow + Height - 1));
            var (toneA, toneB, toneC) = (first.Uv.X, second.Uv.X, third.Uv.X);
            var rampRow = (int)(first.Uv.Y * ToneRamp.Height) * ToneRamp.Width;
            for (var y = top; y <= bottom; y++)
            {
                for (var x = left; x <= right; x++)
                {
                    var shareA = ((c.X - b.X) * (y - b.Y) - (c.Y - b.Y) * (x - b.X)) / area;
                    var shareB = ((a.X - c.X) * (y - c.Y) - (a.Y - c.Y) * (x - c.X)) / area;
                    var shareC = ((b.X - a.X) * (y - a.Y) - (b.Y - a.Y) * (x - a.X)) / area;
                    if (shareA < 0 || shareB < 0 || shareC < 0)
                        continue;
                    var depth = a.Z * shareA + b.Z * shareB + c.Z * shareC;
                    ref var sample = ref samples[(y - firstRow) * width + x];
                    if (sample.Color != 0 && depth >= sample.Depth)
                        continue;
                    sample.Depth = depth;
                    sample.Color = first.Color;
                    sample.Tone = rampRow + (int)((toneA * shareA + toneB * shareB + toneC * shareC) * (ToneRamp.Width - 1));
                }
            }
        }

        [MethodImpl(MethodImplOptions.AggressiveOptimization)]
        public void Resolve(Span<byte> pixels, int down)
        {
            var ramp = ToneRamp.Pixels;
            var across = width / Samples;
            for (var pixel = 0; pixel < across * down; pixel++)
            {
                var corner = (pixel / across * width + pixel % across) * Samples;
                var (red, green, blue, covered) = (0u, 0u, 0u, 0u);
                for (var i = 0; i < Samples * Samples; i++)
                {
                    ref var sample = ref samples[corner + i / Samples * width + i % Samples];
                    var (color, tone) = (sample.Color, ramp[sample.Tone]);
                    red += (color & 255) * (tone & 255);
                    green += (color >> 8 & 255) * (tone >> 8 & 255);
                    blue += (color >> 16 & 255) * (tone >> 16 & 255);
                    covered += (color >> 24) * 255;
                }

                const uint Whole = 255 * Samples * Samples;
                var packed = red / Whole | green / Whole << 8 | blue / Whole << 16 | covered / Whole << 24;
                BitConverter.TryWriteBytes(pixels[(pixel * sizeof(uint))..], packed);
            }
        }
    }

    struct Sample
    {
        public float Depth;
        public uint Color;
        public int Tone;
    }
}
