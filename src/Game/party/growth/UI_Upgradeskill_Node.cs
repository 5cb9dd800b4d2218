/*
 * Offers one kind of skill potion inside the skill upgrade screen. One of the two SetData methods
 * chooses the potion kind and item, and both end in Fill, which draws the fixed parts and calls
 * Refresh for the count. The owner calls Refresh again when holdings or open levels change. Using
 * a potion opens a confirmation popup, and the spending is not done here.
 */
namespace Lanternwake.Game;

/// <summary>One kind of skill potion that a character can take, with the ways to learn about it, buy it and spend it.</summary>
public sealed partial class UI_Upgradeskill_Node : BaseWorkingUIInTown
{
    public const string TemplatePath = "Party/UI_Upgradeskill_Node";

    public const int LevelsPerPotion = 1;

    private Button btninfo = null!;
    private Button btnshop = null!;
    private Button btndo = null!;
    private Image icon = null!;
    private Image frame = null!;
    private Label nametxt = null!;
    private Label cnttxt = null!;
    private Label desctxt = null!;

    private ItemDescriptor id = new();
    private UpgradeSkillType ustype;
    private int specUSIdx;
    private DT_Characters.CharacterBaseInfo cbaseinfo = null!;
    private Character characterdata = null!;
    private int canspendcnt;

    public void SetDataAsCommonSkillPotion(DT_Characters.CharacterBaseInfo cbaseinfo, Character characterdata, int canspendcnt)
    {
        (ustype, specUSIdx) = (UpgradeSkillType.CommonSkillPotion, cbaseinfo.CommonSkillPotion());
        Fill(cbaseinfo, characterdata, canspendcnt);
    }

    public void SetDataAsPrivateSkillPotion(
        DT_Characters.CharacterBaseInfo cbaseinfo, Character characterdata, DT_Characters.UpgradeSkillExtraInfo extra, int canspendcnt)
    {
        (ustype, specUSIdx) = (UpgradeSkillType.PrivateSkillPotion, extra.potionidx);
        Fill(cbaseinfo, characterdata, canspendcnt);
    }

    /// <summary>
    /// Keeps the open levels just to hand them to the confirmation popup, and reads the holdings
    /// again from the account into id.count, on which OnClickDo relies.
    /// </summary>
    public void Refresh(int canspendcnt)
    {
        this.canspendcnt = canspendcnt;
        id.count = Account.GetAssetCount(id);
        // Owned over needed, where one potion is needed: three owned gives "3/1", none gives "0/1"
        // in the warning color.
        cnttxt.Text = string.Format("{0}/{1}", id.count, 1);
        cnttxt.Color = id.count > 0 ? Palette.Text : Palette.Bad;
    }

    public void OnClickInfo() => UI.OpenPopupItemInfo(id);

    public void OnClickOpenShop() => theUITown.OpenShop(Panel_Shop.GoodsTab);

    public void OnClickDo()
    {
        // Judges by the count of the last Refresh, not by a new look at the account, so Refresh
        // has to follow each change of holdings.
        if (id.count <= 0)
        {
            App.ShowErrorPopup(ErrorCode.Com_NotEnoughItem);
            return;
        }

        UI.OpenPopup<Popup_SkillUpgrade_SpendAsk>(Popup_SkillUpgrade_SpendAsk.TemplatePath)
            ?.SetData(ustype, specUSIdx, id, cbaseinfo, characterdata, canspendcnt);
    }

    protected override void OnStart()
    {
        btninfo.OnClick(OnClickInfo);
        btnshop.OnClick(OnClickOpenShop);
        btndo.OnClick(OnClickDo);
        SetUICaptions();
    }

    /// <summary>
    /// The caller must set specUSIdx first, because the item shown and counted is built from it.
    /// Refresh comes last, since it counts whatever id names.
    /// </summary>
    private void Fill(DT_Characters.CharacterBaseInfo row, Character record, int openLevels)
    {
        (cbaseinfo, characterdata) = (row, record);
        id = new ItemDescriptor { type = GameAssetType.ConsumableItems, idx = specUSIdx };
        ItemPicture.Show(id, icon, frame);
        nametxt.Text = GameAssetCodeUtil.GetName(id);
        desctxt.Text = Captions.Format("ui_notice_skillupdesc", LevelsPerPotion);
        Refresh(openLevels);
    }
}
