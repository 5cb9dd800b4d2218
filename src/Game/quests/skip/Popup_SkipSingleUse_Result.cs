/*
 * Shows the joint yield of the skipped runs from one response. SetData writes the name and the
 * experience, and ShowGains splits the received items into gold, which is summed, and the rest,
 * which get slots. A notice of a new rank follows if the runs brought one with extra stamina, and
 * the flash comes last.
 */
namespace Lanternwake.Game;

/// <summary>What the skipped runs yielded, all together.</summary>
public sealed partial class Popup_SkipSingleUse_Result : BasePopupCanvas
{
    public const string TemplatePath = "Quests/Popup_SkipSingleUse_Result";

    private Label txtname = null!;
    private Label txtexp = null!;
    private Label txtgold = null!;
    private Node listobj = null!;
    private Scrollbar listscroll = null!;
    private Button btnok = null!;

    public void SetData(quest_skipticket_single_use_res res)
    {
        txtname.Text = QuestCodeUtil.GetStageName(res.qt, res.uidx);
        txtexp.Text = Captions.Number(res.pexpgain);
        ShowGains(res.cleargold, res.assetsUpdatePackByRewarding.rcvinfos);
        // The notice depends on the stamina gained and not on a comparison of the two levels; with
        // 0 it stays away.
        if (res.stamplusonlvup > 0)
        {
            UI.OpenPopup<Notice_PlayerRankUP>(Notice_PlayerRankUP.TemplatePath)
                ?.SetData(res.gm_pre.lv, res.gm_post.lv, res.stamplusonlvup);
        }

        ShowFlash("Special & Powerup (21)");
    }

    protected override void OnStart()
    {
        SetUICaptions();
        btnok.OnClick(ClosePopup);
    }

    /// <summary>Gold that dropped joins the clear gold instead of getting a slot.</summary>
    private void ShowGains(long gold, List<ItemDescriptor> received)
    {
        // Slots of an earlier result are removed first, or the new items would join them.
        listobj.DestroyChildren();
        foreach (var item in received)
        {
            if (item.type == GameAssetType.Fin_Gold)
            {
                // Adds to the method's own copy of the number, so the response keeps its
                // cleargold. A clear gold of 100 with drops of 50 and 25 ends at 175.
                gold += item.count;
            }
            else
            {
                ItemCodeUtils.CommonItemSlot_Add(item, listobj, bAllowVFX: true);
            }
        }

        // Written only after the loop, when all the dropped gold has been added.
        txtgold.Text = Captions.Number(gold);
        listscroll.Value = Scrollbar.Top;
        listobj.Box.LayOutNow();
    }
}
