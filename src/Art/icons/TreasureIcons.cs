/*
 * Registers a closed and an open picture for each chest, and one picture for each shop product.
 * AddChest builds both states from the same two colours, while AddProduct sets the given goods
 * between a glow and two sparkles. The products reuse the item drawings, so a change to Gem, Flask
 * or OpenChest shows in several of them.
 */
using static Lanternwake.Art.CommonIcons;
using static Lanternwake.Art.Inks;
using static Lanternwake.Art.ItemIcons;
using static Lanternwake.Art.Motifs;

namespace Lanternwake.Art;

/// <summary>Chests, and the pictures of the shop's products.</summary>
internal static class TreasureIcons
{
    public static void Register()
    {
        AddChest("wood", Wood, Iron);
        AddChest("silver", 0x5878c8, Silver);
        AddChest("gold", Crimson, Gold);

        AddProduct("gems_1", d => d.Put(Gem, 19, 40, 0.44f, -20).Put(Gem, 46, 41, 0.42f, 20).Put(Gem, 32, 31, 0.58f));
        // The heap comes first, so the sack drawn over it leaves only the upper gems in sight.
        AddProduct("gems_2", d => d.Put(Heap(Gem, 32), 32, 22, 0.8f)
            .Shape("M13 23H51L43 31Q58 42 53 53Q50 59 32 59T11 53Q6 42 21 31Z", Plum)
            .Rod("M21 31H43M40 31L46 40", Gold, 2).Put(Gem, 30, 46, 0.28f));
        AddProduct("gems_3", d => d.With(Heap(Gem, 29)).Shape("M27 47H37L44 59H20Z", Amber).Shape("M5 33H59Q55 51 32 51T5 33Z", Gold)
            .Glint("M12 38Q16 44 23 46").Disc(32, 42, 3.4f, Red));
        // This chest and the next repeat the colours of the silver and gold chests above, but hold
        // gems where AddChest puts coins. Change the colours in both places to keep them alike.
        AddProduct("gems_4", d => d.Put(OpenChest(0x5878c8, Silver, Gem), 32, 33, 0.9f));
        AddProduct("gems_5", d => d.With(OpenChest(Crimson, Gold, Gem)).Put(Heap(Gem, 32), 16, 57, 0.62f)
            .Put(Heap(Gem, 32), 48, 57, 0.62f));
        AddProduct("pack_starter", d => d.Put(Satchel, 32, 28, 0.82f).Put(Lantern, 14, 44, 0.54f).Put(Flask, 50, 46, 0.46f)
            .Put(Flask, 39, 51, 0.36f));
        AddProduct("pack_growth", d => d.Put(Flask, 16, 25, 0.5f, -14).Put(Flask, 48, 25, 0.5f, 14)
            .Put(Jar(s => s.Put(Flame(Orange), 32, 38, 0.58f), Orange, Gold), 32, 21, 0.56f).Slab(7, 35, 50, 24, 2, Wood)
            .Line("M8 43H56M8 51H56", Bark, 1.2f).Slab(5, 34, 7, 26, 1, Copper).Slab(52, 34, 7, 26, 1, Copper)
            .Put(Pointer(Green), 32, 47, 0.32f));
        AddProduct("pack_smith", d => d.Put(Anvil, 32, 33, 0.86f).Put(Hammer, 37, 13, 0.42f, -75).Put(Ingot(0xc4e6ff), 16, 52, 0.46f)
            .Put(Ingot(Gold), 47, 52, 0.48f));
    }

    static void AddChest(string name, uint body, uint trim)
    {
        Drawing.Register($"sprites/items/chests/{name}_close", ClosedChest(body, trim));
        Drawing.Register($"sprites/items/chests/{name}_open", OpenChest(body, trim, Coin));
    }

    /// <summary>
    /// The goods shrink to 0.94, and the sparkles come last so that they stay on top.
    /// </summary>
    static void AddProduct(string name, Motif goods) =>
        Drawing.Register($"sprites/shop/{name}", d => d.Glow(32, 32, 32, Candle, 0.5f).Put(goods, 32, 32, 0.94f).Sparkle(8, 11, 4)
            .Sparkle(57, 8, 3));
}
