/*
 * Gathers pictures by the start of their resource path and saves them in captioned grids, as many
 * sheets as each group needs. Icons and Illustrations only choose the groups, sizes and columns;
 * Save sorts and pages the paths, and Cell draws each picture over its file name.
 */
using static Lanternwake.Game.Kit;

namespace Lanternwake.Dev;

/// <summary>Contact sheets of the drawn pictures. Icons are shown at the size at which they must still be recognised.</summary>
static class PictureTour
{
    const float CaptionHeight = 16;
    const float IconSize = 48;
    const float IllustrationSize = 148;

    [Tour(Begin.Nothing)]
    static void Icons(Tour tour)
    {
        Save(tour, "menu", IconSize, 12, "sprites/ui/icon/", "sprites/ui/element/", "sprites/ui/gradeframe/", "sprites/ui/quest/icon/");
        Save(tour, "items", IconSize, 12, "sprites/items/", "sprites/ui/equipicon/", "sprites/shop/");
        Save(tour, "skills", IconSize, 12, "sprites/skills/");
        Save(tour, "statuses", IconSize, 6, "sprites/cedurationicon/");
    }

    [Tour(Begin.Nothing)]
    static void Illustrations(Tour tour)
    {
        Save(tour, "backdrops", IllustrationSize, 4, "bgimg/");
        Save(tour, "illustrations", IllustrationSize, 4, "sprites/story/", "sprites/ui/logo", "sprites/ui/quest/card/",
            "sprites/ui/quest/banner/");
    }

    /// <summary>
    /// The folders are plain path prefixes, so "sprites/ui/logo" also takes files whose names begin
    /// that way. A group without matches saves nothing.
    /// </summary>
    static void Save(Tour tour, string name, float height, int columns, params string[] folders)
    {
        const float SheetHeight = 690;
        var paths = Resources.Paths.Where(path => folders.Any(path.StartsWith)).Order(StringComparer.Ordinal).ToList();
        // The cast rounds down, so only whole rows go on a page. With a gap of 8, say, icons need
        // 72 each: 690 / 72 gives 9 rows, or 108 icons in 12 columns.
        var rows = (int)(SheetHeight / (height + CaptionHeight + (float)Gap.Small));
        foreach (var (index, page) in paths.Chunk(columns * rows).Index())
        {
            var grid = Grid(columns, Gap.Small, page.Select(path => Cell(path, height))).Pad(Gap.Medium);
            var sheet = Scenes.CreateNode("Sheet").With(new Canvas()).Holding(Shade(Palette.Night), grid);
            // Gives the new grid a frame to be laid out and drawn before the snapshot. Destroying
            // it afterwards keeps it out of the next page.
            tour.Frame();
            tour.Snapshot($"Sheet.{name}.{index + 1}");
            sheet.Destroy();
        }
    }

    static Node Cell(string path, float height)
    {
        // Long file names may shrink from size 11 to 7 to fit under a narrow icon.
        var caption = new Label { Text = Path.GetFileName(path), FontSize = 11, MinFontSize = 7, AlignX = Align.Center };
        return Column(Gap.None, Picture(path).Height(height), new Node().With(caption).Height(CaptionHeight));
    }
}
