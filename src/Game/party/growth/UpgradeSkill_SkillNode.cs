/*
 * Shows one regular skill's icon, name, level and gauge; SetData sets it up once, and UpdateInfo
 * alone follows a level change.
 */
namespace Lanternwake.Game;

/// <summary>One regular skill with its level, on the skill upgrade screen. A tap explains it.</summary>
public sealed partial class UpgradeSkill_SkillNode : Component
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
        // Sets lv before the name is read, because Skill looks its row up by both index and level.
        UpdateInfo(lvstr, lv);
        txtname.Text = Skill is { } skill ? Captions.Get(skill.name_cap) : "";
    }

    public void UpdateInfo(string lvstr, int lv)
    {
        (txtlv.Text, this.lv) = (lvstr, lv);
        // The cast avoids integer division, which would give 0 below the cap; level 3 of 10 gives
        // 0.3.
        gauge.Value = (float)lv / CommonConstraints.char_regularskill_maxlv;
    }

    public void OnClickRegularSkill() => UI_SkillInfo.Open(Skill);

    protected override void OnStart() => btn.OnClick(OnClickRegularSkill);
}
