namespace Lanternwake.Game;

/// <summary>A reward for reaching a total score in the season, and whether it has been reached.</summary>
public sealed partial class TotalScoreRewardNode : Component
{
    public const string TemplatePath = "Components/TotalScoreRewardNode";

    private static readonly Color Reached = new(1, 0, 0);
    private static readonly Color NotReached = new(0, 0, 1);

    private Label txtscore = null!;
    private Label txtstate = null!;
    private Image stateimg = null!;
    private Node rwdlist = null!;

    public void SetData(DT_ScoreGame.TotalScore_RewardNode rwdinfo, bool taked)
    {
        txtstate.Text = Captions.Get(taked ? "label_achieved" : "label_notachieved");
        stateimg.Color = taked ? Reached : NotReached;
        txtscore.Text = $"{rwdinfo.score_reach:n0}";
        Assets.CreateUIWithMono<CommonItemSlot>(CommonItemSlot.TemplatePath, rwdlist.Clear())
            ?.SetData(new ItemDescriptor { type = rwdinfo.item_type, idx = rwdinfo.item_idx, count = rwdinfo.item_count });
    }

    [Template(TemplatePath)]
    private static Node Layout(TotalScoreRewardNode row) =>
        Row(Gap.Medium,
            Icon("medal", 48),
            Text(out row.txtscore).Heading().OneLine().Grow(),
            Pill(Stack().Size(14).On(Surface.Round).Bind(out row.stateimg), Text(out row.txtstate).Small().Bold().OneLine()),
            Row(Gap.Small).Bind(out row.rwdlist)).Pad(Gap.Medium, Gap.Small).On(Surface.Card);
}
