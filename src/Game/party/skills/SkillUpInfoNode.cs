/*
 * Puts two skill panels next to each other, the faded old state on the left and the new one on the
 * right. Layout creates both panels, OnCreate marks them as embedded, and one of the two data
 * methods then fills them with regular or super skills.
 */
namespace Lanternwake.Game;

/// <summary>One skill before and after its upgrade, side by side.</summary>
public sealed class SkillUpInfoNode : BasePopupCanvas
{
    public const string TemplatePath = "Party/SkillUpInfoNode";

    private UI_SkillInfo left = null!;
    private UI_SkillInfo right = null!;

    public void SetData(DT_Skills.ActiveSkillBase leftinfo, DT_Skills.ActiveSkillBase rightinfo)
    {
        left.SetDataAsRegularSkill(leftinfo);
        right.SetDataAsRegularSkill(rightinfo);
    }

    public void SetDataAsSuper(DT_Skills.SuperSkillBase leftinfo, DT_Skills.SuperSkillBase rightinfo)
    {
        left.SetDataAsSuperSkill(leftinfo);
        right.SetDataAsSuperSkill(rightinfo);
    }

    /// <summary>
    /// The marks have to be set before the panels start, since UI_SkillInfo reads them in its
    /// OnStart to decide whether to wire a close button.
    /// </summary>
    protected override void OnCreate()
    {
        left.SetComponent();
        right.SetComponent();
    }

    [Template(TemplatePath)]
    private static Node Layout(SkillUpInfoNode row) =>
        Columns(Gap.Small,
            UI_SkillInfo.Build(out row.left, Palette.Quiet).Faded(0.75f).Grow(),
            Icon("arrow_right").AlignY(Align.Center),
            UI_SkillInfo.Build(out row.right, Palette.Good).Holding(Stack().On(Surface.Ring).Float()).Grow());
}
