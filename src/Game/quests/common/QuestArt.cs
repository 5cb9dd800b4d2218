namespace Lanternwake.Game;

/// <summary>The illustrations of the quest screens. A chapter or category without a banner of its own borrows one.</summary>
internal static class QuestArt
{
    public const string QuestBackdrop = "bgimg/bg_quest";
    public const string FreeBackdrop = "bgimg/bg_free";
    public const string ConquestBackdrop = "bgimg/bg_conquest";
    public const string ScoreGameBackdrop = "bgimg/bg_scoregame";
    public const string SkipTicketIcon = "sprites/items/invens/skip_ticket";

    private const string BannerFolder = "sprites/ui/quest/banner/";
    private const int NamedChapters = 5;

    public static Sprite? Banner(string name) =>
        Resources.TryLoad<Sprite>(BannerFolder + name) ?? Resources.Load<Sprite>(BannerFolder + "chapter_1");

    public static Sprite? ChapterBanner(int chapter) => Banner($"chapter_{chapter}");

    /// <summary>The region that a chapter plays in; empty for a chapter that has no name.</summary>
    public static string ChapterName(int act, int chapter) =>
        act == 1 && chapter is >= 1 and <= NamedChapters ? Captions.Get($"ui_quest_region_{chapter}") : "";

    public static void LightStars(IReadOnlyList<Image> stars, int grade)
    {
        for (var i = 0; i < stars.Count; i++)
        {
            stars[i].Sprite = i < grade ? Assets.LoadIcon_StarOn() : Assets.LoadIcon_StarOff();
        }
    }
}
