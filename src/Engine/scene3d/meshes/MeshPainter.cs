using System.Buffers;
using System.Runtime.CompilerServices;

namespace Lanternwake.Engine;

/// <summary>Paints a figure into pixels without a graphics card, shaded as it is in the scene; for portraits and illustrations.</summary>
public static class MeshPainter
{
    /// <summary>Samples along each side of a pixel. In a large picture the edges count for less, and the time for more.</summary>
    const int FineSamples = 3;

    const int CoarseSamples = 2;
    const int LargestFine = 160;

    /// <summary>The rows of pixels that are painted at a time. The samples of a whole picture would take megabytes.</summary>
    const int BandRows = 16;

    /// <summary>A picture takes one core for every so many pixels.</summary>
    const int WorkerArea = 16 * 1024;

    /// <param name="toView">From the mesh to a space in which the picture spans -1 to 1 in y and as much in x as its shape gives,
    /// and z runs away from the viewer.</param>
    /// <returns>Premultiplied RGBA bytes, top row first.</returns>
    public static byte[] Paint(Geometry geometry, ReadOnlySpan<Matrix4x4> bones, Matrix4x4 toView, int width, int height)
    {
        var perSide = height > LargestFine ? CoarseSamples : FineSamples;
        var rented = ArrayPool<SceneVertex>.Shared.Rent(geometry.Vertices.Length);
        var vertices = rented.AsSpan(0, geometry.Vertices.Length);
        Skeleton.Skin(geometry, bones, toView, ToneRamp.LightInView, vertices);
        foreach (ref var vertex in vertices)
        {
            var at = vertex.Position;
            vertex.Position = new Vector3((width + at.X * height) * perSide / 2, (1 - at.Y) * height * perSide / 2, at.Z);
        }

        var pixels = new byte[width * height * Pixels.BytesEach];
        var workers = Math.Clamp(width * height / WorkerArea, 1, Environment.ProcessorCount);
        Parallel.For(0, workers, worker =>
        {
            var band = new Band(width * perSide, perSide);
            for (var row = worker * BandRows; row < height; row += workers * BandRows)
            {
                band.Fill(row * perSide, rented, geometry.Indices);
                band.Resolve(pixels.AsSpan(row * width * Pixels.BytesEach), Math.Min(BandRows, height - row));
            }
        });

        ArrayPool<SceneVertex>.Shared.Return(rented);
        return pixels;
    }

    // A list of portraits is painted within one frame, long before the runtime would get round to optimising these loops.
    sealed class Band(int width, int perSide)
    {
        readonly int height = BandRows * perSide;
        readonly Sample[] samples = new Sample[width * BandRows * perSide];
        int firstRow;

        [MethodImpl(MethodImplOptions.AggressiveOptimization)]
        public void Fill(int fromRow, ReadOnlySpan<SceneVertex> vertices, int[] indices)
        {
            firstRow = fromRow;
            Array.Clear(samples);
            for (var i = 0; i < indices.Length; i += 3)
            {
                var (a, b, c) = (vertices[indices[i]].Position.Y, vertices[indices[i + 1]].Position.Y, vertices[indices[i + 2]].Position.Y);
                if (float.MaxNative(a, float.MaxNative(b, c)) >= fromRow && float.MinNative(a, float.MinNative(b, c)) < fromRow + height)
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
            var perArea = 1 / area;
            var (min, max) = (Vector3.MinNative(a, Vector3.MinNative(b, c)), Vector3.MaxNative(a, Vector3.MaxNative(b, c)));
            var (left, right) = (Math.Max((int)MathF.Ceiling(min.X), 0), Math.Min((int)MathF.Floor(max.X), width - 1));
            var (top, bottom) =
                (Math.Max((int)MathF.Ceiling(min.Y), firstRow), Math.Min((int)MathF.Floor(max.Y), firstRow + height - 1));
            var (toneA, toneB, toneC) = (first.Uv.X, second.Uv.X, third.Uv.X);
            var rampRow = (int)(first.Uv.Y * ToneRamp.Height) * ToneRamp.Width;
            for (var y = top; y <= bottom; y++)
            {
                var (rowA, rowB, rowC) = ((c.X - b.X) * (y - b.Y), (a.X - c.X) * (y - c.Y), (b.X - a.X) * (y - a.Y));
                for (var x = left; x <= right; x++)
                {
                    var shareA = (rowA - (c.Y - b.Y) * (x - b.X)) * perArea;
                    var shareB = (rowB - (a.Y - c.Y) * (x - c.X)) * perArea;
                    var shareC = (rowC - (b.Y - a.Y) * (x - a.X)) * perArea;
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
            var across = width / perSide;
            var whole = new Vector4(byte.MaxValue * perSide * perSide);
            for (var pixel = 0; pixel < across * down; pixel++)
            {
                var corner = (pixel / across * width + pixel % across) * perSide;
                var (red, green, blue, covered) = (0u, 0u, 0u, 0u);
                for (var row = 0; row < perSide; row++)
                {
                    foreach (ref var sample in samples.AsSpan(corner + row * width, perSide))
                    {
                        var (color, tone) = (sample.Color, ramp[sample.Tone]);
                        red += (color & 255) * (tone & 255);
                        green += (color >> 8 & 255) * (tone >> 8 & 255);
                        blue += (color >> 16 & 255) * (tone >> 16 & 255);
                        covered += (color >> 24) * 255;
                    }
                }

                var mean = new Vector4(red, green, blue, covered) / whole;
                var packed = (uint)mean.X | (uint)mean.Y << 8 | (uint)mean.Z << 16 | (uint)mean.W << 24;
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
