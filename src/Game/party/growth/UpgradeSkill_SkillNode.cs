namespace Lanternwake.Game;

/// <summary>One regular skill with its level, on the skill upgrade screen. A tap explains it.</summary>
public sealed class UpgradeSkill_SkillNode : Component
{
    private Image icon = null!;
    private Label txtname = null!;
    private Label txtlv = null!;
    private Slider gauge = null!;
    private Button btn = null!;
    private int skillidx;
    private int lv;

    private DT_Skills.ActiveSkillBase? Skill => Tables.Skills.GetSkillBase(skillidx, lv);

    public void SetData(Sprite? icon, string lvstr, int skillidx, int lv)
    {
        (this.icon.Sprite, this.skillidx) = (icon, skillidx);
        UpdateInfo(lvstr, lv);
        txtname.Text = Skill is { } skill ? Captions.Get(skill.name_cap) : "";
    }

    public void UpdateInfo(string lvstr, int lv)
    {
        (txtlv.Text, this.lv) = (lvstr, lv);
        gauge.Value = (float)lv / CommonConstraints.char_regularskill_maxlv;
    }

    public void OnClickRegularSkill() => UI_SkillInfo.Open(Skill);

    internal static Node Build(out UpgradeSkill_SkillNode node)
    {
        node = new UpgradeSkill_SkillNode();
        return Card(
            Picture(out node.icon).Size(112).AlignX(Align.Center),
            Text(out node.txtname).Bold().Centered().Height(52),
            Text(out node.txtlv).Heading().OneLine().Centered().Tint(Palette.Gold),
            Bar(out node.gauge, Palette.Gold, 12))
            .Justify(Align.Center).Tappable(out node.btn).With(node);
    }

    protected override void OnStart() => btn.OnClick(OnClickRegularSkill);
}
