/*
 * Lists the super skills of one base, for reading or for choosing. Both data methods end in Fill,
 * which creates one SuperSkillSelNode per known skill. In choosing mode a tapped entry publishes
 * SelectSuperSkillNodeEvent, the popup remembers that entry in choosed, and the select button
 * publishes the result for the stored slot.
 */
namespace Lanternwake.Game;

/// <summary>The super skills of a base, to look through or to choose one for a party slot.</summary>
public sealed class SuperListPopup : BasePopupCanvas
{
    public const string TemplatePath = "Skills/SuperListPopup";

    private Button btnclose = null!;
    private Button btnsel = null!;
    private Label desctxt = null!;
    private Node listobj = null!;
    private bool mode_sel;
    private SuperSkillSelNode? choosed;
    private int slotidx;

    /// <summary>For a base that is not owned, shows each super skill at its highest level.</summary>
    public void SetDataAsListUp(int baseidx)
    {
        mode_sel = false;
        // The fallback applies when the base itself is not found as owned. An owned base with no
        // super skills yields an empty list instead.
        var skills = Owned(baseidx)
            ?? Tables.Characters.FindSuperSkills(baseidx).Select(row => Tables.Skills.GetSuperSkillBase(row.superidx, row.maxlv));
        Fill(baseidx, skills, selidx: null);
    }

    /// <summary>The choice is a position in the base's owned list; <paramref name="selidx"/> is the slot's current one.</summary>
    public void SetDataAsChoose(int baseidx, int selidx, int slotidx)
    {
        (mode_sel, this.slotidx) = (true, slotidx);
        Fill(baseidx, Owned(baseidx) ?? [], selidx);
    }

    protected override void OnStart()
    {
        btnclose.OnClick(ClosePopup);
        btnsel.OnClick(OnClickSelect);
        URxMessage.Subscribe<SelectSuperSkillNodeEvent>(Node, e => choosed = e.selitem);
        SetUICaptions();
    }

    /// <summary>
    /// Null means the base is not owned. Single entries can be null too, where the tables lack the
    /// skill, and they are kept so that positions still match slist.
    /// </summary>
    private static IEnumerable<DT_Skills.SuperSkillBase?>? Owned(int baseidx) =>
        PartyClassUtils.FindBaseProp(baseidx)?.objSuperSkill.slist.Select(node => Tables.Skills.GetSuperSkillBase(node.sid, node.lv));

    [Template(TemplatePath)]
    private static Node Layout(SuperListPopup popup) =>
        Dialog(DialogSize.Small,
            DialogHeader(IconText("super", Text(out popup.desctxt)), out popup.btnclose),
            Scroll(Column(Gap.Small).Bind(out popup.listobj)).WhenEmpty(Caption("ui_list_empty")).MinHeight(120).MaxHeight(448),
            PrimaryButton(out popup.btnsel, Caption("ui_super_select")).MinWidth(224).AlignX(Align.Center));

    private void Fill(int baseidx, IEnumerable<DT_Skills.SuperSkillBase?> skills, int? selidx)
    {
        desctxt.Text = Captions.Format("label_superlistsel_format", CharacterFacts.BaseName(baseidx));
        btnsel.Active = mode_sel;
        listobj.DestroyChildren();
        // The old choice belonged to an entry that has just been destroyed, so it is dropped
        // before the new entries are made.
        choosed = null;
        // Numbering comes before filtering, so an entry keeps its position in the source list:
        // with the second of three skills unknown, the entries get 0 and 2. When listing only,
        // selidx is null and matches no index.
        foreach (var (index, skill) in skills.Index().Where(entry => entry.Item is not null))
        {
            var entry = Assets.CreateUIWithMono<SuperSkillSelNode>(SuperSkillSelNode.TemplatePath, listobj)!;
            entry.SetData(index == selidx, mode_sel, index, skill!);
            choosed = index == selidx ? entry : choosed;
        }
    }

    private void OnClickSelect()
    {
        // Without a focused entry the button does nothing and the popup stays open.
        if (choosed is { info: var skill, selidx: var selidx })
        {
            var done = new SelectSuperSkillDoneEvent { slotidx = slotidx, selidx = selidx, skillidx = skill.skillidx, skilllv = skill.lv };
            AnswerAndClose(() => URxMessage.Publish(done));
        }
    }
}
