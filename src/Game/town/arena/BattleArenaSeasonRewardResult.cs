/*
 * Presents last season's grade, score, rank and received items from the status that
 * BattleArena_Main passes on. It opens only while that status carries scinfo.
 */
namespace Lanternwake.Game;

/// <summary>How the player finished the last season, and the prize that was paid for it.</summary>
public sealed partial class BattleArenaSeasonRewardResult : BasePopupCanvas
{
    public const string TemplatePath = "BattleArena/BattleArenaSeasonRewardResult";

    private Button btnclose = null!;
    private Label hstxt = null!;
    private Label rankertxt = null!;
    private Label rgtxt = null!;
    private Node rwdlistholder = null!;

    public void SetData(ba_status_res status)
    {
        // A null scinfo would format as empty text rather than throw; a score of 12345 gets group
        // separators from Captions.Numbers.
        hstxt.Text = string.Create(Captions.Numbers, $"{status.scinfo?.score:n0}");
        rgtxt.Text = status.gi?.gradestring ?? "";
        rankertxt.Text = string.Create(Captions.Numbers, $"{status.scinfo?.rankno:n0}");
        ItemCodeUtils.ShowItemSlots(rwdlistholder, status.rcvandupdate.rcvinfos, bAllowVFX: true);
        FadeShow();
    }

    protected override void OnStart() => btnclose.OnClick(ClosePopup);
}
