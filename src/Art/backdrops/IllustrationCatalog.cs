using static Lanternwake.Art.Inks;
using static Lanternwake.Art.Interiors;
using static Lanternwake.Art.Landscapes;
using static Lanternwake.Art.PathData;

namespace Lanternwake.Art;

/// <summary>Registers the large pictures: backdrops, quest cards, banners, the story's pages and the logo.</summary>
internal static class IllustrationCatalog
{
    const float CardWidth = 360;
    const float CardHeight = 480;
    const float BannerWidth = 720;
    const float BannerHeight = 240;

    public static void Register()
    {
        RegisterBackdrops();
        RegisterCards();
        RegisterBanners();
        RegisterStory();
        RegisterTitle();
    }

    /// <summary>The logo, the light of its lantern, and the dusk at the foot of the scenery, where the texts and buttons stand.</summary>
    static void RegisterTitle()
    {
        const float DuskHeight = 245;
        var foot = Oblong(0, Scenery.Height - DuskHeight, Scenery.Width, DuskHeight);
        Drawing.Register("sprites/ui/logo", GameLogo.Draw, GameLogo.Width, GameLogo.Height);
        Drawing.Register("sprites/ui/title_halo", d => d.Glow(32, 32, 32, 0xffd06b, 0.95f).Glow(32, 32, 13, 0xfff0bd, 0.9f));
        Drawing.Register("sprites/ui/title_dusk", d => d.Veil(foot, 0x17142c, 0, 0.8f), Scenery.Width, Scenery.Height);
    }

    static void RegisterBackdrops()
    {
        AddBackdrop(Town(lit: true), "home");
        AddBackdrop(Meadow, "quest", "dun");
        AddBackdrop(Bivouac, "party");
        AddBackdrop(Lodge, "character", "char");
        AddBackdrop(Hall, "hall");
        AddBackdrop(Shop, "shop");
        AddBackdrop(Forge, "smithy");
        AddBackdrop(Arena, "arena");
        AddBackdrop(Camp, "conquest", "con");
        AddBackdrop(Mine, "free");
        AddBackdrop(Fair, "scoregame");
        AddBackdrop(LongDusk(litPosts: 5), "loading");
    }

    static void RegisterCards()
    {
        AddCard("main", Meadow, 684, d => d
            .With(new PaintedFigure("isolde_ember", 178, 318, 205, 172).Draw)
            .With(new PaintedFigure("bram_watch", 110, 366, 162, 162).Draw)
            .With(new PaintedFigure("wren_wick", 232, 368, 148, 186).Draw));
        AddCard("free", Mine, 645, d => d.Stand(QuestIcons.CoinCart, CardWidth / 2, 368, 150));
        AddCard("conquest", Camp, 814, Emblem(Motifs.Skull, Orange));
        AddCard("boss", Tower, 500, new PaintedFigure("snuffer", 205, 392, 275, 195).Draw);
        AddCard("scoregame", Fair, 660, Emblem(d => d.With(Motifs.Target).Put(Armoury.Symbolic.Arrow, 44, 20, 0.55f, 180), Gold));
        AddCard("arena", Arena, 640, Emblem(d => d.With(Motifs.Laurel).Put(MenuIcons.CrossedSwords, 32, 28, 0.78f), Gold));
    }

    static void RegisterBanners()
    {
        foreach (var (index, place) in new Motif[] { Meadow, Marsh, Mine, Pass, Tower }.Index())
            AddBanner($"chapter_{index + 1}", place);
        AddBanner("free_gold", Meadow, QuestIcons.CoinCart);
        AddBanner("free_exp", Orchard, QuestIcons.TonicTree);
        AddBanner("free_ore", Mine, QuestIcons.PickAndOre);
        AddBanner("conquest", Camp);
        AddBanner("scoregame", Fair, Motifs.Target);
        AddBanner("arena", Arena, Motifs.Trophy);
    }

    static void RegisterStory()
    {
        foreach (var (index, page) in StoryPages.All.Index())
            Drawing.Register($"sprites/story/epilog_{index + 1}", page, Scenery.Width, Scenery.Height);
    }

    /// <summary>A backdrop is dimmed, so that panels and text stand out on it. Its further names share the one picture.</summary>
    static void AddBackdrop(Motif place, string name, params string[] otherNames)
    {
        var path = $"bgimg/bg_{name}";
        Drawing.Register(path, d => d.With(place).Veil(Scenery.Whole, Night, 0.5f, 0.36f), Scenery.Width, Scenery.Height);
        foreach (var other in otherNames)
            Resources.Register($"bgimg/bg_{other}", () => Resources.Load<Sprite>(path)!);
    }

    /// <summary>A card shows an upright slice of a place around <paramref name="centre"/>, and darkens below for its title.</summary>
    static void AddCard(string name, Motif place, float centre, Motif subject)
    {
        const float Size = CardHeight / Scenery.Height;
        Drawing.Register($"sprites/ui/quest/card/{name}", d => d
            .Place(place, CardWidth / 2 - centre * Size, 0, Size).With(subject)
            .Veil(Oblong(0, CardHeight * 0.68f, CardWidth, CardHeight * 0.32f), Night, 0, 0.95f), CardWidth, CardHeight);
    }

    /// <summary>A banner shows the middle band of a place, and darkens to the left for its text.</summary>
    static void AddBanner(string name, Motif place, Motif? subject = null) =>
        Drawing.Register($"sprites/ui/quest/banner/{name}", d => d
            .Place(place, 0, -80, BannerWidth / Scenery.Width)
            .Veil(Oblong(0, 0, BannerWidth * 0.6f, BannerHeight), Night, 0.85f, 0, sideways: true)
            .When(subject is not null, s => s.Glow(590, 125, 140, Candle, 0.5f).Put(subject!, 590, 125, 2.8f)), BannerWidth, BannerHeight);

    /// <summary>The hub's narrow cards show only the middle half of the picture, which an emblem must not leave.</summary>
    static Motif Emblem(Motif motif, uint light) => d => d.Glow(CardWidth / 2, 295, 140, light, 0.6f).Put(motif, CardWidth / 2, 295, 2.3f);
}
