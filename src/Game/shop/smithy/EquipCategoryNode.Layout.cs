/*
 * Builds the tab for one equipment type; the icon path, caption key and tab name all contain the
 * enum member's name, so renaming a member changes all three.
 */
namespace Lanternwake.Game;

public sealed partial class EquipCategoryNode
{
    internal static Node Build(out EquipCategoryNode tab, EquipType type)
    {
        tab = new EquipCategoryNode { equipType = type };
        var content = Row(Gap.Small, Picture($"sprites/ui/equipicon/{type}").Size(36), Caption($"ui_smithy_tab_{type}").OneLine());
        var node = Tab(out tab.btn, out tab.imgfocus, content, $"{type}");
        content.AlignX(Align.Start);
        return node.With(tab);
    }
}
