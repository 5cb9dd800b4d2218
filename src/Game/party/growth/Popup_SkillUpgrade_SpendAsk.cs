/*
 * Lets the player pick a number of skill potions and sends it with the chosen skill index. SetData
 * stores the request's context and starts the count at one; the stepper handlers change the count
 * within its limits and call refresh to redraw the texts that depend on it. OnClickDo then turns
 * the count into a request and passes it to AnswerAndClose.
 */
namespace Lanternwake.Game;

/// <summary>Asks how many skill potions to spend: at least one, and no more than are owned or can still raise a skill.</summary>
public sealed partial class Popup_SkillUpgrade_SpendAsk : BasePopupCanvas
{
    public const string TemplatePath = "Party/Popup_SkillUpgrade_SpendAsk";

    private Image itemicon = null!;
    private Image itemframe = null!;
    private Label txttitle = null!;
    private Label txtdesc = null!;
    private Label txtcnt = null!;
    private Label txtspend_pre = null!;
    private Label txtspend_post = null!;
    private Button btnminus1 = null!;
    private Button btnplus1 = null!;
    private Button btncancel = null!;
    private Button btnok = null!;

    private int cnt;
    private ItemDescriptor itmdata = new();
    private Character characterdata = null!;
    private UpgradeSkillType ustype;
    private int specUSIdx;
    /// <summary>
    /// Upper limit given by the caller, held apart from the owned count; the lower of the two stops
    /// the plus button.
    /// </summary>
    private int canspendcnt;

    /// <summary>The descriptor's count is the number of potions owned.</summary>
    public void SetData(
        UpgradeSkillType ustype,
        int specUSIdx,
        ItemDescriptor id,
        DT_Characters.CharacterBaseInfo cbaseinfo,
        Character characterdata,
        int canspendcnt)
    {
        (this.ustype, this.specUSIdx, itmdata, this.characterdata, this.canspendcnt) = (ustype, specUSIdx, id, characterdata, canspendcnt);
        // Set before refresh, which reads both the count and the descriptor.
        cnt = 1;
        txttitle.Text = CharacterFacts.Title(cbaseinfo);
        ItemPicture.Show(id, itemicon, itemframe);
        txtspend_pre.Text = Captions.Number(id.count);
        refresh();
        FadeShow();
    }

    public void refresh()
    {
        txtdesc.Text = $"{Captions.Format("ui_notice_skillupspend", GameAssetCodeUtil.GetName(itmdata))}\n"
            + $"{Captions.Format("ui_notice_skillupdesc", UI_Upgradeskill_Node.LevelsPerPotion)}\n";
        txtcnt.Text = Captions.Number(cnt);
        // Previews the stock after spending: with 10 owned and a count of 3 this shows 7. The
        // stored descriptor is not changed.
        txtspend_post.Text = Captions.Number(itmdata.count - cnt);
    }

    public void OnClickMinus()
    {
        if (cnt > 1)
        {
            cnt--;
            refresh();
        }
    }

    public void OnClickPlus()
    {
        // With 10 owned and canspendcnt 4, the count stops at 4; with 2 owned it stops at 2.
        if (cnt < canspendcnt && cnt < itmdata.count)
        {
            cnt++;
            refresh();
        }
    }

    public void OnClickDo()
    {
        // Other upgrade types send nothing and leave the dialog open.
        if (ustype is UpgradeSkillType.CommonSkillPotion or UpgradeSkillType.PrivateSkillPotion)
        {
            var potions = new ConsumItem { itemidx = specUSIdx, cnt = cnt };
            AnswerAndClose(() => App.Request_character_skillgrow_potion(characterdata, potions));
        }
    }

    protected override void OnStart()
    {
        btnminus1.OnClick(OnClickMinus);
        btnplus1.OnClick(OnClickPlus);
        btncancel.OnClick(ClosePopup);
        btnok.OnClick(OnClickDo);
        SetUICaptions();
    }
}
