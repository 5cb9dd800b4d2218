namespace Lanternwake.Game;

/// <summary>A reward for reaching a total score in the season, and whether it has been reached.</summary>
public sealed class TotalScoreRewardNode : Component
{
    private const string TemplatePath = "Components/TotalScoreRewardNode";

    private static readonly Color Reached = new(1, 0, 0);
    private static readonly Color NotReached = new(0, 0, 1);

    private Label txtscore = null!;
    private Label txtstate = null!;
    private Image stateimg = null!;
    private Node rwdlist = null!;

    public static TotalScoreRewardNode AddTo(Node holder) =>
        Assets.CreateUIWithMono<TotalScoreRewardNode>(TemplatePath, holder)!;

    public void SetData(DT_ScoreGame.TotalScore_RewardNode rwdinfo, bool taked)
    {
        txtstate.Text = Captions.Get(taked ? "label_achieved" : "label_notachieved");
        stateimg.Color = taked ? Reached : NotReached;
        txtscore.Text = $"{rwdinfo.score_reach:n0}";
        ItemCodeUtils.CommonItemSlot_Add(rwdinfo.item_type, rwdinfo.item_idx, rwdinfo.item_count, rwdlist.Clear());
    }

    [Template(TemplatePath)]
    private static Node Layout(TotalScoreRewardNode row) =>
        Row(Gap.Medium,
            Icon("medal", 48),
            Text(out row.txtscore).Heading().OneLine().Grow(),
            Pill(
                Stack(Stack().On(Surface.Round).Bind(out row.stateimg).Margin(2)).Size(18).On(Surface.Round).Tint(Palette.Text),
                Text(out row.txtstate).Small().Bold().OneLine()),
            Row(Gap.Small).Bind(out row.rwdlist)).Pad(Gap.Medium, Gap.Small).On(Surface.Card);
}
