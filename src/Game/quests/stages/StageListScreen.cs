namespace Lanternwake.Game;

/// <summary>A list of stages under a banner, beside which the stars earned on them are tallied.</summary>
public abstract partial class StageListScreen : QuestScreen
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
}
