namespace Lanternwake.Game;

/// <summary>What the skipped runs yielded, all together.</summary>
public sealed class Popup_SkipSingleUse_Result : BasePopupCanvas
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
        txtexp.Text = $"{res.pexpgain:n0}";
        ShowGains(res.cleargold, res.assetsUpdatePackByRewarding.rcvinfos);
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

    [Template(TemplatePath)]
    private static Node Layout(Popup_SkipSingleUse_Result popup) =>
        Dialog(DialogSize.Medium,
            Column(0, DialogTitle(Caption("ui_quest_skip_done")), Text(out popup.txtname).Bold().OneLine().Centered()),
            Row(Gap.Medium,
                Gain(Icon("exp"), Caption("ui_quest_rank_exp"), Text(out popup.txtexp)),
                Gain(Picture(SpritePaths.Gold), Caption("GameAssetType.Fin_Gold"), Text(out popup.txtgold))),
            Well(Scroll(Wrap(Gap.Small).Justify(Align.Center).AlignY(Align.Center).Bind(out popup.listobj), out popup.listscroll)
                .WhenEmpty(Caption("ui_quest_no_treasure")).MinHeight(120).MaxHeight(224)),
            Actions(PrimaryButton(out popup.btnok, Caption("ui_ok"))));

    private static Node Gain(Node icon, Node name, Node amount) =>
        Row(Gap.Small, icon.Size(40), Fact(name, amount.Heading()).Grow()).Pad(Gap.Medium, 0).Height(64).On(Surface.Card).Grow();

    /// <summary>Gold that dropped joins the clear gold instead of getting a slot.</summary>
    private void ShowGains(long gold, List<ItemDescriptor> received)
    {
        listobj.DestroyChildren();
        foreach (var item in received)
        {
            if (item.type == GameAssetType.Fin_Gold)
            {
                gold += item.count;
            }
            else
            {
                ItemCodeUtils.CommonItemSlot_Add(item, listobj, bAllowVFX: true);
            }
        }

        txtgold.Text = $"{gold:n0}";
        listscroll.Value = Scrollbar.Top;
        listobj.Box.LayOutNow();
    }
}
