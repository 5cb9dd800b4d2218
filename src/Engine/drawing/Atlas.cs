using System.Buffers;

namespace Lanternwake.Engine;

/// <summary>Packs small pictures and glyphs into shared textures, in shelves, so that they can be drawn together.</summary>
internal sealed class Atlas(TextureFactory createTexture) : IDisposable
{
    const int PageWidth = 2048;
    const int PageHeight = 1024;
    const int SmallestShelfStep = 8;

    const int WhiteSize = 2;

    readonly List<Page> pages = [];

    /// <summary>The textures of the pages before the last refill, which it fills again before it asks for new ones.</summary>
    readonly Stack<ITexture> spares = [];

    public int PageCount => pages.Count;

    /// <summary>Plain white on the given page if it is one of ours, so that a fill does not break a batch.</summary>
    public TextureRegion WhiteNear(ITexture? texture)
    {
        foreach (var page in pages)
        {
            if (page.Texture == texture)
                return page.White;
        }

        return (pages.Count > 0 ? pages[0] : AddPage()).White;
    }

    public TextureRegion Add(byte[] pixels, int width, int height)
    {
        foreach (var page in pages)
        {
            if (page.TryAdd(pixels, width, height) is { } region)
                return region;
        }

        return AddPage().TryAdd(pixels, width, height) ?? throw new ArgumentException("The picture is larger than an atlas page.");
    }

    /// <summary>
    /// Empties the atlas for a refill, which writes over the textures of its pages. New textures would come on top of the old
    /// ones, which the graphics driver gives back only frames later: a refill would hold two atlases at once.
    /// </summary>
    public void StartOver()
    {
        pages.ForEach(page => spares.Push(page.Texture));
        pages.Clear();
    }

    /// <summary>Gives up the textures that the refill has not needed.</summary>
    public void ReleaseSpares()
    {
        while (spares.TryPop(out var texture))
            texture.Dispose();
    }

    /// <summary>Gives up all pages; the atlas can be filled again afterwards.</summary>
    public void Dispose()
    {
        StartOver();
        ReleaseSpares();
    }

    Page AddPage()
    {
        pages.Add(new Page(spares.TryPop(out var spare) ? spare : createTexture(PageWidth, PageHeight)));
        return pages[^1];
    }

    sealed class Page
    {
        readonly Dictionary<int, (int X, int Y)> openShelves = [];
        int usedHeight;

        public Page(ITexture texture)
        {
            Texture = texture;
            var white = new byte[WhiteSize * WhiteSize * Pixels.BytesEach];
            Array.Fill(white, byte.MaxValue);
            White = TryAdd(white, WhiteSize, WhiteSize)!.Value;
        }

        public ITexture Texture { get; }
        public TextureRegion White { get; }

        public TextureRegion? TryAdd(byte[] pixels, int width, int height)
        {
            var (outerWidth, outerHeight) = (width + 2, height + 2);
            var shelfHeight = ShelfFor(outerHeight);
            if (!openShelves.TryGetValue(shelfHeight, out var place) || place.X + outerWidth > PageWidth)
            {
                if (usedHeight + shelfHeight > PageHeight || outerWidth > PageWidth)
                    return null;
                place = (0, usedHeight);
                usedHeight += shelfHeight;
            }

            openShelves[shelfHeight] = (place.X + outerWidth, place.Y);
            var extruded = ArrayPool<byte>.Shared.Rent(outerWidth * outerHeight * Pixels.BytesEach);
            Pixels.Extrude(pixels, width, height, extruded);
            Texture.Write(place.X, place.Y, outerWidth, outerHeight, extruded);
            ArrayPool<byte>.Shared.Return(extruded);
            var (size, page) = (new Vector2(width, height), new Vector2(PageWidth, PageHeight));
            return new TextureRegion(Texture, new Rect(new Vector2(place.X + 1, place.Y + 1) / page, size / page), size);
        }

        /// <summary>There are four heights of shelf to each doubling, so that pictures of nearly one height share them.</summary>
        static int ShelfFor(int height)
        {
            var step = Math.Max((int)BitOperations.RoundUpToPowerOf2((uint)height) / 8, SmallestShelfStep);
            return (height + step - 1) / step * step;
        }
    }
}
