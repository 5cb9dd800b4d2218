namespace Lanternwake.Game;

/// <summary>The icon of one skill, super skill or trait. A tap explains it.</summary>
public sealed class SimpleSkillInfoButton : Component
{
    private BType bt;
    private Button btnclick = null!;
    private Image icon = null!;
    private int sid;
    private int slv;

    /// <summary>The table that the button's id belongs to.</summary>
    public enum BType
    {
        Regular = 0,
        Super = 1,
        Traits = 2,
    }

    public static Node Build(out SimpleSkillInfoButton button, BType type, float size = 56)
    {
        button = new SimpleSkillInfoButton { bt = type };
        return Stack(Picture(out button.icon)).Size(size).On(Surface.Well).Tappable(out button.btnclick).With(button);
    }

    /// <summary>A row that the tables lack leaves the icon as it was. Traits have no level.</summary>
    public void SetData(int sid, int slv = 1)
    {
        (this.sid, this.slv) = (sid, slv);
        var iconName = bt switch
        {
            BType.Traits => Tables.Traits.GetTraitBase(sid)?.icon,
            BType.Super => Tables.Skills.GetSuperSkillBase(sid, slv)?.icon,
            _ => Tables.Skills.GetSkillBase(sid, slv)?.icon,
        };
        icon.Sprite = Assets.LoadSkillIcon(iconName) ?? icon.Sprite;
    }

    public void OnClick()
    {
        switch (bt)
        {
            case BType.Traits:
                UI_SkillInfo.Open(Tables.Traits.GetTraitBase(sid));
                break;
            case BType.Super:
                UI_SkillInfo.Open(Tables.Skills.GetSuperSkillBase(sid, slv));
                break;
            default:
                UI_SkillInfo.Open(Tables.Skills.GetSkillBase(sid, slv));
                break;
        }
    }

    protected override void OnStart() => btnclick.OnClick(OnClick);
}
