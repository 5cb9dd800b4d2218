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
    const int UsualPageLimit = 2;

    /// <summary>How many screenfuls of large pictures are kept.</summary>
    const int KeptScreens = 6;

    /// <summary>A sprite asked for in more sizes than this is being resized smoothly; it gets coarse steps from then on.</summary>
    const int ExactSizes = 12;

    readonly Atlas atlas = new(createTexture);
    readonly Dictionary<Key, TextureRegion> small = [];
    readonly Dictionary<Key, LargePicture> large = [];
    readonly Dictionary<Sprite, int> sizeCounts = [];
    readonly Dictionary<GlyphKey, GlyphPicture> glyphs = [];
    Vector2 screenSize;
    int pageLimit = UsualPageLimit;
    long frame;
    long atlasClearedAt;
    float largeArea;

    /// <summary>The sprite at a size in pixels, or at one that is close.</summary>
    public TextureRegion Get(Sprite sprite, int width, int height)
    {
        var key = new Key(sprite, Math.Clamp(width, 1, LargestSide), Math.Clamp(height, 1, LargestSide));
        if (TryGet(key, out var region))
            return region;
        if (sizeCounts.GetValueOrDefault(sprite) >= ExactSizes)
            key = new Key(sprite, Coarse(key.Width), Coarse(key.Height));
        return TryGet(key, out region) ? region : Add(key);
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
            pageLimit = Math.Max(UsualPageLimit, atlas.PageCount + 1);
        if (screenSize != Screen.PixelSize)
            Dispose();
        else if (atlas.PageCount > pageLimit)
            ClearAtlas();
        screenSize = Screen.PixelSize;
        if (largeArea > KeptScreens * screenSize.X * screenSize.Y)
            DropStalestLarge();
    }

    static int Coarse(int length) => Math.Min((int)BitOperations.RoundUpToPowerOf2((uint)length), LargestSide);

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

    bool TryGet(Key key, out TextureRegion region)
    {
        if (small.TryGetValue(key, out region))
            return true;
        if (!large.TryGetValue(key, out var picture))
            return false;
        (region, picture.LastUsed) = (picture.Region, frame);
        return true;
    }

    TextureRegion Add(Key key)
    {
        sizeCounts[key.Sprite] = sizeCounts.GetValueOrDefault(key.Sprite) + 1;
        var (pixels, size) = (Rasterize(key), new Vector2(key.Width, key.Height));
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
        atlas.Dispose();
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

    readonly record struct Key(Sprite Sprite, int Width, int Height);

    sealed class LargePicture(TextureRegion region)
    {
        public TextureRegion Region => region;
        public long LastUsed { get; set; }
    }
}
