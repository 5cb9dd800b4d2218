namespace Lanternwake.Game;

/// <summary>A list of stages under a banner, beside which the stars earned on them are tallied.</summary>
public abstract class StageListScreen : QuestScreen
{
    protected Label txttitle = null!;
    protected Label subtitle = null!;
    protected Image banner = null!;

    private Button btnBack = null!;
    private Node contlist = null!;
    private Scrollbar contscroll = null!;
    private Label starTally = null!;
    private Slider starBar = null!;

    protected override void OnStart()
    {
        SetUICaptions();
        btnBack.OnClick(OnClickBack);
    }

    /// <summary>Replaces the rows by one for each stage, and scrolls to the top.</summary>
    protected void FillRows<TRow, TStage>(string template, List<TStage> stages, Action<TRow, TStage> setUp)
        where TRow : StageRow
    {
        contlist.DestroyChildren();
        var earned = 0;
        foreach (var stage in stages)
        {
            var row = Assets.CreateUIWithMono<TRow>(template, contlist)!;
            row.theUITown = theUITown;
            setUp(row, stage);
            earned += row.Grade;
        }

        var total = stages.Count * CommonConstraints.quest_cleargrade_max;
        starTally.Text = $"{earned}/{total}";
        starBar.Value = (float)earned / Math.Max(total, 1);
        contscroll.Value = Scrollbar.Top;
        contlist.Box.LayOutNow();
    }

    /// <summary>The screen's layout. <paramref name="choice"/> stands above the tally.</summary>
    protected Node Frame(string backdrop, Node title, Node headerRight, int columns, Node choice, params IEnumerable<Node> overBanner) =>
        ScreenFrame(backdrop,
            ScreenHeader(out btnBack, title, headerRight),
            Column(Gap.Small,
                Columns(Gap.Medium, BannerPicture().Holding(overBanner).Grow(), Tally(choice)).Height(216),
                Scroll(Grid(columns, Gap.Medium).Bind(out contlist), out contscroll).WhenEmpty(Caption("ui_list_empty"))
                    .Margin(right: -14).Grow()));

    private Node BannerPicture() =>
        Framed(
            Picture(out banner),
            Column(0,
                Text(out subtitle).Heading().Outlined().OneLine().Tint(Palette.Gold),
                Text(out txttitle).Headline().Outlined().OneLine())
                .Pad(Gap.Large + Gap.Small, 0).Justify(Align.Center));

    private Node Tally(Node choice) =>
        Panel(
            choice,
            Well(
                Row(Gap.Small, Stars(1, 48), Caption("ui_quest_stars_earned").Quiet().Grow(), Text(out starTally).Headline().OneLine()),
                Bar(out starBar, Palette.Gold)).Pad(Gap.Medium, Gap.Small).Justify(Align.Center).Grow())
            .Width(QuestViews.SideWidth);
}
