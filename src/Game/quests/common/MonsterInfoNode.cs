/*
 * Draws one monster as a framed icon for a preview. Layout binds the frame, icon and boss tag, and
 * SetData then sets all three; the icon comes from the monster's class row, not from its own.
 */
namespace Lanternwake.Game;

/// <summary>A monster's icon in a preview, tagged when it is a boss.</summary>
public sealed class MonsterInfoNode : Component
{
    public const string TemplatePath = "Components/MonsterInfoNode";

    /// <summary>
    /// Grade handed to LoadGradeFrame for a boss; other monsters get grade 0.
    /// </summary>
    private const int BossFrame = 5;

    private Image icon = null!;
    private Image frame = null!;
    private Node tagboss = null!;

    public void SetData(DT_Monsters.BaseInfo baseInfo, DT_MonsterClasses.BaseInfo mcbaseinfo, bool bBoss)
    {
        tagboss.Active = bBoss;
        frame.Sprite = Assets.LoadGradeFrame(bBoss ? BossFrame : 0);
        icon.Sprite = Assets.LoadMobIcon(mcbaseinfo.icon);
    }

    [Template(TemplatePath)]
    private static Node Layout(MonsterInfoNode cell) =>
        Slot(out cell.frame, out cell.icon).Holding(
            Chip(Caption("ui_quest_tag_boss"), Palette.Bad).Pad(6, 0).MaxWidth(Metrics.Slot).Float(Anchor.Top, 0, -6)
                .Bind(out cell.tagboss));
}
