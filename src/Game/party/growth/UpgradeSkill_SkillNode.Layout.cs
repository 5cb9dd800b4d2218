/*
 * Builds the card for one regular skill, with icon, name, level and gauge, and creates the
 * component first so that its fields can be filled.
 */
namespace Lanternwake.Game;

public sealed partial class UpgradeSkill_SkillNode
{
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
}
