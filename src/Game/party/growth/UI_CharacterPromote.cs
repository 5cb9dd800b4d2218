/*
 * Presents a character's next promotion with its new level cap, materials and gold, and sends the
 * request for it. SetData draws everything from the character record and the cost table, and runs
 * on opening, on restoring a saved state and again after each successful promotion. The response
 * handler relies on the record already holding the new promotion level: it redraws first, then
 * shows the notice with the materials of the step just made. GetStateString and TryRestore let the
 * screen be reopened for the same character.
 */
namespace Lanternwake.Game;

/// <summary>Shows what a character's next promotion costs and asks for it. The server alone decides whether it can be paid.</summary>
public sealed partial class UI_CharacterPromote : BaseWorkingUIInTown
{
    public const string TemplatePath = "Party/UI_CharacterPromote";

    /// <summary>A cost row has one more pair of columns, which is not shown.</summary>
    private const int ShownMaterials = 4;

    private Button btnclose = null!;
    private Button btnclose2 = null!;
    private Node itmlist = null!;
    private Button btnPromote = null!;
    private Label goldinfotxt = null!;
    private Label promotetxt = null!;
    private Label captxt = null!;
    private Label nextcaptxt = null!;
    private Node steps = null!;
    private Node noticeobj = null!;
    private Label noticetxt = null!;
    private Node lvnoticeobj = null!;
    private Label lvnoticetxt = null!;
    private Button btnnoticeclose = null!;
    private Node helpobj = null!;
    private Button btnhelpclose = null!;
    private Node vfxnoticeitmlist = null!;
    private CharacterStage stage = null!;

    /// <summary>
    /// Level cap at the current promotion, recomputed by SetData and reused by the success notice.
    /// </summary>
    private int maxlv;
    private DT_Characters.CharacterBaseInfo cbaseinfo = null!;
    private Character characterdata = null!;

    public void SetData(DT_Characters.CharacterBaseInfo cbaseinfo, Character characterdata, UI_Town ut)
    {
        (theUITown, this.cbaseinfo, this.characterdata) = (ut, cbaseinfo, characterdata);
        maxlv = CharacterFacts.LevelCap(cbaseinfo, characterdata.lblv);
        stage.Show(cbaseinfo.prefabs);
        ShowStep();

        // Costs are stored under the promotion they lead to, so a character at 2 looks up 3. No
        // row means no promotion is left, and the cover is shown instead of a price.
        var cost = Tables.Characters.FindPromotionCost(cbaseinfo, characterdata.lblv + 1);
        ShowMaterials(cost, itmlist, bshowvfx: false);
        if (cost is not null)
        {
            var gold = Account.GetGold();
            goldinfotxt.Text = string.Format(Captions.Numbers, "{0:n0} / {1:n0}", gold, cost.gold);
            // Red only warns of missing gold; the button stays usable.
            goldinfotxt.Color = gold < cost.gold ? Palette.Bad : Palette.Text;
        }
        else
        {
            noticetxt.Text = Captions.Get("ui_lvup_notice_max_maxlb");
            noticeobj.Active = true;
        }

        FadeShow();
    }

    /// <summary>
    /// Type name and character id, for example "UI_CharacterPromote,57" for ridx 57; TryRestore
    /// finds the character again from such a string.
    /// </summary>
    public override string GetStateString() => string.Format("{0},{1}", GetTypeName(), characterdata.ridx);

    public override bool TryRestore(string rdstr)
    {
        // The pattern also fails on null, so a state whose character cannot be found is refused
        // before anything is drawn.
        if (CharacterFacts.FindInState(rdstr) is not var (record, row, _))
        {
            return false;
        }

        SetData(row, record, App.theUITown!);
        return true;
    }

    public void OnClickPromote() => App.Request_character_limitbreak(characterdata, characterdata.lblv + 1);

    /// <summary>Adds a material's node, unless the id names no promotion material.</summary>
    public void addItem(int itemidx, int needcnt, Node pos, bool bshowvfx)
    {
        var material = new ItemDescriptor { type = GameAssetType.PromotionMaterials, idx = itemidx };
        // This check lets unused material columns in a cost row pass without leaving an empty
        // node.
        if (Tables.InvenItems.GetInfo(material) is not null)
        {
            material.count = Account.GetAssetCount(material);
            Assets.CreateUIWithMono<UI_ItemNode>(UI_ItemNode.TemplatePath, pos)
                ?.SetData(material, needcnt, UI_ItemNode.DetailInfoType.Navi, theUITown, bshowvfx);
        }
    }

    protected override void OnStart()
    {
        SetUICaptions();
        btnclose.OnClick(() => CloseAfter());
        btnclose2.OnClick(() => CloseAfter());
        btnPromote.OnClick(OnClickPromote);
        btnnoticeclose.OnClick(CloseNotice);
        btnhelpclose.OnClick(() => helpobj.Active = false);
        URxMessage.Subscribe<CharacterPromoteResponseEvent>(Node, OnCharacterPromoteResponse);
        helpobj.Active = FirstVisitHelp.IsDue(nameof(UI_CharacterPromote));
    }

    private void OnCharacterPromoteResponse(CharacterPromoteResponseEvent e)
    {
        // Comes first because it recomputes maxlv, which the notice below quotes as the new cap.
        SetData(cbaseinfo, characterdata, theUITown);
        lvnoticetxt.Text = Captions.Format("ui_member_promoteup", characterdata.lblv, CharacterFacts.LastPromotion, maxlv);
        GrowthLook.Celebrate(lvnoticeobj, stage);
        // Uses the level without adding one: after going from 2 to 3, SetData shows the cost of 4
        // while the notice shows that of 3.
        ShowMaterials(Tables.Characters.FindPromotionCost(cbaseinfo, characterdata.lblv), vfxnoticeitmlist, bshowvfx: true);
        URxMessage.Publish(new RefreshPartyStatus());
    }

    private void CloseNotice()
    {
        lvnoticeobj.Active = false;
        // Removes the item nodes along with their effects, rather than keeping them under the
        // hidden notice.
        vfxnoticeitmlist.DestroyChildren();
    }

    private void ShowStep()
    {
        promotetxt.Text = CharacterFacts.PromotionLine(characterdata.lblv);
        captxt.Text = maxlv.ToString();
        nextcaptxt.Text = CharacterFacts.LevelCap(cbaseinfo, characterdata.lblv + 1).ToString();
        for (var i = 0; i < steps.Children.Count; i++)
        {
            // Icons count from zero, so at promotion 2 the icons 0 and 1 are opaque and the rest
            // are faint.
            steps.Children[i].Alpha = i < characterdata.lblv ? 1 : UnreachedAlpha;
        }
    }

    private void ShowMaterials(DT_Characters.LimitBreakGrowInfo? cost, Node holder, bool bshowvfx)
    {
        // The holder is reused, so without this a second call would append to the materials of the
        // previous step.
        holder.DestroyChildren();
        // A null cost yields an empty list, which leaves the holder cleared.
        foreach (var (itemidx, count) in cost?.Materials().Take(ShownMaterials) ?? [])
        {
            addItem(itemidx, count, holder, bshowvfx);
        }
    }
}
