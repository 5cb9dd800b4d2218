/*
 * Lists what one grade of the score game can draw. SetData takes the grade from
 * OneScoreRewardNode, finds its drops by rwddropidx, rebuilds the rows and then fades the popup
 * in.
 */
namespace Lanternwake.Game;

/// <summary>The items that a grade of the score game can draw.</summary>
public sealed partial class Popup_OneRewardDetail : BasePopupCanvas
{
    public const string TemplatePath = "Quests/Popup_OneRewardDetail";

    private Label txtgradecnt = null!;
    private Node contlist = null!;
    private Scrollbar contscroll = null!;
    private Button btnclose = null!;

    public void SetData(DT_ScoreGame.OneScore_RewardGrade ginfo)
    {
        txtgradecnt.Text = ginfo.gradeidx.ToString();
        contlist.DestroyChildren();
        // An index without a drop list counts as an empty one, so the popup still opens and shows
        // the layout's caption for an empty list.
        foreach (var drop in Tables.ScoreGame.GetRewardDropList(ginfo.rwddropidx) ?? [])
        {
            Assets.CreateUIWithMono<OneRewardListItem>(OneRewardListItem.TemplatePath, contlist)
                ?.SetData(new ItemDescriptor { type = drop.item_type, idx = drop.item_idx, count = drop.item_count });
        }

        // The scroll position and the layout of the new rows are settled before the fade begins.
        contscroll.Value = Scrollbar.Top;
        contlist.Box.LayOutNow();
        FadeShow();
    }

    protected override void OnStart()
    {
        SetUICaptions();
        btnclose.OnClick(ClosePopup);
    }
}
