/*
 * Lays out a stage list: header, banner with the tally beside it, and a scrolling grid of rows
 * below. Frame and its helpers assign the fields that OnStart and FillRows use, so a subclass has
 * to build its layout through Frame before either runs.
 */
namespace Lanternwake.Game;

public abstract partial class StageListScreen
{
    /// <summary>The screen's layout. <paramref name="choice"/> stands above the tally.</summary>
    protected Node Frame(string backdrop, Node title, Node headerRight, int columns, Node choice, params IEnumerable<Node> overBanner) =>
        ScreenFrame(backdrop,
            ScreenHeader(out btnBack, title, headerRight),
            Column(Gap.Small,
                Columns(Gap.Medium, BannerPicture().Holding(overBanner).Grow(), Tally(choice)).Height(216),
                Scroll(Grid(columns, Gap.Medium).Bind(out contlist), out contscroll).WhenEmpty(Caption("ui_list_empty"))
                    .Margin(right: -14).Grow()));

    /// <summary>
    /// FillRows leaves the picture and both texts alone; subclasses reach them through the
    /// protected fields.
    /// </summary>
    private Node BannerPicture() =>
        Framed(
            Picture(out banner),
            Column(0,
                Text(out subtitle).Heading().Outlined().OneLine().Tint(Palette.Gold),
                Text(out txttitle).Headline().Outlined().OneLine())
                .Pad(Gap.Large + Gap.Small, 0).Justify(Align.Center));

    /// <summary>
    /// Label and bar are both written by FillRows from the stars of the rows it has just made.
    /// </summary>
    private Node Tally(Node choice) =>
        Panel(
            choice,
            Well(
                Row(Gap.Small, Stars(1, 48), Caption("ui_quest_stars_earned").Quiet().Grow(), Text(out starTally).Headline().OneLine()),
                Bar(out starBar, Palette.Gold)).Pad(Gap.Medium, Gap.Small).Justify(Align.Center).Grow())
            .Width(QuestViews.SideWidth);
}
