/*
 * Makes and fills one row in a list of score rewards: AddTo creates it under a holder, and SetData
 * then writes its score, state and item slot.
 */
namespace Lanternwake.Game;

/// <summary>A reward for reaching a total score in the season, and whether it has been reached.</summary>
public sealed partial class TotalScoreRewardNode : Component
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

    /// <summary>
    /// The caller decides whether the reward counts as reached; no score is compared here. The
    /// holder is cleared before the slot is added, so filling a row again does not pile up slots.
    /// </summary>
    public void SetData(DT_ScoreGame.TotalScore_RewardNode rwdinfo, bool taked)
    {
        txtstate.Text = Captions.Get(taked ? "label_achieved" : "label_notachieved");
        stateimg.Color = taked ? Reached : NotReached;
        txtscore.Text = Captions.Number(rwdinfo.score_reach);
        ItemCodeUtils.CommonItemSlot_Add(rwdinfo.item_type, rwdinfo.item_idx, rwdinfo.item_count, rwdlist.Clear());
    }
}
