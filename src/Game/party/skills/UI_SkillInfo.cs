namespace Lanternwake.Game;

/// <summary>Explains one regular skill, super skill or trait: as a popup, or embedded in a before-and-after row.</summary>
public sealed partial class UI_SkillInfo : BasePopupCanvas
{
    public const string TemplatePath = "Party/UI_SkillInfo";

    private Button? btnclose;
    private Label txtname = null!;
    private Label txtele = null!;
    private Label txtskilllv = null!;
    private Label txtct = null!;
    private Label txtdesc = null!;
    private Image icon = null!;

    /// <summary>Element and level, which a trait lacks.</summary>
    private Node group1 = null!;

    /// <summary>The cooldown, which only a regular skill has.</summary>
    private Node group2 = null!;

    private bool bCompo;

    private static DT_Skills Skills => Tables.Skills;

    /// <summary>Opens the popup for a row. A row that the tables lack opens nothing.</summary>
    public static void Open(DT_Skills.ActiveSkillBase? skill) => OpenFor(skill)?.SetDataAsRegularSkill(skill!);

    /// <inheritdoc cref="Open(DT_Skills.ActiveSkillBase?)"/>
    public static void Open(DT_Skills.SuperSkillBase? skill) => OpenFor(skill)?.SetDataAsSuperSkill(skill!);

    /// <inheritdoc cref="Open(DT_Skills.ActiveSkillBase?)"/>
    public static void Open(DT_Traits.TraitBase? trait) => OpenFor(trait)?.SetDataAsTraits(trait!);

    public static string makeOptionDescAsSkill(List<DT_Skills.SkillOptionData>? sodlist) => SkillTexts.Effects(sodlist);

    public static string makeOptionDescAsTraits(DT_Traits.TraitBase trait) => SkillTexts.Effects(trait);

    public void SetDataAsRegularSkill(DT_Skills.ActiveSkillBase skill)
    {
        ShowSkill(skill, Skills.GetSkillOptionDatas(skill.cegroupidx));
        txtct.Text = Captions.Format("ui_cooldown_format", skill.cooltimes);
    }

    public void SetDataAsSuperSkill(DT_Skills.SuperSkillBase skill)
    {
        ShowSkill(skill, Skills.GetSuperSkillOptionDatas(skill.cegroupidx));
        group2.Active = false;
    }

    public void SetDataAsTraits(DT_Traits.TraitBase trait)
    {
        ShowName(trait.name_cap, trait.icon);
        group1.Active = group2.Active = false;
        txtdesc.Text = makeOptionDescAsTraits(trait);
    }

    /// <summary>Marks the panel as part of another, which it cannot close. Call it before the panel starts.</summary>
    public void SetComponent() => bCompo = true;

    public void OnClickClose() => CloseAfter();

    protected override void OnStart()
    {
        if (!bCompo)
        {
            btnclose?.OnClick(OnClickClose);
        }

        SetUICaptions();
    }

    private static UI_SkillInfo? OpenFor(object? row) => row is null ? null : UI.OpenPopup<UI_SkillInfo>(TemplatePath);

    private void ShowSkill(DT_Skills.SkillBaseGeneral skill, List<DT_Skills.SkillOptionData>? options)
    {
        ShowName(skill.name_cap, skill.icon);
        txtele.Text = SkillTexts.Element(skill);
        txtskilllv.Text = SkillTexts.Level(skill);
        txtdesc.Text = makeOptionDescAsSkill(options);
    }

    private void ShowName(string nameKey, string iconName)
    {
        txtname.Text = Captions.Get(nameKey);
        icon.Sprite = Assets.LoadSkillIcon(iconName);
    }
}
