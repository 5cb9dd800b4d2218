/*
 * Shows one grade of the single-play rewards as a row and opens the list of what it can draw.
 * SetData fills the row and keeps the grade in ginfo; the click handler reads that field at the
 * press, so it passes on the grade set last. Popup_ScoreGame_RewardInfo adds these rows to its
 * list.
 */
namespace Lanternwake.Game;

/// <summary>A grade of a single play: its stars, its range of scores and the way to its rewards.</summary>
public sealed class OneScoreRewardNode : Component
{
    public const string TemplatePath = "Components/OneScoreRewardNode";

    private const float StarSize = 32;

    private Label txtscore = null!;
    private Node gradelist = null!;
    private Button btndetail = null!;
    private DT_ScoreGame.OneScore_RewardGrade ginfo = null!;

    public void SetData(DT_ScoreGame.OneScore_RewardGrade ginfo)
    {
        this.ginfo = ginfo;
        txtscore.Text = Captions.Format("ui_scorerange_format", ginfo.score_start, ginfo.score_end);
        gradelist.DestroyChildren();
        // A negative gradeidx, such as -1, is raised to 0 before it reaches Stars.
        gradelist.AddChild(Stars(Math.Max(ginfo.gradeidx, 0), StarSize));
    }

    protected override void OnStart() =>
        btndetail.OnClick(() => UI.OpenPopup<Popup_OneRewardDetail>(Popup_OneRewardDetail.TemplatePath)?.SetData(ginfo));

    /// <summary>
    /// The holder of the stars is at least 5 * 32 = 160 wide, so the score ranges line up from row
    /// to row whether a grade has one star or five.
    /// </summary>
    [Template(TemplatePath)]
    private static Node Layout(OneScoreRewardNode row) =>
        Row(Gap.Medium,
            Row(0).MinWidth(5 * StarSize).Bind(out row.gradelist),
            Text(out row.txtscore).Bold().OneLine().Centered().Grow(),
            SecondaryButton(out row.btndetail, IconText("gift", Caption("ui_quest_rewards").OneLine())).Height(Metrics.TouchTarget))
            .Pad(Gap.Medium, 0).Height(78).On(Surface.Card);
}
