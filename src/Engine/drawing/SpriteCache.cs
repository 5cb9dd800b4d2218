using System.Diagnostics;

namespace Lanternwake.Engine;

/// <summary>
/// Sprites and glyphs as textures, rasterised when first asked for. Small ones share an atlas, which starts afresh when it
/// has grown too large; large ones have a texture each, and those longest unused make way. A region is good for one frame.
/// </summary>
public sealed class SpriteCache(TextureFactory createTexture) : IDisposable
{
    const int LargestAtlasSide = 512;
    const int LargestAtlasArea = 320 * 320;
    const int LargestSide = 4096;
    const int UsualPageLimit = 3;

    /// <summary>How many screenfuls of large pictures are kept.</summary>
    const int KeptScreens = 4;

    /// <summary>A sprite asked for in more sizes than this is being resized smoothly; it gets coarse steps from then on.</summary>
    const int ExactSizes = 12;

    readonly Atlas atlas = new(createTexture);
    readonly Dictionary<Key, TextureRegion> small = [];
    readonly Dictionary<Key, LargePicture> large = [];
    readonly Dictionary<Key, Task<byte[]>> underWay = [];
    readonly Dictionary<Sprite, int> sizeCounts = [];
    readonly Dictionary<GlyphKey, GlyphPicture> glyphs = [];
    Vector2 screenSize;
    int pageLimit = UsualPageLimit;
    long frame;
    long atlasClearedAt;
    float largeArea;

    /// <summary>Whether requested sprites are rasterised on other threads, and missing until <see cref="TakeFinished"/> has them.</summary>
    public bool UsesWorkers { get; init; }

    /// <summary>The sprite at a size in pixels, or at one that is close.</summary>
    public TextureRegion Get(Sprite sprite, int width, int height) =>
        Find(sprite, width, height, out var key) ?? Add(key, underWay.Remove(key, out var job) ? job.Result : Rasterize(key));

    /// <summary>Like <see cref="Get(Sprite, int, int)"/>, but nothing while a worker is at it.</summary>
    public TextureRegion? Request(Sprite sprite, int width, int height)
    {
        if (!UsesWorkers)
            return Get(sprite, width, height);
        var region = Find(sprite, width, height, out var key);
        if (region is null && !underWay.ContainsKey(key))
            underWay[key] = RasterizeOnWorker(key);
        return region;
    }

    /// <summary>
    /// Waits for the sprites under way, and says whether any has arrived. Small ones that take longer than the patience
    /// appear in a later frame. Large ones and those that refill the atlas are always waited for, or the screen would flash.
    /// </summary>
    public bool TakeFinished(TimeSpan patience)
    {
        var isRefilling = frame == atlasClearedAt;
        var (start, before) = (Stopwatch.GetTimestamp(), underWay.Count);
        foreach (var (key, job) in underWay)
        {
            var left = patience - Stopwatch.GetElapsedTime(start);
            if (IsLarge(key.Size) || isRefilling || job.Wait(left > TimeSpan.Zero ? left : TimeSpan.Zero))
            {
                Add(key, job.Result);
                underWay.Remove(key);
            }
        }

        return underWay.Count < before;
    }

    public void Dispose()
    {
        ClearAtlas();
        foreach (var picture in large.Values)
            picture.Region.Texture.Dispose();
        large.Clear();
        largeArea = 0;
    }

    internal static bool IsLarge(Vector2 pixels) =>
        Math.Max(pixels.X, pixels.Y) > LargestAtlasSide || pixels.X * pixels.Y > LargestAtlasArea;

    internal TextureRegion WhiteNear(ITexture? texture) => atlas.WhiteNear(texture);

    internal GlyphPicture Get(GlyphKey key)
    {
        if (!glyphs.TryGetValue(key, out var picture))
            glyphs[key] = picture = GlyphPicture.Rasterize(key, atlas);
        return picture;
    }

    /// <summary>Makes room. This happens only between frames, when nothing refers to a region.</summary>
    internal void BeginFrame()
    {
        // What a single frame needs must fit, or the atlas would be refilled in every frame.
        if (frame++ == atlasClearedAt)
        {
            pageLimit = Math.Max(UsualPageLimit, atlas.PageCount + 1);
            atlas.ReleaseSpares();
        }

        if (screenSize != Screen.PixelSize)
            Dispose();
        else if (atlas.PageCount > pageLimit)
            StartAtlasOver();
        screenSize = Screen.PixelSize;
        if (largeArea > KeptScreens * screenSize.X * screenSize.Y)
            DropStalestLarge();
    }

    static int Coarse(int length) => Math.Min((int)BitOperations.RoundUpToPowerOf2((uint)length), LargestSide);

    static Task<byte[]> RasterizeOnWorker(Key key) => Task.Run(() => Rasterize(key));

    static byte[] Rasterize(Key key)
    {
        try
        {
            return key.Sprite.Rasterize(key.Width, key.Height);
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
            return new byte[key.Width * key.Height * Pixels.BytesEach];
        }
    }

    TextureRegion? Find(Sprite sprite, int width, int height, out Key key)
    {
        key = new Key(sprite, Math.Clamp(width, 1, LargestSide), Math.Clamp(height, 1, LargestSide));
        if (TryGet(key, out var region))
            return region;
        if (sizeCounts.GetValueOrDefault(sprite) >= ExactSizes)
            key = new Key(sprite, Coarse(key.Width), Coarse(key.Height));
        return TryGet(key, out region) ? region : null;
    }

    bool TryGet(Key key, out TextureRegion region)
    {
        if (small.TryGetValue(key, out region))
            return true;
        if (!large.TryGetValue(key, out var picture))
            return false;
        (region, picture.LastUsed) = (picture.Region, frame);
        return true;
    }

    TextureRegion Add(Key key, byte[] pixels)
    {
        sizeCounts[key.Sprite] = sizeCounts.GetValueOrDefault(key.Sprite) + 1;
        var size = key.Size;
        if (!IsLarge(size))
            return small[key] = atlas.Add(pixels, key.Width, key.Height);

        var texture = createTexture(key.Width, key.Height);
        texture.Write(0, 0, key.Width, key.Height, pixels);
        var region = new TextureRegion(texture, new Rect(0, 0, 1, 1), size, Pixels.AreOpaque(pixels));
        large[key] = new LargePicture(region) { LastUsed = frame };
        largeArea += size.X * size.Y;
        return region;
    }

    void ClearAtlas()
    {
        StartAtlasOver();
        atlas.ReleaseSpares();
    }

    void StartAtlasOver()
    {
        atlas.StartOver();
        small.Clear();
        glyphs.Clear();
        sizeCounts.Clear();
        atlasClearedAt = frame;
    }

    void DropStalestLarge()
    {
        var (stalest, lastUsed) = (default(Key), frame - 1);
        foreach (var (key, picture) in large)
        {
            if (picture.LastUsed < lastUsed)
                (stalest, lastUsed) = (key, picture.LastUsed);
        }

        if (!large.Remove(stalest, out var dropped))
            return;
        dropped.Region.Texture.Dispose();
        largeArea -= stalest.Width * stalest.Height;
        sizeCounts.Remove(stalest.Sprite);
    }

    readonly record struct Key(Sprite Sprite, int Width, int Height)
    {
        public Vector2 Size => new(Width, Height);
    }

    sealed class LargePicture(TextureRegion region)
    {
        public TextureRegion Region => region;
        public long LastUsed { get; set; }
    }
}
