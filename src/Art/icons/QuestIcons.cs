/*
 * Registers one picture for each quest mode or category under the quest icon folder, mostly by
 * placing shared motifs and item drawings over each other. In each chain the later Put lies on
 * top, so the main subject comes first and the smaller mark second. The drawings below Register
 * are for subjects made up here, and CoinCart serves twice: alone for free_gold and shrunk beneath
 * a crystal for free.
 */
using static Lanternwake.Art.Inks;
using static Lanternwake.Art.Motifs;

namespace Lanternwake.Art;

/// <summary>The icons of the quest modes and of the free quests' categories.</summary>
internal static class QuestIcons
{
    public static void Register()
    {
        Add("main", d => d.Put(Map, 30, 35, 0.92f).Put(Lantern, 47, 24, 0.6f));
        Add("hard", d => d.With(Flame(Violet)).Put(Skull, 32, 41, 0.6f));
        Add("free", d => d.Put(CoinCart, 29, 34, 0.9f).Put(Crystal(Violet), 50, 48, 0.44f));
        Add("conquest", d => d.Put(Eclipse, 41, 24, 0.72f).Put(Banner(Crimson), 29, 36, 0.88f));
        Add("boss", Skull);
        Add("scoregame", d => d.Put(Target, 29, 35, 0.95f).Put(Armoury.Symbolic.Arrow, 44, 20, 0.6f, 180));
        Add("arena", d => d.With(Laurel).Put(MenuIcons.CrossedSwords, 32, 28, 0.74f));
        Add("free_gold", CoinCart);
        Add("free_exp", TonicTree);
        Add("free_ore", PickAndOre);
    }

    /// <summary>
    /// The heap is drawn before the cart, whose side and iron edge then hide its lower coins.
    /// </summary>
    public static Drawing CoinCart(Drawing d) => d
        .With(Heap(Coin, 25)).Shape("M7 30H57L52 51H12Z", Wood).Line("M10 41H54", Bark, 1.4f).Slab(4, 28, 56, 6, 2, Iron)
        .Each([19f, 45f], x => d.Disc(x, 53, 7.5f, Iron).Dot(x, 53, 2.6f, Silver));

    public static Drawing TonicTree(Drawing d) => d
        .Shape("M27 36H37Q36 52 43 60H21Q28 52 27 36Z", Bark)
        .Shape("M15 42C0 40 1 21 12 19C12 5 26 1 33 6C44 0 55 9 53 19C64 23 63 41 49 42Q32 48 15 42Z", 0x4cb060)
        .Put(ItemIcons.Flask, 17, 34, 0.36f, 8).Put(ItemIcons.Flask, 32, 19, 0.36f).Put(ItemIcons.Flask, 47, 35, 0.36f, -8);

    /// <summary>
    /// The pick is drawn upright inside its own motif, so that handle, head and collar turn by 35
    /// degrees as one piece.
    /// </summary>
    public static Drawing PickAndOre(Drawing d) => d
        .Put(s => s.Rod("M32 10V62", Wood, 5).Shape("M4 22Q32 -6 60 22Q32 10 4 22Z", Silver)
            .Slab(27, 5, 10, 13, 2, Iron), 30, 30, 0.95f, 35)
        .Put(ItemIcons.OreLump, 44, 47, 0.58f);

    static void Add(string name, Motif motif) => Drawing.Register($"sprites/ui/quest/icon/{name}", motif);
}
