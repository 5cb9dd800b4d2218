using System.Runtime.InteropServices;

namespace Lanternwake.Engine;

/// <summary>
/// What the UI shows in one frame, as batches of quads for a renderer to draw in order. Quads are clipped here, so that a
/// clip does not end a batch.
/// </summary>
public sealed partial class DrawList(SpriteCache sprites)
{
    /// <summary>The most quads in a batch, so that 16-bit indices serve.</summary>
    public const int LongestBatch = 8192;

    readonly List<DrawVertex> vertices = [];
    readonly List<DrawBatch> batches = [];
    readonly Stack<Rect> outerClips = new();
    Rect clip;
    Matrix3x2 toPixels;

    /// <summary>From the coordinates of the drawing calls to screen units.</summary>
    public Matrix3x2 Transform
    {
        get;
        set => (field, toPixels) = (value, value * Matrix3x2.CreateScale(Screen.Scale));
    }

    public float Alpha { get; set; } = 1;

    public ReadOnlySpan<DrawVertex> Vertices => CollectionsMarshal.AsSpan(vertices);
    public ReadOnlySpan<DrawBatch> Batches => CollectionsMarshal.AsSpan(batches);

    /// <summary>Whether something opaque fills the screen. What lay under it is not in the list, and the 3D scene is hidden.</summary>
    public bool CoversScreen { get; private set; }

    /// <summary>Whether the transform neither turns nor scales, so that pictures can sit on whole pixels and stay sharp.</summary>
    bool IsUnscaled => Transform is { M11: 1, M12: 0, M21: 0, M22: 1 };

    /// <summary>
    /// How much finer than the layout's size to rasterise under the current transform. It moves in doublings and never
    /// below 1, so a scale tween reuses what is there.
    /// </summary>
    float Magnification
    {
        get
        {
            const float Tolerated = 1.3f;
            var scale = Math.Max(new Vector2(Transform.M11, Transform.M12).Length(), new Vector2(Transform.M21, Transform.M22).Length());
            return scale <= Tolerated ? 1 : scale <= 2 * Tolerated ? 2 : 4;
        }
    }

    /// <summary>Empties the list for a new frame.</summary>
    public void Begin()
    {
        sprites.BeginFrame();
        StartOver();
    }

    /// <summary>Empties the list within a frame.</summary>
    public void StartOver()
    {
        vertices.Clear();
        batches.Clear();
        outerClips.Clear();
        (clip, Transform, Alpha, CoversScreen) = (new Rect(Vector2.Zero, Screen.PixelSize), Matrix3x2.Identity, 1, false);
    }

    /// <summary>Cuts off drawing outside a rectangle in screen units, within any clip that already holds.</summary>
    public void PushClip(Rect screenRect)
    {
        outerClips.Push(clip);
        clip = clip.Intersect(Snap(new Rect(screenRect.Position * Screen.Scale, screenRect.Size * Screen.Scale)));
    }

    public void PopClip() => clip = outerClips.Pop();

    public void FillRect(Rect rect, Color color)
    {
        if (!IsVisible(rect, color))
            return;
        rect = SnapLocal(rect);

        // A software renderer fills a large area much faster without a texture; that is worth a draw call.
        if (SpriteCache.IsLarge(rect.Size * Screen.Scale))
        {
            AddQuad(new DrawState(null, IsOpaque: color.A * Alpha >= 1), rect, default, Pack(color));
            return;
        }

        var white = sprites.WhiteNear(batches.Count > 0 ? batches[^1].State.Texture : null);
        AddQuad(new DrawState(white.Texture), rect, white.Uv, Pack(color));
    }

    /// <summary>Has the renderer draw an item at this point of the order.</summary>
    public void DrawCustom(ICustomDrawing item, Rect rect)
    {
        if (!clip.IsEmpty && Alpha > 0)
            batches.Add(new DrawBatch(default, 0, 0, new CustomDraw(item, rect, Transform, Alpha, clip)));
    }

    /// <summary>Whether any of a rectangle would be seen.</summary>
    internal bool IsVisible(Rect rect, Color color) =>
        color.A * Alpha > 0 && !clip.IsEmpty && rect.Transform(toPixels) is { IsEmpty: false } onScreen && clip.Overlaps(onScreen);

    /// <summary>Draws a glyph whose origin on the baseline is at <paramref name="pen"/>, or its outline if that has a width.</summary>
    internal void DrawGlyph(FontFace face, ushort glyph, float size, float outline, Vector2 pen, Color color, float zoom = 1)
    {
        var density = Math.Min(Screen.Scale * Magnification, GlyphKey.LargestSize / size);
        var phase = 0;
        if (IsUnscaled && zoom == 1)
        {
            var onScreen = Vector2.Transform(pen, toPixels);
            var steps = MathF.Round(onScreen.X * GlyphKey.Phases);
            var whole = new Vector2(MathF.Floor(steps / GlyphKey.Phases), MathF.Round(onScreen.Y));
            phase = (int)(steps - whole.X * GlyphKey.Phases);
            pen += (whole - onScreen) / Screen.Scale;
        }

        var picture = sprites.Get(new GlyphKey(face, glyph, size * density, outline * density, phase));
        if (picture.Region is { } region)
        {
            var rect = new Rect(pen + picture.Offset * zoom / density, region.Size * zoom / density);
            AddQuad(new DrawState(region.Texture), rect, region.Uv, Pack(color));
        }
    }

    // The size is rounded by itself, so that it does not flicker by a pixel as the rectangle moves.
    static Rect Snap(Rect pixels) => new(Vector2.Round(pixels.Position), Vector2.Round(pixels.Size));

    Rect SnapLocal(Rect rect)
    {
        if (!IsUnscaled)
            return rect;
        var snapped = Snap(new Rect(Vector2.Transform(rect.Position, toPixels), rect.Size * Screen.Scale));
        return new Rect(snapped.Position / Screen.Scale - Transform.Translation, Vector2.Max(snapped.Size, Vector2.One) / Screen.Scale);
    }

    uint Pack(Color color)
    {
        var alpha = Math.Clamp(color.A * Alpha, 0, 1);
        var straight = Vector4.Clamp(new Vector4(color.R, color.G, color.B, 1), Vector4.Zero, Vector4.One);
        var bytes = Vector4.Round(straight * alpha * byte.MaxValue);
        return (uint)bytes.X | (uint)bytes.Y << 8 | (uint)bytes.Z << 16 | (uint)bytes.W << 24;
    }
}
