/*
 * Shows one super skill and, unless the card is view-only, lets a tap open the popup that asks to
 * raise it. Layout fills the widget fields first; SetData then writes them and keeps the skill row
 * and index, which OnClick hands to the popup.
 */
namespace Lanternwake.Game;

/// <summary>The card of one super skill at one level, with the button that asks to raise it.</summary>
public sealed partial class SuperUpNode : Component
{
    public const string TemplatePath = "Components/SuperUpNode";

    /// <summary>
    /// Set by BuildJustView when it creates the card. It makes OnClick do nothing, even when called
    /// from code instead of the button.
    /// </summary>
    private bool bJustView;
    private Button btnuptry = null!;
    private Label txtname = null!;
    private Label txtele = null!;
    private Label txtskilllv = null!;
    private Label txtdesc = null!;
    private Image icon = null!;
    private int baseidx;
    private DT_Skills.SuperSkillBase skillbaseinfo = null!;

    public static string makeOptionDescAsSkill(List<DT_Skills.SkillOptionData>? sodlist) => SkillTexts.Effects(sodlist);

    public void SetData(DT_Skills.SuperSkillBase skillbaseinfo, int baseidx)
    {
        (this.skillbaseinfo, this.baseidx) = (skillbaseinfo, baseidx);
        txtname.Text = Captions.Get(skillbaseinfo.name_cap);
        icon.Sprite = Assets.LoadSkillIcon(skillbaseinfo.icon);
        txtele.Text = SkillTexts.Element(skillbaseinfo);
        txtskilllv.Text = SkillTexts.Level(skillbaseinfo);
        txtdesc.Text = makeOptionDescAsSkill(Tables.Skills.GetSuperSkillOptionDatas(skillbaseinfo.cegroupidx));
    }

    public void OnClick()
    {
        if (!bJustView)
        {
            // If no popup opens, the result is null and the stored row and index go nowhere.
            UI.OpenPopup<SuperSkillUPAskPop>(SuperSkillUPAskPop.TemplatePath)?.SetData(baseidx, skillbaseinfo);
        }
    }

    /// <summary>The card without its button.</summary>
    internal static Node BuildJustView(out SuperUpNode card)
    {
        card = new SuperUpNode { bJustView = true };
        var node = Layout(card).With(card);
        // Has to follow Layout, which assigns btnuptry; until then the field is null.
        card.btnuptry.Active = false;
        return node;
    }

    protected override void OnStart() => btnuptry.OnClick(OnClick);
}
