using System.Buffers;
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Lanternwake.Engine;

/// <summary>Pictures in memory: premultiplied RGBA bytes, top row first.</summary>
public static class Pixels
{
    public const int BytesEach = 4;

    const uint FullAlpha = 0xFF000000;

    /// <summary>A large picture is painted in bands of about this many pixels, on all cores at once.</summary>
    const int BandArea = 64 * 1024;

    /// <summary>Runs a painter over a transparent picture.</summary>
    public static byte[] Paint(int width, int height, Action<SKCanvas> paint)
    {
        var pixels = new byte[width * height * BytesEach];
        var bands = width * height / BandArea;
        if (bands > 1)
            PaintInBands(pixels, Format(width, height), bands, paint);
        else
            PaintRows(pixels, Format(width, height), 0, height, paint);
        return pixels;
    }

    public static bool AreOpaque(ReadOnlySpan<byte> pixels) =>
        !MemoryMarshal.Cast<byte, uint>(pixels).ContainsAnyInRange(0u, FullAlpha - 1);

    /// <summary>Writes a PNG file, by default without transparency.</summary>
    public static void SavePng(byte[] pixels, int width, int height, string path, bool keepAlpha = false)
    {
        using var pin = new PinnedGCHandle<byte[]>(pixels);
        var format = Format(width, height).WithAlphaType(keepAlpha ? SKAlphaType.Premul : SKAlphaType.Opaque);
        using var picture = new SKPixmap(format, Marshal.UnsafeAddrOfPinnedArrayElement(pixels, 0));
        using var file = File.Create(path);
        picture.Encode(file, new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, zLibLevel: 3));
    }

    /// <summary>Like <see cref="Paint"/>, in an array that goes back to the shared pool.</summary>
    internal static byte[] PaintRented(int width, int height, Action<SKCanvas> paint)
    {
        var pixels = ArrayPool<byte>.Shared.Rent(width * height * BytesEach);
        Array.Clear(pixels);
        PaintRows(pixels, Format(width, height), 0, height, paint);
        return pixels;
    }

    /// <summary>Copies a picture with its outermost pixels repeated once all round, so that filtering never reaches a neighbour.</summary>
    internal static void Extrude(byte[] pixels, int width, int height, byte[] result)
    {
        var source = MemoryMarshal.Cast<byte, uint>(pixels.AsSpan());
        var target = MemoryMarshal.Cast<byte, uint>(result.AsSpan());
        for (var y = 0; y < height + 2; y++)
        {
            var from = source.Slice(Math.Clamp(y - 1, 0, height - 1) * width, width);
            var to = target.Slice(y * (width + 2), width + 2);
            from.CopyTo(to[1..]);
            (to[0], to[^1]) = (from[0], from[^1]);
        }
    }

    static void PaintInBands(byte[] pixels, SKImageInfo format, int bands, Action<SKCanvas> paint)
    {
        using var recorder = new SKPictureRecorder();
        paint(recorder.BeginRecording(format.Rect));
        using var recording = recorder.EndRecording();
        Parallel.For(0, bands, band => PaintRows(
            pixels, format, format.Height * band / bands, format.Height * (band + 1) / bands, canvas => canvas.DrawPicture(recording)));
    }

    static void PaintRows(byte[] pixels, SKImageInfo format, int top, int bottom, Action<SKCanvas> paint)
    {
        using var pin = new PinnedGCHandle<byte[]>(pixels);
        using var surface = SKSurface.Create(format, Marshal.UnsafeAddrOfPinnedArrayElement(pixels, 0));
        surface.Canvas.ClipRect(new SKRect(0, top, format.Width, bottom));
        paint(surface.Canvas);
    }

    static SKImageInfo Format(int width, int height) => new(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
}
