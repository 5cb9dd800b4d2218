/*
 * Lays out the skill upgrade popup: stage, name, three skill tiles and the potion list, with a
 * notice for a character that has nothing left to gain.
 */
namespace Lanternwake.Game;

public sealed partial class UI_UpgradeSkill
{
    [Template(TemplatePath)]
    private static Node Layout(UI_UpgradeSkill popup) =>
        GrowthLook.Frame(
            DialogHeader(IconText("skill", Caption("ui_skillup")), out popup.btnclose),
            out popup.stage,
            Text(out popup.txtname).Bold().OneLine().Centered(),
            Columns(12, popup.SkillTile(), popup.SkillTile(), popup.SkillTile()).Grow(),
            Column(Gap.Small,
                Caption("ui_skillup_potions").Quiet().Bold().OneLine().Margin(left: Gap.Small),
                Column(Gap.Small).Bind(out popup.upgradebtnlist),
                GrowthLook.Finished(Caption("ui_skillup_nomore")).Pad(Gap.Small).Bind(out popup.nomoreobj))
                .MinHeight(168));

    /// <summary>
    /// Also appends the new node to skilllist, so the three calls in Layout set the order in which
    /// SetData pairs tiles with skills.
    /// </summary>
    private Node SkillTile()
    {
        var tile = UpgradeSkill_SkillNode.Build(out var node);
        skilllist.Add(node);
        return tile.Grow();
    }
}
